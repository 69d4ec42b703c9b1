namespace Varkestrel.Desktop;

/// <summary>
/// Where a solid copy goes among the others, so that what stands in front hides what is behind before that is lit: by rank,
/// then by depth. <paramref name="Near"/> and <paramref name="Far"/> are how near and how far from the eye its box reaches, and
/// <paramref name="OnScreen"/> the part of the picture that the box covers, as the least and the greatest corner. A cell is a part
/// of a mesh that spreads far.
/// </summary>
internal readonly record struct SolidOrder(long Rank, float Depth, float Near, float Far, Vector4 OnScreen, bool IsCell = false)
    : IComparable<SolidOrder>
{
    /// <summary>
    /// The parts of a mesh that spreads far are cells of one piece of scenery, and how large a cell is says nothing of what stands
    /// in front of what; so they all take the rank of the whole mesh, and go by how far back they reach: a cell that hides another
    /// is nearer, and ground that runs under the others reaches furthest.
    /// </summary>
    public static SolidOrder Of(Mesh mesh, Bounds bounds, long ownRank, in Frustum view, Vector3 eye)
    {
        var fromEye = Vector3.Abs(bounds.Center - eye);
        float near = Vector3.Distance(bounds.ClosestPoint(eye), eye), far = (fromEye + bounds.Extents).Length();
        var onScreen = view.Covers(bounds);
        return mesh.PartCount == 1
            ? new(ownRank, fromEye.LengthSquared(), near, far, onScreen)
            : new(GpuMesh.RankOfWhole(mesh), far * far, near, far, onScreen, IsCell: true);
    }

    public int CompareTo(SolidOrder other) => (Rank, Depth).CompareTo((other.Rank, other.Depth));

    /// <summary>
    /// Sorts the solids, each with its order. Something that lies wholly behind another, every point of it further from the eye
    /// than every point of the other, cannot hide any of it, but may be hidden by it: a small cloud far behind a bank of larger
    /// ones, say. So it goes after those, as the sky goes after everything, unless on the way there it would pass something
    /// that it might hide. Copies of one mesh, side by side in the order, are drawn in one go; none of them moves, and nothing
    /// goes in among them.
    /// </summary>
    /// <param name="places">Room for as many as there are solids.</param>
    public static void Sort<T>(Span<SolidOrder> orders, Span<T> solids, Span<(int After, bool IsBehind, float Depth)> places)
    {
        orders.Sort(solids);
        places = places[..orders.Length];
        for (int moving = orders.Length - 1; moving >= 0; moving--)
        {
            var order = orders[moving];
            places[moving] = (moving, false, order.Depth);
            if (IsCopy(orders, moving)) continue;
            // The furthest it may go: up to the first thing that it might hide, or along with that if that goes further back too.
            int lastInFront = -1, furthest = orders.Length - 1;
            for (int other = moving + 1; other <= furthest; other++)
            {
                if (!order.Overlaps(orders[other])) continue;
                if (orders[other].Far < order.Near) lastInFront = other;
                else furthest = places[other].IsBehind ? Math.Min(furthest, places[other].After) : other - 1;
            }

            if (lastInFront < 0) continue;
            int after = Math.Min(places[lastInFront].After, furthest);
            if (SameMesh(orders, after, after + 1))
            {
                int first = after, last = after;
                while (SameMesh(orders, first - 1, first)) first--;
                while (SameMesh(orders, last, last + 1)) last++;
                after = last <= furthest ? last : first - 1;
            }

            if (after > moving) places[moving] = (after, true, order.Depth);
        }

        places.Sort(solids);
    }

    // Single meshes have ranks of their own, so a rank that comes twice in a row is copies of one mesh.
    private static bool SameMesh(ReadOnlySpan<SolidOrder> orders, int first, int second) =>
        first >= 0 && second < orders.Length && !orders[first].IsCell && orders[first].Rank == orders[second].Rank;

    private static bool IsCopy(ReadOnlySpan<SolidOrder> orders, int index) =>
        SameMesh(orders, index - 1, index) || SameMesh(orders, index, index + 1);

    private bool Overlaps(in SolidOrder other) =>
        OnScreen.X <= other.OnScreen.Z && other.OnScreen.X <= OnScreen.Z && OnScreen.Y <= other.OnScreen.W && other.OnScreen.Y <= OnScreen.W;
}
