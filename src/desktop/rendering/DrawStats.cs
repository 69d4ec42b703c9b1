namespace Varkestrel.Desktop;

/// <summary>What one drawing cost, over all its passes.</summary>
public readonly record struct DrawStats(int Triangles, int DrawCalls, double Milliseconds)
{
    internal DrawStats WithCall(int triangles) => this with { Triangles = Triangles + triangles, DrawCalls = DrawCalls + 1 };
}
