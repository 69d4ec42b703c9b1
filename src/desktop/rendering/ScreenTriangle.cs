using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Runs a fragment shader over a whole picture.</summary>
internal sealed class ScreenTriangle(string fragment) : IDisposable
{
    // The vertex shader makes up the corners, but OpenGL draws nothing without an array.
    private readonly uint _emptyArray = Rlgl.LoadVertexArray();

    public ShaderProgram Program { get; } = new("screen.vert", fragment);

    public void Draw()
    {
        Program.Use();
        Rlgl.EnableVertexArray(_emptyArray);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Program.Dispose();
        Rlgl.UnloadVertexArray(_emptyArray);
    }
}
