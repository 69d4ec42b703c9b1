/*
 * Builds a shader program from embedded sources and sets its uniforms by name. The constructor
 * puts the version and the defines before each source, once its includes are filled in, and throws
 * if no usable program results. The Set methods share one cache of uniform locations.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Varkestrel.Desktop;

/// <summary>Two of the embedded shaders, linked. Setting a value also makes the program the current one.</summary>
internal sealed partial class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(string vertex, string fragment, params string[] defines)
    {
        // GLSL wants the version ahead of all other code, so it leads here and the defines follow
        // it.
        string header = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        _shader = Raylib.LoadShaderFromMemory(header + Read(vertex), header + Read(fragment));
        // Raylib can hand back its default shader when a program fails to build, so a nonzero id
        // alone proves nothing.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"{vertex} with {fragment} did not compile: {RaylibLog.RecentWarnings}");
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Raylib.SetShaderValue(_shader, Location(name), value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Raylib.SetShaderValue(_shader, Location(name), value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Raylib.SetShaderValue(_shader, Location(name), value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Raylib.SetShaderValue(_shader, Location(name), value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Raylib.SetShaderValue(_shader, Location(name), value, ShaderUniformDataType.Vec4);

    public unsafe void Set<T>(string name, ReadOnlySpan<T> values) where T : unmanaged
    {
        // The length is counted in vectors, not in values: two GpuPlacements of three vectors each
        // are sent as six.
        var vectors = MemoryMarshal.Cast<T, Vector4>(values);
        fixed (Vector4* first = vectors) Raylib.SetShaderValueV(_shader, Location(name), first, ShaderUniformDataType.Vec4, vectors.Length);
    }

    // Our matrices multiply row vectors and Raylib's column vectors.
    public void Set(string name, in Matrix4x4 value) => Raylib.SetShaderValueMatrix(_shader, Location(name), Matrix4x4.Transpose(value));

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        // Included sources are expanded in turn, so an include must not lead back to itself.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();

    /// <summary>
    /// Locations stay fixed once a program is linked. A name it doesn't use gives -1, which is
    /// remembered too, and OpenGL ignores values set there.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out int known) ? known : _locations[name] = Raylib.GetShaderLocation(_shader, name);
}
