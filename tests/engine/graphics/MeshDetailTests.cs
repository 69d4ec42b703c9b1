/*
 * Checks the levels of detail of a Mesh and the parts into which a large one is split. Level 0 is
 * the finest, and each geometry carries a Stray, which tells how far its outline departs from the
 * true shape in metres. LevelFor weighs that against the size on screen to choose a level for one
 * part. The tests compare levels and parts with each other, so they don't depend on exact triangle
 * counts.
 */
namespace Varkestrel.Tests;

public sealed class MeshDetailTests
{
    private static readonly Color _paint = Color.White;

    [Theory]
    [InlineData(1, 1000f)]
    [InlineData(1, 68f)]
    [InlineData(1, 30f)]
    [InlineData(1, 9f)]
    [InlineData(1, 0.01f)]
    [InlineData(0.4f, 60f)]
    [InlineData(0.4f, 3f)]
    [InlineData(3, 60f)]
    public void EachPartIsDrawnAtTheCoarsestLevelWhoseOutlinesStrayByAtMostHalfAPixel(float detail, float pixelsPerMetre)
    {
        var ball = new Mesh("Ball", mesh =>
        {
            mesh.Detail = detail;
            mesh.Ball(default, 2, _paint);
        });

        int level = ball.LevelFor(0, pixelsPerMetre);

        // Stray is in metres, so half a pixel allows 0.5 / 30 = 0.017 m at 30 pixels per metre,
        // and 50 m at 0.01, where a ball of radius 2 can use the coarsest level.
        float StrayInPixels(int at) => ball.PartAt(0, at).Stray * pixelsPerMetre;
        // The two checks pin the level from both sides: this one is fine enough, and the next
        // coarser one is not. Level 0 may exceed the limit, as there is nothing finer to turn to.
        Assert.True(level == 0 || StrayInPixels(level) <= 0.5f);
        Assert.True(level == Mesh.Levels - 1 || StrayInPixels(level + 1) > 0.5f);
    }

    [Fact]
    public void CoarserLevelsKeepTheShapeWithFewerTriangles()
    {
        var ball = new Mesh("Ball", mesh => mesh.Ball(Vector3.Up, 2, _paint));

        var levels = Enumerable.Range(0, Mesh.Levels).Select(ball.GeometryAt).ToArray();

        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.Second.TriangleCount < pair.First.TriangleCount));
        Assert.True(levels[^1].TriangleCount < levels[0].TriangleCount / 4);
        // At every level the vertices lie on the true sphere, so only the flat faces between them
        // stray.
        Assert.All(levels.SelectMany(level => level.Vertices), vertex => Assert.InRange(Vector3.Distance(vertex.Position, Vector3.Up), 1.999f, 2.001f));
        // Stray roughly doubles from one level to the next, so the levels are spread evenly and
        // none is almost a copy of its neighbour.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.Second.Stray / pair.First.Stray, 1.4f, 2.6f));
    }

    [Fact]
    public void ALevelThatWouldSaveNothingIsTheFinerGeometryItself()
    {
        // A box with sharp edges has no curve to simplify, so its outline never strays.
        var crate = new Mesh("Crate", mesh => mesh.Box(default, Vector3.One, 0, _paint));

        Assert.All(Enumerable.Range(1, Mesh.Levels - 1), level => Assert.Same(crate.Geometry, crate.GeometryAt(level)));
        // Although 0.01 pixels per metre would allow the coarsest level, the answer is 0, because
        // the others are the same geometry.
        Assert.Equal((0, 0f), (crate.LevelFor(0, 0.01f), crate.Geometry.Stray));
    }

    [Fact]
    public void ASpreadOutMeshComesInPartsThatNeverCutAShape()
    {
        var scenery = new Mesh("Scenery", mesh =>
        {
            mesh.Ball(default, 1.5f, _paint);
            // A turned shape is made of bands; cutting it would open cracks between levels.
            mesh.Lathe(new Vector3(40, 2, 0), _paint, (0, 6), (2, 5.5f), (2.5f, 4), (2.6f, 2), (2.5f, 0.5f), (0, 0));
            mesh.Box(new Vector3(0, 0, 40), Vector3.One * 3, 0.5f, _paint);
            mesh.Patch(new Vector3(20, 0, 20), Vector2.One, _paint);
        });

        Assert.Equal(4, scenery.PartCount);
        // The turned shape spans about x 37.4 to 42.6 and y 2 to 8. Exactly one part reaches past
        // all four limits, so the shape was not cut across or upwards.
        Assert.Single(Enumerable.Range(0, scenery.PartCount), part => scenery.PartAt(part, 0).Bounds is { Min: { X: < 38, Y: < 3 }, Max: { X: > 42, Y: > 7 } });
        foreach (int level in Enumerable.Range(0, Mesh.Levels))
        {
            var parts = Enumerable.Range(0, scenery.PartCount).Select(part => scenery.PartAt(part, level)).ToArray();
            // Equal sums mean that the parts neither lose nor repeat a triangle of the whole.
            Assert.Equal(scenery.GeometryAt(level).TriangleCount, parts.Sum(part => part.TriangleCount));
            // Each part holds whole shapes, so its box is the same at every level.
            Assert.Equal(
                Enumerable.Range(0, scenery.PartCount).Select(part => Vector3.Round(scenery.PartAt(part, 0).Bounds.Center)),
                parts.Select(part => Vector3.Round(part.Bounds.Center)));
        }
    }

    [Fact]
    public void AMeshThatBendsOrStaysCloseTogetherIsOnePart()
    {
        var limbs = new Mesh("Limbs", mesh =>
        {
            mesh.Ball(default, 1, _paint);
            // Moving to another bone makes this a mesh that bends, which stays in one piece even
            // with its balls 40 m apart.
            mesh.Bone = 1;
            mesh.Ball(new Vector3(40, 0, 0), 1, _paint);
        });
        var toy = new Mesh("Toy", mesh =>
        {
            mesh.Ball(default, 1, _paint);
            mesh.Ball(new Vector3(3, 0, 0), 1, _paint);
        });

        Assert.Equal((1, 1), (limbs.PartCount, toy.PartCount));
        // With a single part there is nothing to split, so the part is the level's own geometry
        // and not a copy.
        Assert.Same(toy.GeometryAt(2), toy.PartAt(0, 2));
    }
}
