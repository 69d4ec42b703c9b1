using Varkestrel.Desktop;

namespace Varkestrel.Tests;

public sealed class RenderingTests
{
    [Fact]
    public void TheCameraAndTheRendererAgreeThatRightIsRightAndUpIsUp()
    {
        using var engine = new TestEngine();
        var camera = engine.Spawn(new Camera(), new Vector3(0, 8, -15));
        camera.Transform.LookAt(Vector3.Zero);
        var point = new Vector3(3, 2, 0);

        var pixel = camera.WorldToScreen(point).AsVector2();
        Assert.True(camera.ScreenToViewport(pixel) is { X: > 0.5f and < 1, Y: > 0 and < 0.5f });
        var ray = camera.ScreenPointToRay(pixel);
        Assert.True(Vector3.Distance(point, ray.PointAt(Vector3.Distance(point, ray.Origin))) < 1e-3f);

        var frustum = Frustum.Perspective(camera.Viewpoint, Camera.Aspect);
        var clip = Vector4.Transform(point, frustum.WorldToClip);
        var drawnAt = (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * Application.ScreenSize;
        Assert.True(Vector2.Distance(pixel, drawnAt) < 0.01f);

        Assert.True(frustum.Touches(Bounds.Around(Vector3.Right * 30, new Vector3(50, 1, 1))));
        Assert.False(frustum.Touches(Bounds.Around(Vector3.Right * 30, Vector3.One)));
        Assert.False(frustum.Touches(Bounds.Around(new Vector3(0, 16, -30), Vector3.One)));
    }

    [Fact]
    public void AGlidingCameraMovesTheShadowMapOnlyByWholeTexels()
    {
        using var engine = new TestEngine();
        var camera = engine.Spawn(new Camera());
        var (fit, list) = (new ShadowFit(), new DrawList());
        camera.Transform.EulerAngles = new Vector3(35, 0, 0);
        for (float glide = 0; glide < 1; glide += 0.037f)
        {
            camera.Transform.Position = new Vector3(3 * glide, 9 + glide / 2, -14);
            list.Collect(camera);
            var texel = fit.Aim(list, Camera.Aspect).WorldToClip.Translation.AsVector2() * ShadowFit.MapSize / 2;
            Assert.True(Vector2.Distance(texel, Vector2.Round(texel)) < 0.01f);
        }
    }

    [Fact]
    public void AMeshTooBigForSixteenBitIndicesKeepsEveryTriangle()
    {
        var geometry = new Mesh("Field", mesh =>
        {
            mesh.Surface(300, 300, Color.White, (x, z) => (new Vector3(x, 0, z), Vector3.Up));
            mesh.Patch(Vector3.Up, Vector2.One, Color.White.WithAlpha(0.5f));
        }).Geometry;

        var pieces = MeshPiece.Split(geometry);

        Assert.Equal([false, false, true], pieces.Select(piece => piece.IsTranslucent));
        var drawn = pieces.SelectMany(piece => piece.Indices.Select(index => piece.Vertices[index]));
        Assert.True(drawn.SequenceEqual(geometry.Indices.Select(index => geometry.Vertices[index])));
    }

    [Fact]
    public void SolidShapesAreDrawnWholeFromTheTopDownAndTranslucentOnesInTheOrderTheyWereMade()
    {
        var (slope, floor, pattern) = (Color.Hex(0x00FFFF), Color.White, Color.Hex(0xFF0000));
        var (lowGlass, highGlass) = (Color.Hex(0x0000FF).WithAlpha(0.5f), Color.Hex(0x00FF00).WithAlpha(0.5f));
        var geometry = new Mesh("Yard", mesh =>
        {
            mesh.Surface(4, 4, slope, (x, z) => (new Vector3(x, x - 6, z), Vector3.Up));
            mesh.Patch(default, new Vector2(4, 4), floor);
            mesh.Patch(Vector3.Up * 0.01f, Vector2.One, pattern);
            mesh.Patch(Vector3.Up, Vector2.One, lowGlass);
            mesh.Patch(Vector3.Up * 2, Vector2.One, highGlass);
        }).Geometry;

        var pieces = MeshPiece.Split(geometry);

        Color[] Colours(MeshPiece piece) => [.. piece.Indices.Select(index => piece.Vertices[index].Color).Distinct()];
        var solid = pieces.Single(piece => !piece.IsTranslucent);
        Assert.Equal([pattern, floor, slope], Colours(solid));
        var slopeAsMade = geometry.Indices.Select(index => geometry.Vertices[index]).Where(corner => corner.Color == slope);
        Assert.Equal(slopeAsMade, solid.Indices.Select(index => solid.Vertices[index]).Where(corner => corner.Color == slope));
        Assert.Equal([lowGlass, highGlass], Colours(pieces.Single(piece => piece.IsTranslucent)));
    }

    [Fact]
    public void TheCellsOfScenerySpreadFarShareTheRankOfTheWholeAndGoFromTheOneThatReachesLeastFarBack()
    {
        // Seen from the south: a wide plateau near the eye, a small rock behind it, and the ground under both.
        (Vector3 Position, Vector3 Normal) Grid(int column, int row, Vector3 corner, float spacing) =>
            (corner + new Vector3(column, 0, row) * spacing, Vector3.Up);
        var scenery = new Mesh("Desert", mesh =>
        {
            mesh.Surface(20, 20, Color.White, (column, row) => Grid(column, row, new Vector3(-30, 0, -30), 3.1f));
            mesh.Surface(20, 20, Color.White, (column, row) => Grid(column, row, new Vector3(-7, 4, -16), 0.7f));
            mesh.Surface(20, 20, Color.White, (column, row) => Grid(column, row, new Vector3(1, 1, 20), 0.1f));
        });
        var eye = new Vector3(0, 12, -40);
        var view = Frustum.Perspective(Viewpoint.Looking(eye, Vector3.Zero), 16 / 9f);

        var parts = Enumerable.Range(0, scenery.PartCount)
            .Select(part => scenery.PartAt(part, 0).Bounds)
            .Select(bounds => (Bounds: bounds, Order: SolidOrder.Of(scenery, bounds, ownRank: (long)bounds.Size.Length(), view, eye)))
            .OrderBy(part => part.Order)
            .ToList();

        Assert.Equal(3, parts.Count);
        Assert.All(parts, part => Assert.Equal(GpuMesh.RankOfWhole(scenery), part.Order.Rank));
        Assert.Equal([4f, 1f, 0f], parts.Select(part => part.Bounds.Min.Y));
    }

    [Fact]
    public void WhatLiesWhollyBehindBiggerThingsGoesAfterThemUnlessItWouldPassSomethingItMightHideOrSplitCopies()
    {
        // Seen from above the near edge of a clock face: a player on it, a cloud beside it, a gear low and far behind it, a
        // balloon just behind it, and a wall that reaches from under the face to behind the balloon. Things of one size are
        // copies of one mesh: a second gear, two posts in front, and a pebble behind the first post.
        var eye = new Vector3(0, 9, -13);
        var view = Frustum.Perspective(Viewpoint.Looking(eye, Vector3.Zero), 16 / 9f);
        var things = new Dictionary<string, Bounds>
        {
            ["face"] = Bounds.Around(new Vector3(0, -0.5f, 0), new Vector3(8, 1.2f, 8)),
            ["player"] = Bounds.Around(new Vector3(1, 1, 0), new Vector3(1, 2, 1)),
            ["cloud"] = Bounds.Around(new Vector3(-6, -2, 0), new Vector3(4, 2, 2)),
            ["gear"] = Bounds.Around(new Vector3(0, -2.2f, 11), new Vector3(7, 7, 1)),
            ["balloon"] = Bounds.Around(new Vector3(0, -2.5f, 6), Vector3.One),
            ["wall"] = Bounds.Around(new Vector3(0, -3, 7), new Vector3(6, 2, 8)),
            ["gear 2"] = Bounds.Around(new Vector3(0.5f, -2.2f, 12), new Vector3(7, 7, 1)),
            ["post"] = Bounds.Around(new Vector3(-1, 1, -6), new Vector3(1, 2, 0.5f)),
            ["post 2"] = Bounds.Around(new Vector3(1, 1, -5.9f), new Vector3(1, 2, 0.5f)),
            ["pebble"] = Bounds.Around(new Vector3(-1, -1, -4), new Vector3(0.2f)),
        };
        var mesh = new Mesh("Thing", mesh => mesh.Ball(default, 0.5f, Color.White));
        string[] Drawn(params string[] names)
        {
            var orders = names.Select(name => SolidOrder.Of(mesh, things[name], ownRank: (long)(things[name].Size.Length() * 100), view, eye)).ToArray();
            SolidOrder.Sort<string>(orders, names, new (int, bool, float)[names.Length]);
            return names;
        }

        Assert.Equal(["player", "cloud", "face", "gear"], Drawn("face", "player", "cloud", "gear"));
        Assert.Equal(["face", "balloon"], Drawn("balloon", "face"));
        Assert.Equal(["balloon", "wall", "face"], Drawn("face", "balloon", "wall"));
        Assert.Equal(["gear", "gear 2", "face"], Drawn("gear 2", "face", "gear"));
        Assert.Equal(["post", "post 2", "pebble"], Drawn("post 2", "pebble", "post"));
    }

    [Fact]
    public void ThePlaygroundIslandsTiersReachALittleUnderThePondWhichHidesTheRestOfThem()
    {
        const float PondTop = -1;
        using var engine = new TestEngine();
        Scenes.Spawn(Content.PlaygroundIsland.Map.Build(4));
        engine.StepSeconds(1);

        var tiers = Scenes.FindAll<MeshRenderer>().Where(tier => tier.SharedMesh?.Name.EndsWith(" tier backdrop") == true).ToList();
        Assert.Equal(3, tiers.Count);
        Assert.All(tiers, tier => Assert.InRange(tier.Transform.Position.Y + tier.SharedMesh!.Geometry.Bounds.Min.Y, PondTop - 0.5f, PondTop - 0.2f));
    }

    [Fact]
    public void AMeshIsDrawnMoreCoarselyTheSmallerItLooks()
    {
        var viewpoint = Viewpoint.Looking(Vector3.Zero, Vector3.Forward, fieldOfView: 30);
        var ball = new Mesh("Ball", mesh => mesh.Ball(default, 0.5f, Color.White));
        Sight Picture(float height) => new(viewpoint, default, default, new Vector2(height * 16 / 9, height), SunTexel: 0.03f);
        int Level(float ahead, float height = 720, float scale = 1) =>
            DrawnDetail.InView(ball, 0, Bounds.Around(Vector3.Forward * ahead, Vector3.One), Matrix4x4.CreateScale(scale), Picture(height));

        Assert.Equal(0, Level(1));
        Assert.Equal(0, Level(-5)); // around the viewer
        Assert.True(Level(60) > Level(20));
        Assert.True(Level(60, height: 2160) < Level(60));
        Assert.True(Level(20, scale: 0.1f) > Level(20));
        Assert.Equal(Mesh.Levels - 1, Level(5000));
        Assert.Equal(ball.LevelFor(0, 1 / 0.03f), DrawnDetail.InSunlight(ball, 0, Matrix4x4.Identity, Picture(720)));
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData("", false)]
    public void OnlyARendererThatDrawsInSoftwareHasItsPictureSmoothedInPlaceOfAntiAliasing(string renderer, bool smoothed) =>
        Assert.Equal(smoothed, SmoothedPicture.SuitsRenderer(renderer));
}
