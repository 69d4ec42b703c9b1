namespace Varkestrel.Engine;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A one-sided face. Every corner must be in sight of the middle, as in a convex shape or a star.</summary>
    public void Polygon(Vector3 normal, Color color, params Vector3[] corners)
    {
        int[] rim = [.. corners.Select(corner => AddVertex(corner, normal, color))];
        if (rim.Length == 3)
        {
            AddTriangle(rim[0], rim[1], rim[2]);
            return;
        }

        int middle = AddVertex(Middle(corners), normal, color);
        for (int i = 0; i < rim.Length; i++) AddTriangle(middle, rim[i], rim[(i + 1) % rim.Length]);
    }

    /// <summary>A rectangle facing up, <paramref name="size"/> wide in x and z: a floor tile or a painted line, in two triangles.</summary>
    public void Patch(Vector3 at, Vector2 size, Color color) =>
        Surface(2, 2, color, (x, z) => (at + new Vector3((x - 0.5f) * size.X, 0, (z - 0.5f) * size.Y), Vector3.Up));

    /// <summary>The solid that a <see cref="Polygon"/> sweeps out along <paramref name="depth"/>.</summary>
    public void Prism(Vector3 depth, Color color, params Vector3[] corners)
    {
        Polygon(-depth, color, corners);
        Polygon(depth, color, [.. corners.Select(corner => corner + depth)]);
        var middle = Middle(corners);
        for (int i = 0; i < corners.Length; i++)
        {
            var (start, edge) = (corners[i], corners[(i + 1) % corners.Length] - corners[i]);
            var normal = Vector3.Cross(edge, depth);
            if (Vector3.Dot(normal, start - middle) < 0) normal = -normal;
            Surface(2, 2, color, (along, deep) => (start + edge * along + depth * deep, normal));
        }
    }

    /// <summary>A ramp that fills half of the box round <paramref name="at"/>, rising towards forward.</summary>
    public void Wedge(Vector3 at, Vector3 size, Color color)
    {
        var low = at - size / 2;
        Prism(Vector3.Right * size.X, color, low, low + Vector3.Forward * size.Z, low + size with { X = 0 });
    }

    private static Vector3 Middle(Vector3[] corners) => corners.Aggregate(Vector3.Add) / corners.Length;
}
