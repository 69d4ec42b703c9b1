namespace Varkestrel.Desktop;

/// <summary>Culls a picture's meshes and deals them out to its passes.</summary>
internal sealed class MeshPasses : IDisposable
{
    private readonly record struct Item(MeshInstance Copy, GpuMesh Mesh, bool IsSeen, bool Casts, float Depth);

    private const int KeptDrawings = 600;

    // A skinned mesh's box is that of its modelled pose, which limbs reach out of.
    private const float LimbReach = 1.5f;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(KeptDrawings, mesh => mesh.Dispose());
    private readonly InstanceBuffer _instances = new();
    private readonly List<Item> _items = [];

    public MeshPasses() =>
        (Shadow, Solid, Outlines, Translucent) = (new(_instances), new(_instances), new(_instances, insideOut: true), new(_instances));

    public MeshPass Shadow { get; }

    public MeshPass Solid { get; }

    public MeshPass Outlines { get; }

    public MeshPass Translucent { get; }

    public void Fill(DrawList list, in Frustum view, in Frustum sun)
    {
        Cull(list, view, sun);
        _instances.Clear();
        foreach (var pass in (ReadOnlySpan<MeshPass>)[Shadow, Solid, Outlines, Translucent]) pass.Clear();

        // Solid things go front to back, to spare the pixels they hide; translucent ones back to front, to blend.
        _items.Sort(static (a, b) => (a.Mesh.Rank, a.Depth).CompareTo((b.Mesh.Rank, b.Depth)));
        foreach (var (copy, mesh, _, casts, _) in _items)
        {
            if (casts) Shadow.Add(copy.Skin is null ? mesh.Solid : mesh.Silhouette, copy, Color.Clear);
        }

        foreach (var (copy, mesh, isSeen, _, _) in _items)
        {
            if (isSeen && copy.Tint.A >= 1) Solid.Add(mesh.Solid, copy, copy.Tint);
        }

        foreach (var (copy, mesh, isSeen, _, _) in _items)
        {
            var (color, width) = copy.Outline;
            if (isSeen && copy.Tint.A >= 1 && width > 0) Outlines.Add(mesh.Silhouette, copy, color.WithAlpha(width));
        }

        _items.Reverse();
        foreach (var (copy, mesh, isSeen, _, _) in _items)
        {
            if (isSeen) Translucent.Add(mesh.Translucent, copy, copy.Tint);
        }

        foreach (var (copy, mesh, isSeen, _, _) in _items)
        {
            if (isSeen && copy.Tint.A < 1) Translucent.Add(mesh.Solid, copy, copy.Tint);
        }

        _instances.Upload();
    }

    public GpuMesh Load(Mesh mesh) => _meshes.TryGet(mesh, out var loaded) ? loaded : _meshes.Add(mesh, new GpuMesh(mesh.Geometry));

    public void EndDrawing() => _meshes.EndDrawing();

    public void Dispose()
    {
        _meshes.Dispose();
        _instances.Dispose();
    }

    private void Cull(DrawList list, in Frustum view, in Frustum sun)
    {
        _items.Clear();
        foreach (var copy in list.Meshes)
        {
            if (copy.Tint.A <= 0) continue;
            var mesh = Load(copy.Mesh);
            var bounds = mesh.Geometry.BoundsAt(copy.Placement);
            if (copy.Skin is not null) bounds = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * LimbReach));
            bool isSeen = view.Touches(bounds), casts = copy is { CastsShadow: true, Tint.A: > 0.5f } && sun.Touches(bounds);
            float depth = Vector3.DistanceSquared(bounds.Center, list.Viewpoint.Position);
            if (isSeen || casts) _items.Add(new Item(copy, mesh, isSeen, casts, depth));
        }
    }
}
