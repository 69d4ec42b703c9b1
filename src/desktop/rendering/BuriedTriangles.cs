namespace Varkestrel.Desktop;

/// <summary>
/// Finds the solid triangles of a mesh that lie inside another of its shapes: one that is closed, convex, opaque and moves with
/// them, as a puff of a cloud does with the side of the next puff. That shape's own surface hides what is inside it from every
/// side, so the solid pass need not light it only to have it covered.
/// </summary>
internal static class BuriedTriangles
{
    public enum Burial : byte
    {
        Exposed,

        /// <summary>More than half inside another shape: the rest may show.</summary>
        Partly,

        /// <summary>Wholly inside another shape, which hides it from every side.</summary>
        Wholly,
    }

    // How deep inside, in metres of the mesh, so that no rounding of depth could let a buried corner show through the surface.
    private const float Depth = 0.01f;

    // Corners closer than this are one corner: a round shape's seam closes on itself only up to rounding.
    private const float Weld = 1e-4f;

    /// <summary>How deep each triangle lies, by triangle.</summary>
    public static Burial[] In(MeshGeometry geometry)
    {
        var burials = new Burial[geometry.TriangleCount];
        var welded = Welded(geometry);
        var shapes = new int[burials.Length];
        var hiders = Hiders(geometry, welded, shapes);
        if (hiders.Count == 0) return burials;

        // The box and the bone of each solid triangle that one bone carries; the others can be hidden by nothing.
        var boxes = new Bounds[burials.Length];
        var bones = new int[burials.Length];
        for (int triangle = 0; triangle < burials.Length; triangle++)
        {
            var corners = geometry.Indices.AsSpan(3 * triangle, 3);
            var (a, b, c) = (geometry.Vertices[corners[0]], geometry.Vertices[corners[1]], geometry.Vertices[corners[2]]);
            bool isRigid = IsSolid(geometry, corners) && BoneOf(a) == BoneOf(b) && BoneOf(b) == BoneOf(c);
            bones[triangle] = isRigid ? BoneOf(a) : -1;
            boxes[triangle] = new(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)));
        }

        // Whether a corner is inside the hider at hand, worked out once for each: the hider it was asked of, and the answer.
        var asked = new int[geometry.Vertices.Length];
        var inside = new bool[geometry.Vertices.Length];
        foreach (var (number, hider) in hiders.Index())
        {
            for (int triangle = 0; triangle < burials.Length; triangle++)
            {
                if (bones[triangle] != hider.Bone || shapes[triangle] == hider.Shape || burials[triangle] == Burial.Wholly
                    || !hider.Bounds.Intersects(boxes[triangle]))
                {
                    continue;
                }

                if (hider.Planes(geometry, welded) is not { } planes) break;
                var corners = geometry.Indices.AsSpan(3 * triangle, 3);
                int cornersInside = 0;
                foreach (int corner in corners)
                {
                    if (asked[corner] != number + 1) (asked[corner], inside[corner]) = (number + 1, IsInside(hider.Bounds, planes, geometry.Vertices[corner].Position));
                    cornersInside += inside[corner] ? 1 : 0;
                }

                var burial = cornersInside switch
                {
                    0 => Burial.Exposed,
                    3 => Burial.Wholly,
                    _ => IsMostlyInside(hider.Bounds, planes, geometry, corners, cornersInside) ? Burial.Partly : Burial.Exposed,
                };
                if (burial > burials[triangle]) burials[triangle] = burial;
            }
        }

        return burials;
    }

    // By the corners, the middles of the edges and the centre.
    private static bool IsMostlyInside(Bounds bounds, Vector4[] planes, MeshGeometry geometry, ReadOnlySpan<int> corners, int cornersInside)
    {
        var (a, b, c) = (geometry.Vertices[corners[0]].Position, geometry.Vertices[corners[1]].Position, geometry.Vertices[corners[2]].Position);
        int inside = cornersInside;
        foreach (var at in (ReadOnlySpan<Vector3>)[(a + b) / 2, (b + c) / 2, (c + a) / 2, (a + b + c) / 3])
        {
            inside += IsInside(bounds, planes, at) ? 1 : 0;
        }

        return inside >= 4;
    }

    private static bool IsInside(Bounds bounds, Vector4[] planes, Vector3 at)
    {
        if (bounds.ClosestPoint(at) != at) return false;
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, new Vector4(at, 1)) > -Depth) return false;
        }

        return true;
    }

    // The shapes that could hide others: each a run of solid triangles joined corner to corner that closes on itself and follows
    // one bone alone. Whether one bulges out everywhere is asked only of those that something reaches into. Fills in the shape of
    // each triangle.
    private static List<Hider> Hiders(MeshGeometry geometry, int[] welded, int[] shapeOfTriangle)
    {
        var shapes = new int[geometry.Vertices.Length];
        for (int corner = 0; corner < shapes.Length; corner++) shapes[corner] = corner;
        int Root(int corner)
        {
            while (shapes[corner] != corner) corner = shapes[corner] = shapes[shapes[corner]];
            return corner;
        }

        for (int triangle = 0; triangle < geometry.TriangleCount; triangle++)
        {
            var corners = geometry.Indices.AsSpan(3 * triangle, 3);
            if (!IsSolid(geometry, corners)) continue;
            shapes[Root(welded[corners[0]])] = Root(welded[corners[1]]);
            shapes[Root(welded[corners[1]])] = Root(welded[corners[2]]);
        }

        Dictionary<int, Hider> byRoot = [];
        for (int triangle = 0; triangle < geometry.TriangleCount; triangle++)
        {
            var corners = geometry.Indices.AsSpan(3 * triangle, 3);
            if (!IsSolid(geometry, corners)) continue;
            int root = shapeOfTriangle[triangle] = Root(welded[corners[0]]);
            if (!byRoot.TryGetValue(root, out var hider)) byRoot[root] = hider = new Hider(root, BoneOf(geometry.Vertices[corners[0]]));
            hider.Add(geometry, welded, triangle);
        }

        return [.. byRoot.Values.Where(hider => hider.IsClosed)];
    }

    // Each corner's stand-in: the first corner found within the weld of it, on a grid twice as coarse as the weld.
    private static int[] Welded(MeshGeometry geometry)
    {
        const float Cell = 2 * Weld;
        var welded = new int[geometry.Vertices.Length];
        Dictionary<(int, int, int), int> firstInCell = [];
        for (int corner = 0; corner < welded.Length; corner++)
        {
            var position = geometry.Vertices[corner].Position;
            var at = position / Cell;
            var cell = Vector3.Round(at);
            var side = new Vector3(MathF.Sign(at.X - cell.X), MathF.Sign(at.Y - cell.Y), MathF.Sign(at.Z - cell.Z));
            welded[corner] = corner;
            for (int neighbour = 0; neighbour < 8 && welded[corner] == corner; neighbour++)
            {
                var near = cell + side * new Vector3(neighbour & 1, neighbour >> 1 & 1, neighbour >> 2 & 1);
                if (firstInCell.TryGetValue(Key(near), out int other)
                    && Vector3.Abs(geometry.Vertices[other].Position - position) is var apart
                    && MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z)) <= Weld)
                {
                    welded[corner] = other;
                }
            }

            firstInCell.TryAdd(Key(cell), welded[corner]);
        }

        return welded;

        static (int, int, int) Key(Vector3 cell) => ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    private static bool IsSolid(MeshGeometry geometry, ReadOnlySpan<int> corners) =>
        geometry.Vertices[corners[0]].Color.A >= 1 && geometry.Vertices[corners[1]].Color.A >= 1 && geometry.Vertices[corners[2]].Color.A >= 1;

    // The one bone that carries a corner, or -1 for one that two bones share.
    private static int BoneOf(in Vertex vertex) =>
        vertex.BoneA == vertex.BoneB || vertex.Blend == 0 ? vertex.BoneA : vertex.Blend == 1 ? vertex.BoneB : -1;

    /// <summary>A shape that may hide others, as its triangles are gathered.</summary>
    private sealed class Hider(int shape, int bone)
    {
        private readonly List<int> _triangles = [];
        private readonly HashSet<int> _corners = [];
        private readonly Dictionary<(int, int), int> _edgeBalance = [];
        private Vector3 _min = new(float.MaxValue), _max = new(float.MinValue);
        private bool _isOneBone = bone >= 0, _planesKnown;
        private Vector4[]? _planes;

        public int Shape => shape;

        public int Bone => bone;

        public Bounds Bounds => new(_min, _max);

        /// <summary>Every edge is walked once each way, and one bone carries every corner.</summary>
        public bool IsClosed => _isOneBone && _edgeBalance.Values.All(balance => balance == 0);

        public void Add(MeshGeometry geometry, int[] welded, int triangle)
        {
            _triangles.Add(triangle);
            var corners = geometry.Indices.AsSpan(3 * triangle, 3);
            for (int i = 0; i < 3; i++)
            {
                var vertex = geometry.Vertices[corners[i]];
                _isOneBone &= BoneOf(vertex) == bone;
                _corners.Add(welded[corners[i]]);
                (_min, _max) = (Vector3.Min(_min, vertex.Position), Vector3.Max(_max, vertex.Position));
                var (from, to) = (welded[corners[i]], welded[corners[(i + 1) % 3]]);
                if (from == to) continue;
                var edge = from < to ? (from, to) : (to, from);
                _edgeBalance[edge] = _edgeBalance.GetValueOrDefault(edge) + (from < to ? 1 : -1);
            }
        }

        /// <summary>The planes of its faces, facing out; or null if some corner lies outside one, so that it is not convex.</summary>
        public Vector4[]? Planes(MeshGeometry geometry, int[] welded)
        {
            if (_planesKnown) return _planes;
            _planesKnown = true;
            List<Vector4> planes = [];
            foreach (int triangle in _triangles)
            {
                var corners = geometry.Indices.AsSpan(3 * triangle, 3);
                var (a, b, c) = (geometry.Vertices[corners[0]].Position, geometry.Vertices[corners[1]].Position, geometry.Vertices[corners[2]].Position);
                var outward = Vector3.Cross(b - a, c - a);
                // A sliver that rounding made of a seam has no true facing.
                if (welded[corners[0]] == welded[corners[1]] || welded[corners[1]] == welded[corners[2]] || welded[corners[2]] == welded[corners[0]]
                    || outward.Length() < Weld * Weld)
                {
                    continue;
                }

                outward = Vector3.Normalize(outward);
                var plane = new Vector4(outward, -Vector3.Dot(outward, a));
                if (planes is [.., var last] && Vector4.DistanceSquared(plane, last) < 1e-10f) continue;
                planes.Add(plane);
            }

            float slack = Weld + 1e-5f * (_max - _min).Length();
            foreach (int corner in _corners)
            {
                foreach (var plane in planes)
                {
                    if (Vector4.Dot(plane, new Vector4(geometry.Vertices[corner].Position, 1)) > slack) return null;
                }
            }

            return _planes = planes.Count >= 4 ? [.. planes] : null;
        }
    }
}
