namespace Varkestrel.Engine;

// Shapes made by stretching a sphere or pulling it apart.
public sealed partial class MeshBuilder
{
    public void Ball(Vector3 at, float radius, Color color) => Ball(at, new Vector3(radius), color);

    public void Ball(Vector3 at, Vector3 radii, Color color) =>
        Sphere(Largest(radii), color, (normal, _) => (at + normal * radii, normal / radii));

    /// <summary>Half an ellipsoid: the upper half for <paramref name="half"/> = 1, the lower for -1.</summary>
    public void Dome(Vector3 at, Vector3 radii, int half, Color color)
    {
        const float Underside = 0.12f;
        Sphere(Largest(radii), color, (normal, side) =>
            (at + normal * radii * new Vector3(1, side == half ? 1 : Underside, 1), normal / radii));
    }

    public void Capsule(Vector3 a, Vector3 b, float radius, Color color) => Capsule(a, b, radius, radius, color);

    public void Capsule(Vector3 a, Vector3 b, float radiusA, float radiusB, Color color)
    {
        var turn = Quaternion.FromTo(Vector3.Up, b - a);
        Sphere(MathF.Max(radiusA, radiusB), color, (normal, side) =>
        {
            normal = turn * normal;
            return (side > 0 ? b + normal * radiusB : a + normal * radiusA, normal);
        });
    }

    /// <summary>A box round <paramref name="at"/>, its edges rounded off by <paramref name="bevel"/>; 0 keeps them sharp.</summary>
    public void Box(Vector3 at, Vector3 size, float bevel, Color color)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        int steps = BevelSteps(bevel), rows = 2 * steps + 2;
        var core = size / 2 - new Vector3(bevel);
        // A sphere's octants move out to the corners; an extra first and last row close the top and the bottom.
        Surface(4 * steps + 5, rows + 2, color, (column, row) =>
        {
            int ring = Math.Clamp(row - 1, 0, rows - 1), corner = column / (steps + 1);
            var normal = OnSphere((column - corner) * 90f / steps, (ring > steps ? ring - 1 : ring) * 90f / steps);
            var side = row - 1 == ring ? new Vector3(corner % 4 < 2 ? 1 : -1, 0, corner is 1 or 2 ? -1 : 1) : Vector3.Zero;
            return (at + (side with { Y = ring > steps ? -1 : 1 }) * core + normal * bevel, normal);
        });
    }

    /// <summary>A puffy star lying flat, with one rounded tip pointing forward.</summary>
    public void Star(Vector3 at, float radius, float thickness, Color color, int tips = 5)
    {
        ReadOnlySpan<int> stepsPerTip = [2, 4, 8];
        int around = tips * stepsPerTip[Math.Min(SidesFor(radius) / 8, 2)];
        Surface(around + 1, 5, color, (column, row) =>
        {
            float fromTip = MathF.Acos(0.96f * MathF.Cos(tips * column * MathF.Tau / around)) / MathF.PI;
            float reach = radius / (0.9f + 1.1f * fromTip);
            var (normal, radii) = (OnSphere(column * 360f / around, row * 45), new Vector3(reach, thickness, reach));
            return (at + normal * radii, normal / radii);
        });
    }

    private static float Largest(Vector3 radii) => MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));

    /// <summary>A direction by its heading and by its angle down from straight up.</summary>
    private static Vector3 OnSphere(float heading, float tilt)
    {
        var (sin, cos) = float.SinCosPi(tilt / 180);
        return Vector3.Polar(heading, sin, cos);
    }

    private int BevelSteps(float bevel)
    {
        int steps = Math.Max(1, SidesFor(bevel) / 4);
        NoteStray(bevel, 4 * steps);
        return steps;
    }

    // The equator is doubled, so that the shape can move the upper half (side 1) and the lower (side -1) apart.
    private void Sphere(float radius, Color color, Func<Vector3, int, (Vector3, Vector3)> shape)
    {
        int around = SidesFor(radius), steps = (around + 2) / 4;
        Surface(around + 1, 2 * steps + 2, color, (column, row) =>
            shape(OnSphere(column * 360f / around, (row > steps ? row - 1 : row) * 90f / steps), row > steps ? -1 : 1));
    }
}
