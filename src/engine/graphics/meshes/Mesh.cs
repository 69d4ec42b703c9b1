namespace Varkestrel.Engine;

/// <summary>
/// A shape, given as the recipe that builds it. The recipe runs when the shape is first needed, so a run without a window
/// never pays for it. A mesh never changes: share one between all objects that look alike, and they are drawn in one go.
/// </summary>
public sealed class Mesh : EngineObject
{
    private readonly Action<MeshBuilder> _recipe;

    public Mesh(string name, Action<MeshBuilder> recipe) => (Name, _recipe) = (name, recipe);

    public MeshGeometry Geometry => field ??= Chance.Aside(Build);

    private MeshGeometry Build()
    {
        var builder = new MeshBuilder();
        Log.Guard(builder, _recipe);
        return builder.ToGeometry();
    }
}
