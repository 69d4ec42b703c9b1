/*
 * Checks the geometry that MeshBuilder makes, by running small recipes through a Mesh and
 * examining the vertices and indices. Every solid is measured by its volume, as built and
 * mirrored, which exposes holes and triangles facing the wrong way. Another test follows a vertex
 * through nested placement and checks that the brush is put back afterwards. A new solid is
 * covered as soon as it has an entry in the table.
 */
namespace Varkestrel.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color _paint = Color.White;

    /// <summary>
    /// Volumes come from the usual formulas and so show how the arguments are read. The ball takes
    /// radii, 4/3 π * 1 * 2 * 1, while the box takes full sizes, 1 * 2 * 3. The capsule is a
    /// cylinder of 2π plus a sphere of 4/3 π, and the wedge is half of its box.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> _solids = new()
    {
        ["ball"] = (mesh => mesh.Ball(Vector3.One, new Vector3(1, 2, 1), _paint), 8 * MathF.PI / 3),
        ["capsule"] = (mesh => mesh.Capsule(Vector3.Zero, -Vector3.Up * 2, 1, _paint), 10 * MathF.PI / 3),
        ["sharp box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), 0, _paint), 6),
        ["soft box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), 0.1f, _paint), 6),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.One, new Vector3(3, 1, 1), 1, 0.05f, _paint), 2 * MathF.PI),
        ["cone"] = (mesh => mesh.Cone(Vector3.One, 1, 3, _paint), MathF.PI),
        ["hanging cone"] = (mesh => mesh.Cone(Vector3.One, 1, -3, _paint), MathF.PI),
        ["ring"] = (mesh => mesh.Ring(Vector3.One, 3, 1, _paint), 6 * MathF.PI * MathF.PI),
        ["tube"] = (mesh => mesh.Tube(1, _paint, Vector3.Zero, Vector3.Right * 5, Vector3.Right * 10), 10.4f * MathF.PI),
        ["wedge"] = (mesh => mesh.Wedge(Vector3.One, new Vector3(1, 2, 3), _paint), 3),
    };

    public static TheoryData<string> Solids => [.. _solids.Keys];

    // The signed volume comes out right only for a closed surface whose triangles all face outward.
    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutwardEvenWhenMirrored(string shape)
    {
        var (add, volume) = _solids[shape];
        foreach (float side in (float[])[1, -1])
        {
            var geometry = Build(mesh =>
            {
                // A scale of -1 in x reverses the winding of each triangle. Unless the builder
                // turns them round again, the volume comes out negative.
                mesh.Transform = Matrix4x4.CreateScale(side, 1, 1);
                add(mesh);
            });
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin. On
            // a closed surface the parts outside the solid cancel, so the solid's position does
            // not matter.
            float enclosed = geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3)
                .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
            // Flat facets cut inside a curved surface and soft edges take a little away, hence
            // more room below 1 than above it.
            Assert.InRange(enclosed / volume, 0.95f, 1.01f);
        }
    }

    [Fact]
    public void GroupsNestTurnRightAndPutTheBrushBack()
    {
        var vertices = Build(mesh =>
        {
            // Inside the group, Place moves the vertex to (0, 0, 1). Scale makes that (0, 0, 2),
            // the yaw turns it to (2, 0, 0), and the group's own position lifts it to (2, 1, 0).
            using (mesh.Group(Vector3.Up, scale: 2, yaw: 90))
            {
                mesh.Glow = 1;
                mesh.Place(Vector3.Forward);
                mesh.AddVertex(Vector3.Zero, Vector3.Forward, _paint);
            }

            mesh.AddVertex(Vector3.Forward, Vector3.Forward, _paint);
        }).Vertices;

        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), vertices[0].Position) < 1e-4f);
        // The normal is turned but keeps a length of 1 in spite of the scale.
        Assert.True(Vector3.Distance(Vector3.Right, vertices[0].Normal) < 1e-4f);
        // Leaving the group has undone both the placement and the glow set within it.
        Assert.Equal((Vector3.Forward, 0), (vertices[1].Position, vertices[1].Glow));
    }

    private static MeshGeometry Build(Action<MeshBuilder> recipe) => new Mesh("Test", recipe).Geometry;
}
