namespace Varkestrel.Content;

/// <summary>Markings that lie flat on the ground.</summary>
internal static class RoadPaint
{
    /// <summary>A band through some level points, with an arrowhead beyond the last.</summary>
    public static void RoadArrow(this MeshBuilder mesh, float width, Color color, params Vector3[] path)
    {
        for (int i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            mesh.Polygon(Vector3.Up, color, from - Across(i - 1), to - Across(i), to + Across(i), from + Across(i - 1));
        }

        var (end, barb) = (path[^1], Across(path.Length - 1) * 2.4f);
        mesh.Polygon(Vector3.Up, color, end - barb, end + (end - path[^2]).Unit() * width * 1.7f, end + barb);

        Vector3 Across(int i) =>
            Vector3.Cross(Vector3.Up, path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Unit() * width / 2;
    }
}
