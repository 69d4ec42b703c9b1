namespace Varkestrel.Desktop;

/// <summary>
/// Where a solid copy goes among the others, so that what stands in front hides what is behind before that is lit: by rank,
/// then by depth. <paramref name="Near"/> and <paramref name="Far"/> are how near and how far from the eye its box reaches, and
/// <paramref name="OnScreen"/> the part of the picture that the box covers, as the least and the greatest corner.
/// <paramref name="FromEye"/> is the box itself, with the eye at its origin. A cell is a part of a mesh that spreads far.
/// </summary>
internal readonly record struct SolidOrder(long Rank, float Depth, float Near, float Far, Vector4 OnScreen, Bounds FromEye, bool IsCell = false)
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
        var box = new Bounds(bounds.Min - eye, bounds.Max - eye);
        return mesh.PartCount == 1
            ? new(ownRank, fromEye.LengthSquared(), near, far, onScreen, box)
            : new(GpuMesh.RankOfWhole(mesh), far * far, near, far, onScreen, box, IsCell: true);
    }

    public int CompareTo(SolidOrder other) => (Rank, Depth).CompareTo((other.Rank, other.Depth));

    /// <summary>
    /// Sorts the solids, each with its order. Something that lies wholly behind another, every point of it further from the eye
    /// than every point of the other, cannot hide any of it, but may be hidden by it: a small cloud far behind a bank of larger
    /// ones, say. So it goes after those, as the sky goes after everything, unless on the way there it would pass something
    /// that it might hide. So does one that reaches into a bigger solid drawn later from the far side of it, seen from the eye,
    /// as a kart under the rider in its seat: that then hides what of it lies inside or behind it before that is lit. Copies of
    /// one mesh, side by side in the order, are drawn in one go, and nothing goes in among them. They move only all together,
    /// when each of them reaches into a bigger solid so, as the wheels of a kart tuck under its body.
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
            if (IsCopy(orders, moving))
            {
                if (!SameMesh(orders, moving - 1, moving)) MoveCopies(orders, moving, places);
                continue;
            }

            // The furthest it may go: up to the first thing that it might hide, or along with that if that goes further back too.
            // It goes after the last thing wholly in front of it or holding it, as far as that.
            int lastInFront = -1, furthest = orders.Length - 1;
            for (int other = moving + 1; other <= furthest; other++)
            {
                if (!order.Overlaps(orders[other])) continue;
                if (orders[other].Far < order.Near || order.IsHeldBy(orders[other])) lastInFront = other;
                else furthest = places[other].IsBehind ? Math.Min(furthest, places[other].After) : other - 1;
            }

            if (lastInFront < 0) continue;
            int after = AfterCopies(orders, Math.Min(places[lastInFront].After, furthest), furthest);
            if (after > moving) places[moving] = (after, true, order.Depth);
        }

        places.Sort(solids);
    }

    // The copies from the first on go after the last bigger solid that they reach into, if each of them reaches into one, and as
    // far towards it as they may without passing something else that one of them might hide. They keep one depth, to stay
    // together among what else goes to the same place.
    private static void MoveCopies(ReadOnlySpan<SolidOrder> orders, int first, Span<(int After, bool IsBehind, float Depth)> places)
    {
        int last = first;
        while (SameMesh(orders, last, last + 1)) last++;
        int held = -1;
        for (int copy = first; copy <= last; copy++)
        {
            int holder = -1;
            for (int other = last + 1; other < orders.Length; other++)
            {
                if (orders[copy].IsHeldBy(orders[other])) holder = Math.Max(holder, places[other].After);
            }

            if (holder < 0) return;
            held = Math.Max(held, holder);
        }

        int furthest = orders.Length - 1;
        for (int other = last + 1; other <= furthest; other++)
        {
            for (int copy = first; copy <= last; copy++)
            {
                if (orders[copy].IsHeldBy(orders[other]) || !orders[copy].MightHide(orders[other])) continue;
                furthest = places[other].IsBehind ? Math.Min(furthest, places[other].After) : other - 1;
                break;
            }
        }

        int after = AfterCopies(orders, Math.Min(held, furthest), furthest);
        if (after <= last) return;
        for (int copy = first; copy <= last; copy++) places[copy] = (after, true, orders[first].Depth);
    }

    // Where something bound for after the given place goes so as not to land among copies: after the last of them if it may go
    // that far, or else before the first.
    private static int AfterCopies(ReadOnlySpan<SolidOrder> orders, int after, int furthest)
    {
        if (!SameMesh(orders, after, after + 1)) return after;
        int first = after, last = after;
        while (SameMesh(orders, first - 1, first)) first--;
        while (SameMesh(orders, last, last + 1)) last++;
        return last <= furthest ? last : first - 1;
    }

    // Single meshes have ranks of their own, so a rank that comes twice in a row is copies of one mesh.
    private static bool SameMesh(ReadOnlySpan<SolidOrder> orders, int first, int second) =>
        first >= 0 && second < orders.Length && !orders[first].IsCell && orders[first].Rank == orders[second].Rank;

    private static bool IsCopy(ReadOnlySpan<SolidOrder> orders, int index) =>
        SameMesh(orders, index - 1, index) || SameMesh(orders, index, index + 1);

    // Whether the other stands in front of this where they meet, as a kart over its wheels: this is smaller, its box reaches into
    // the other's, and across one axis the other's reaches further towards the eye at both ends.
    private bool IsHeldBy(in SolidOrder other)
    {
        if (other.IsCell || other.Rank <= Rank || !FromEye.Intersects(other.FromEye)) return false;
        var (box, them) = (FromEye, other.FromEye);
        for (int axis = 0; axis < 3; axis++)
        {
            if (box.Max[axis] < 0 && them.Max[axis] > box.Max[axis] && them.Min[axis] > box.Min[axis]) return true;
            if (box.Min[axis] > 0 && them.Min[axis] < box.Min[axis] && them.Max[axis] < box.Max[axis]) return true;
        }

        return false;
    }

    // Whether some of the other may lie behind some of this on screen. Not if it lies wholly in front, nor if a plane across an
    // axis parts the two boxes with this one on the far side of it from the eye.
    private bool MightHide(in SolidOrder other)
    {
        if (!Overlaps(other) || other.Far < Near) return false;
        var (box, them) = (FromEye, other.FromEye);
        for (int axis = 0; axis < 3; axis++)
        {
            if ((box.Max[axis] <= them.Min[axis] && box.Max[axis] <= 0) || (box.Min[axis] >= them.Max[axis] && box.Min[axis] >= 0)) return false;
        }

        return true;
    }

    private bool Overlaps(in SolidOrder other) =>
        OnScreen.X <= other.OnScreen.Z && other.OnScreen.X <= OnScreen.Z && OnScreen.Y <= other.OnScreen.W && other.OnScreen.Y <= OnScreen.W;
}
