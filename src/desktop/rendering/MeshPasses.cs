namespace Varkestrel.Desktop;

/// <summary>What a picture shows, and how many pixels it has for it.</summary>
/// <param name="SunTexel">The width of a texel of the shadow map, in metres.</param>
internal readonly record struct Sight(Viewpoint Viewpoint, Frustum View, Frustum Sun, Vector2 PictureSize, float SunTexel);

/// <summary>Culls a picture's meshes, picks how finely each is drawn, and deals them out to its passes.</summary>
internal sealed class MeshPasses : IDisposable
{
    private readonly record struct Item(MeshInstance Copy, GpuMesh Mesh, GpuMesh Caster, bool IsSeen, bool Casts, SolidOrder Order)
    {
        public bool IsSolid => IsSeen && Copy.Tint.A >= 1;
    }

    private const int KeptDrawings = 600;

    // How far the limbs of a skinned mesh may reach out of its modelled pose.
    private const float LimbReach = 1.5f;

    private readonly GpuCache<MeshGeometry, GpuMesh> _meshes = new(KeptDrawings, mesh => mesh.Dispose());
    private readonly InstanceBuffer _instances = new();
    private readonly List<Item> _items = [];
    private SolidOrder[] _solidOrders = [];
    private Item[] _solids = [];
    private (int, bool, float)[] _places = [];

    public MeshPasses() =>
        (Shadow, Solid, Outlines, Translucent) = (new(_instances), new(_instances), new(_instances, insideOut: true), new(_instances));

    public MeshPass Shadow { get; }

    public MeshPass Solid { get; }

    public MeshPass Outlines { get; }

    public MeshPass Translucent { get; }

    public void Fill(DrawList list, in Sight sight)
    {
        Cull(list, sight);
        _instances.Clear();
        foreach (var pass in (ReadOnlySpan<MeshPass>)[Shadow, Solid, Outlines, Translucent]) pass.Clear();

        // Solid things go front to back, to spare the pixels they hide; translucent ones back to front, to blend.
        _items.Sort(static (a, b) => (a.Caster.Rank, a.Order.Depth).CompareTo((b.Caster.Rank, b.Order.Depth)));
        foreach (var (copy, _, caster, _, casts, _) in _items)
        {
            if (casts) Shadow.Add(copy.Skin is null ? caster.Solid : caster.Silhouette, copy, Color.Clear);
        }

        var solids = SortSolids();
        foreach (var (copy, mesh, _, _, _, _) in solids) Solid.Add(mesh.Exposed, copy, copy.Tint);
        foreach (var (copy, mesh, _, _, _, _) in solids)
        {
            var (color, width) = copy.Outline;
            if (width > 0) Outlines.Add(mesh.Silhouette, copy, color.WithAlpha(width));
        }

        // Let go of what this picture showed.
        solids.Clear();

        _items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        _items.Reverse();
        foreach (var (copy, mesh, _, isSeen, _, _) in _items)
        {
            if (isSeen) Translucent.Add(mesh.Translucent, copy, copy.Tint);
        }

        foreach (var (copy, mesh, _, isSeen, _, _) in _items)
        {
            if (isSeen && copy.Tint.A < 1) Translucent.Add(mesh.Solid, copy, copy.Tint);
        }

        _instances.Upload();
    }

    /// <summary>Builds and uploads what a copy in a picture will need, ahead of the picture.</summary>
    public void Preload(in MeshInstance copy, in Sight sight)
    {
        for (int part = 0; part < copy.Mesh.PartCount; part++) Choose(copy, part, sight);
    }

    public GpuMesh Load(MeshGeometry geometry)
    {
        if (!_meshes.TryGet(geometry, out var loaded)) return _meshes.Add(geometry, new GpuMesh(geometry));
        loaded.TakeBurials();
        return loaded;
    }

    public void EndDrawing() => _meshes.EndDrawing();

    public void Dispose()
    {
        _meshes.Dispose();
        _instances.Dispose();
    }

    private void Cull(DrawList list, in Sight sight)
    {
        _items.Clear();
        foreach (var copy in list.Meshes)
        {
            for (int part = 0; part < copy.Mesh.PartCount; part++)
            {
                if (Choose(copy, part, sight) is { } item) _items.Add(item);
            }
        }
    }

    private Item? Choose(in MeshInstance copy, int part, in Sight sight)
    {
        if (copy.Tint.A <= 0) return null;
        var bounds = copy.Mesh.PartAt(part, 0).BoundsAt(copy.Placement);
        // A skinned copy is culled, and its detail picked, by wherever its limbs might reach, which does not change as they swing.
        if (copy.Skin is not null) bounds = Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * LimbReach));
        bool isSeen = sight.View.Touches(bounds), casts = copy is { CastsShadow: true, Tint.A: > 0.5f } && sight.Sun.Touches(bounds);
        if (!isSeen && !casts) return null;

        var mesh = Load(copy.Mesh.PartAt(part, DrawnDetail.InView(copy.Mesh, part, bounds, copy.Placement, sight)));
        var caster = casts ? Load(copy.Mesh.PartAt(part, DrawnDetail.InSunlight(copy.Mesh, part, copy.Placement, sight))) : mesh;
        // Its place among the others is by where its limbs are.
        if (copy.Skin is not null) bounds = mesh.BoundsAt(copy.Skin);
        var order = SolidOrder.Of(copy.Mesh, bounds, mesh.Rank, sight.View, sight.Viewpoint.Position);
        return new Item(copy, mesh, caster, isSeen, casts, order);
    }

    // The copies drawn as solids, in the order they go in.
    private Span<Item> SortSolids()
    {
        int count = 0;
        foreach (var item in _items) count += item.IsSolid ? 1 : 0;
        if (_solids.Length < count) (_solids, _solidOrders, _places) = (new Item[2 * count], new SolidOrder[2 * count], new (int, bool, float)[2 * count]);
        var solids = _solids.AsSpan(0, count);
        var orders = _solidOrders.AsSpan(0, count);
        count = 0;
        foreach (var item in _items)
        {
            if (item.IsSolid) (solids[count], orders[count++]) = (item, item.Order);
        }

        SolidOrder.Sort(orders, solids, _places);
        return solids;
    }
}
