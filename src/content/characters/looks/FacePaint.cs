namespace Varkestrel.Content;

/// <summary>
/// Paints flat shapes that hug the head. Places and sizes are degrees (see <see cref="HeadShape.At"/>); higher coats cover lower ones.
/// </summary>
internal sealed class FacePaint(MeshBuilder mesh, float side = 1)
{
    private const float CoatThickness = .005f;

    /// <summary>Paints something, and then its mirror image.</summary>
    public static void BothSides(MeshBuilder mesh, Action<FacePaint> paint)
    {
        paint(new FacePaint(mesh));
        paint(new FacePaint(mesh, side: -1));
    }

    /// <summary>1, or -1 for the mirror image.</summary>
    public float Side => side;

    /// <param name="lid">The height at which the oval is cut off, for each place across.</param>
    public void Oval(int coat, Vector2 centre, Vector2 radii, Color color, Func<float, float>? lid = null)
    {
        float size = MathF.Max(radii.X, radii.Y);
        int around = size > 10 ? 18 : size > 4 ? 12 : 8, rings = size > 10 ? 2 : 1;
        mesh.Surface(around + 1, rings + 1, color, (column, ring) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / around);
            var spot = centre + new Vector2(cos, sin) * radii * ring / rings;
            return At(coat, lid is null ? spot : spot with { Y = MathF.Min(spot.Y, lid(spot.X)) });
        });
    }

    /// <summary>A line with round ends, bowed upwards in the middle by <paramref name="bow"/>.</summary>
    public void Line(int coat, Vector2 from, Vector2 to, float width, Color color, float bow = 0) =>
        Stroke(coat, width, color, steps: 6, along => Vector2.Lerp(from, to, along) + Vector2.UnitY * bow * 4 * along * (1 - along));

    /// <summary>A line with round ends along a path that runs from 0 to 1.</summary>
    public void Stroke(int coat, float width, Color color, int steps, Func<float, Vector2> path)
    {
        mesh.Surface(steps + 1, 2, color, (step, edge) =>
        {
            float along = (float)step / steps;
            var heading = (path(along + .01f) - path(along - .01f)).Unit();
            return At(coat, path(along) + new Vector2(-heading.Y, heading.X) * width * (edge - .5f));
        });
        Oval(coat, path(0), new Vector2(width / 2), color);
        Oval(coat, path(1), new Vector2(width / 2), color);
    }

    private (Vector3, Vector3) At(int coat, Vector2 spot) => HeadShape.At(spot with { X = spot.X * side }, (coat + 1) * CoatThickness);
}
