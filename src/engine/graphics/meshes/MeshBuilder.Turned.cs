namespace Varkestrel.Engine;

// Shapes made by sweeping an outline round an axis or along a path.
public sealed partial class MeshBuilder
{
    private const float CreaseDegrees = 50;

    /// <summary>A bevelled cylinder hanging down from <paramref name="top"/>.</summary>
    public void Disc(Vector3 top, float radius, float height, float bevel, Color color)
    {
        bevel = MathF.Min(bevel, MathF.Min(radius, height / 2));
        int around = SidesFor(radius), steps = BevelSteps(bevel), rows = 2 * steps + 2;
        Surface(around + 1, rows + 2, color, (column, row) =>
        {
            int ring = Math.Clamp(row - 1, 0, rows - 1);
            float heading = column * 360f / around, y = ring > steps ? bevel - height : -bevel;
            var normal = OnSphere(heading, (ring > steps ? ring - 1 : ring) * 90f / steps);
            return (top + Vector3.Polar(heading, row - 1 == ring ? radius - bevel : 0, y) + normal * bevel, normal);
        });
    }

    /// <summary>A bevelled cylinder between the centres of its two ends.</summary>
    public void Cylinder(Vector3 a, Vector3 b, float radius, float bevel, Color color)
    {
        using var group = Group(b);
        Transform = Matrix4x4.CreateFromQuaternion(Quaternion.FromTo(Vector3.Up, b - a)) * Transform;
        Disc(Vector3.Zero, radius, Vector3.Distance(a, b), bevel, color);
    }

    /// <summary>A cone standing on <paramref name="foot"/>; a negative height hangs it down.</summary>
    public void Cone(Vector3 foot, float radius, float height, Color color, float tipRadius = 0) =>
        Lathe(foot, color, (0, height), (tipRadius, height), (radius, 0), (0, 0));

    /// <summary>Turns an outline round the upright through <paramref name="at"/>. Gentle bends are smooth, sharp ones creased.</summary>
    public void Lathe(Vector3 at, Color color, params (float Radius, float Y)[] outline)
    {
        Vector3[] points = [.. outline.Where((point, i) => i == 0 || point != outline[i - 1]).Select(p => new Vector3(0, p.Y, p.Radius))];
        // The enclosed area's sign tells whether the outline runs up or down.
        float outward = points.Zip(points.Skip(1), (a, b) => (a.Z + b.Z) * (a.Y - b.Y)).Sum() < 0 ? -1 : 1;
        Vector3[] normals = [.. points.Zip(points.Skip(1), (a, b) => new Vector3(0, b.Z - a.Z, a.Y - b.Y).Unit() * outward)];
        int around = SidesFor(points.Max(point => point.Z));
        BeginShape();
        _inLathe = true;
        foreach (var (band, own) in normals.Index())
        {
            Surface(around + 1, 2, color, (column, end) =>
            {
                var neighbour = normals[Math.Clamp(band + 2 * end - 1, 0, normals.Length - 1)];
                var turn = Quaternion.Euler(0, column * 360f / around, 0);
                return (at + turn * points[band + end], turn * (Vector3.Angle(own, neighbour) < CreaseDegrees ? own + neighbour : own));
            });
        }

        _inLathe = false;
    }

    /// <summary>A level torus, or an arc of one with open ends.</summary>
    public void Ring(Vector3 at, float radius, float tube, Color color, float from = 0, float sweep = 360)
    {
        int steps = ArcSteps(radius + tube, sweep), around = SidesFor(tube);
        Surface(steps + 1, around + 1, color, (column, row) =>
        {
            float heading = from + sweep * column / steps;
            var normal = OnSphere(heading, row * 360f / around);
            return (at + Vector3.Polar(heading, radius) + normal * tube, normal);
        });
    }

    /// <summary>A floor tile with bevelled edges, cut from a ring round the origin; its top is at y = 0.</summary>
    public void Tile(float inner, float outer, float from, float sweep, Color color)
    {
        const float Bevel = 0.025f;
        int steps = ArcSteps(outer, sweep);
        Surface(steps + 3, 4, color, (column, row) =>
        {
            float across = column == 0 ? -1 : column == steps + 2 ? 1 : 0, outward = row == 0 ? -1 : row == 3 ? 1 : 0;
            float radius = row < 2 ? inner + Bevel : outer - Bevel, margin = MathF.Min(float.RadiansToDegrees(Bevel / radius), sweep / 2);
            float heading = float.Lerp(from + margin, from + sweep - margin, float.Clamp01((column - 1f) / steps));
            var edge = Vector3.Polar(heading, outward) + Vector3.Polar(heading + 90, across);
            // The bevel runs on under the next tile, whose arc has other corners and would leave a crack.
            return (Vector3.Polar(heading, radius, edge == Vector3.Zero ? 0 : -Bevel) + edge * Bevel * 2, Vector3.Up + edge * 1.6f);
        });
    }

    /// <summary>A hose with blunt ends through some points.</summary>
    public void Tube(float radius, Color color, params Vector3[] path) => Tube(radius, radius, color, path);

    /// <inheritdoc cref="Tube(float, Color, Vector3[])"/>
    public void Tube(float startRadius, float endRadius, Color color, params Vector3[] path)
    {
        int around = SidesFor(MathF.Max(startRadius, endRadius)), last = path.Length - 1;
        var frame = Quaternion.Identity;
        Surface(around + 1, path.Length + 2, color, (column, row) =>
        {
            int i = Math.Clamp(row - 1, 0, last);
            var along = ((path[Math.Min(i + 1, last)] - path[i]).Unit() + (path[i] - path[Math.Max(i - 1, 0)]).Unit()).Unit();
            // Each ring turns as little as it can from the one before, so the hose never twists.
            if (column == 0) frame = Quaternion.FromTo(frame * Vector3.Up, along) * frame;
            var normal = row - 1 == i ? frame * Vector3.Polar(column * 360f / around, 1) : along * (row == 0 ? -0.6f : 0.6f);
            return (path[i] + normal * float.Lerp(startRadius, endRadius, (float)i / last), normal);
        });
    }

    private int ArcSteps(float radius, float sweep) => Math.Max(1, (int)MathF.Ceiling(SidesFor(radius) * MathF.Abs(sweep) / 360));
}
