/*
 * Checks what decides how a picture is drawn: where the camera puts a point, how a mesh is split
 * into pieces, which triangles and which solids go first, the boxes round skinned limbs, the level
 * of detail, and some of the game's own models and maps. The tests share no state: each builds its
 * own meshes or starts a TestEngine of its own. What is drawn first can hide what comes later, so
 * many of the expectations are exact sequences.
 */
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
        // The point lies right of the middle and above it. Screen Y grows downwards, so above the
        // middle means less than half.
        Assert.True(camera.ScreenToViewport(pixel) is { X: > 0.5f and < 1, Y: > 0 and < 0.5f });
        var ray = camera.ScreenPointToRay(pixel);
        // Going back from the pixel, the ray must pass through the point at the point's own
        // distance from the ray's origin.
        Assert.True(Vector3.Distance(point, ray.PointAt(Vector3.Distance(point, ray.Origin))) < 1e-3f);

        var frustum = Frustum.Perspective(camera.Viewpoint, Camera.Aspect);
        var clip = Vector4.Transform(point, frustum.WorldToClip);
        // The renderer's route to the same pixel: dividing by W gives -1 to 1 on both axes, and
        // adding one and halving gives 0 to 1 of the screen. Y is negated because it grows upwards
        // in clip space and downwards in pixels.
        var drawnAt = (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) / 2 * Application.ScreenSize;
        Assert.True(Vector2.Distance(pixel, drawnAt) < 0.01f);

        // This box spans x from 5 to 55, so it reaches into view although its centre lies outside.
        // The unit box at the same centre does not.
        Assert.True(frustum.Touches(Bounds.Around(Vector3.Right * 30, new Vector3(50, 1, 1))));
        Assert.False(frustum.Touches(Bounds.Around(Vector3.Right * 30, Vector3.One)));
        // Exactly opposite the point looked at: 17 units behind the eye on the line of sight,
        // where a test that ignored the sign of the depth would let it in.
        Assert.False(frustum.Touches(Bounds.Around(new Vector3(0, 16, -30), Vector3.One)));
    }

    /// <summary>
    /// Shadow edges would shimmer if the map moved by part of a texel between frames. The camera
    /// therefore glides in small uneven steps, and after each the map's offset, counted in texels,
    /// must be a whole number.
    /// </summary>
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
            // Clip space is 2 units wide and the map MapSize texels, so half of MapSize turns the
            // offset from clip units into texels.
            var texel = fit.Aim(list, Camera.Aspect).WorldToClip.Translation.AsVector2() * ShadowFit.MapSize / 2;
            Assert.True(Vector2.Distance(texel, Vector2.Round(texel)) < 0.01f);
        }
    }

    /// <summary>
    /// A grid of 300 by 300 points has 90,000 corners, while a sixteen-bit index tells only 65,536
    /// apart. The solid part therefore takes two pieces, and the translucent patch a third that
    /// comes last.
    /// </summary>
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
        // Splitting renumbers the corners, so the corners that the indices lead to are compared,
        // not the indices. The field is flat, so sorting by height has nothing to reorder and the
        // sequence must match the mesh as made.
        Assert.True(drawn.SequenceEqual(geometry.Indices.Select(index => geometry.Vertices[index])));
    }

    [Fact]
    public void SolidShapesAreDrawnWholeFromTheTopDownAndTranslucentOnesInTheOrderTheyWereMade()
    {
        var (slope, floor, pattern) = (Color.Hex(0x00FFFF), Color.White, Color.Hex(0xFF0000));
        var (lowGlass, highGlass) = (Color.Hex(0x0000FF).WithAlpha(0.5f), Color.Hex(0x00FF00).WithAlpha(0.5f));
        var geometry = new Mesh("Yard", mesh =>
        {
            // The slope runs from y = -6 to y = -3, all of it below the floor, and rises with x,
            // so that sorting its triangles one by one would show.
            mesh.Surface(4, 4, slope, (x, z) => (new Vector3(x, x - 6, z), Vector3.Up));
            mesh.Patch(default, new Vector2(4, 4), floor);
            mesh.Patch(Vector3.Up * 0.01f, Vector2.One, pattern);
            mesh.Patch(Vector3.Up, Vector2.One, lowGlass);
            mesh.Patch(Vector3.Up * 2, Vector2.One, highGlass);
        }).Geometry;

        var pieces = MeshPiece.Split(geometry);

        // Distinct keeps the first appearance of each colour, so this gives the colours in the
        // order they are drawn.
        Color[] Colours(MeshPiece piece) => [.. piece.Indices.Select(index => piece.Vertices[index].Color).Distinct()];
        var solid = pieces.Single(piece => !piece.IsTranslucent);
        // Made as slope, floor, pattern, and drawn the other way round, highest first. The pattern
        // is only 0.01 above the floor, which is enough to put it ahead.
        Assert.Equal([pattern, floor, slope], Colours(solid));
        var slopeAsMade = geometry.Indices.Select(index => geometry.Vertices[index]).Where(corner => corner.Color == slope);
        // Shapes are sorted whole: within the slope the triangles keep the order they were made
        // in, although their heights differ.
        Assert.Equal(slopeAsMade, solid.Indices.Select(index => solid.Vertices[index]).Where(corner => corner.Color == slope));
        // The higher glass stays second. Sorting from the top down, as for solids, would swap the
        // two.
        Assert.Equal([lowGlass, highGlass], Colours(pieces.Single(piece => piece.IsTranslucent)));
    }

    [Fact]
    public void TrianglesBuriedInAnotherClosedRoundShapeAreNotLitAndThoseReachingIntoItComeLastButShadowsAndOutlinesKeepThemAll()
    {
        // A big puff with a pebble inside it and a small puff half in it; beads in a glass ball, in an open bowl, and in a ball
        // that another bone carries, which none of them hides.
        var (puff, pebble, small, glass) = (Color.White, Color.Hex(0xFF0000), Color.Hex(0x0000FF), Color.White.WithAlpha(0.5f));
        var (inGlass, inBowl, onOtherBone) = (Color.Hex(0x00FF00), Color.Hex(0xFFFF00), Color.Hex(0x00FFFF));
        var geometry = new Mesh("Cloud", mesh =>
        {
            // The pebble reaches at most 0.22 + 0.3 = 0.52 from the puff's centre, well within its
            // radius of 1. The small puff spans x from 0.5 to 1.5, so part of it is buried and
            // part shows.
            mesh.Ball(default, 1, puff);
            mesh.Ball(new(0.2f, 0.1f, 0), 0.3f, pebble);
            mesh.Ball(new(1, 0, 0), 0.5f, small);
            mesh.Ball(new(5, 0, 0), 1, glass);
            mesh.Ball(new(5, 0, 0), 0.3f, inGlass);
            mesh.Surface(17, 5, puff, (column, row) =>
            {
                // The angle runs from 0 in row 0 to a quarter turn in row 4, so only the lower
                // half of a sphere is made, from its bottom up to a rim at y = 0. The bead in it
                // lies below the rim but is seen from above.
                var (sin, cos) = float.SinCosPi(row / 8f);
                var outward = Vector3.Polar(column * 360f / 16, sin, -cos);
                return (new Vector3(10, 0, 0) + outward, outward);
            });
            mesh.Ball(new(10, -0.4f, 0), 0.3f, inBowl);
            // The two balls share a centre but hang on different bones, which may move apart, so
            // the outer one cannot be counted on to cover the inner.
            mesh.Bone = 1;
            mesh.Ball(new(15, 0, 0), 1, puff);
            mesh.Bone = 2;
            mesh.Ball(new(15, 0, 0), 0.3f, onOtherBone);
        }).Geometry;

        var solid = MeshPiece.Split(geometry).Single(piece => !piece.IsTranslucent);
        // A fresh piece counts every triangle as exposed; only Expose, given the buried triangles
        // of the whole geometry, tells them apart.
        Assert.True(solid.IsAllExposed);
        solid.Expose(BuriedTriangles.In(geometry));

        (Vertex, Vertex, Vertex)[] Triangles(List<ushort> indices) =>
            [.. indices.Chunk(3).Select(triangle => (solid.Vertices[triangle[0]], solid.Vertices[triangle[1]], solid.Vertices[triangle[2]]))];
        (Vertex, Vertex, Vertex)[] Of(Color color, (Vertex, Vertex, Vertex)[] triangles) => [.. triangles.Where(triangle => triangle.Item1.Color == color)];
        Vertex[] Corners((Vertex, Vertex, Vertex) triangle) => [triangle.Item1, triangle.Item2, triangle.Item3];
        // Distance from the origin, which is the big puff's centre, so below 1 means inside its
        // radius.
        bool ReachesIn((Vertex, Vertex, Vertex) triangle) => Corners(triangle).Any(corner => corner.Position.Length() < 1);
        var (all, exposed) = (Triangles(solid.Indices), Triangles(solid.ExposedIndices));
        // Indices still holds every opaque triangle of the mesh, buried ones included; only
        // ExposedIndices leaves some out.
        Assert.Equal(geometry.Indices.Chunk(3).Count(triangle => geometry.Vertices[triangle[0]].Color.A == 1), all.Length);
        Assert.Equal(solid.Indices.Count, solid.OutlinedIndices);
        Assert.Empty(Of(pebble, exposed));
        // A triangle of the small puff may be left out only if all three of its corners are inside
        // the big one. One that crosses the surface is partly visible and must stay.
        Assert.All(Of(small, all).Except(Of(small, exposed)), triangle => Assert.All(Corners(triangle), corner => Assert.True(corner.Position.Length() < 0.99f)));
        Assert.InRange(Of(small, exposed).Length, 1, Of(small, all).Length - 1);
        // Taken from the end of the list backwards, so this is the unbroken run of triangles that
        // are drawn last and reach into the big puff.
        var reachingIn = exposed.Reverse().TakeWhile(ReachesIn).ToArray();
        Assert.NotEmpty(reachingIn);
        Assert.All(reachingIn, triangle => Assert.Equal(small, triangle.Item1.Color));
        Assert.All((Color[])[inGlass, inBowl, onOtherBone], color => Assert.Equal(Of(color, all).Length, Of(color, exposed).Length));
    }

    /// <summary>
    /// A mesh made of several cells is ordered as one thing among other solids: each cell takes the
    /// rank of the whole and ignores the ownRank passed in. Between equal ranks, the cell whose far
    /// edge is nearest the eye goes first.
    /// </summary>
    [Fact]
    public void TheCellsOfScenerySpreadFarShareTheRankOfTheWholeAndGoFromTheOneThatReachesLeastFarBack()
    {
        // Seen from the south: a wide plateau near the eye, a small rock behind it, and the ground under both.
        (Vector3 Position, Vector3 Normal) Grid(int column, int row, Vector3 corner, float spacing) =>
            (corner + new Vector3(column, 0, row) * spacing, Vector3.Up);
        var scenery = new Mesh("Desert", mesh =>
        {
            // Reach in z decides the order: the plateau ends at -16 + 19 × 0.7 = -2.7, the rock at
            // 21.9 and the ground at 28.9. By size alone the rock would go first.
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
        // The heights name the cells: 4 is the plateau, 1 the rock and 0 the ground.
        Assert.Equal([4f, 1f, 0f], parts.Select(part => part.Bounds.Min.Y));
    }

    /// <summary>
    /// Solids go from the lowest rank to the highest, and one that is wholly behind a bigger one is
    /// then moved after it, so that the bigger one can hide it. The cases show when the move
    /// happens and the two reasons that prevent it.
    /// </summary>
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
            ["cloud"] = Bounds.Around(new Vector3(-6.5f, -2, 0), new Vector3(4, 2, 2)),
            ["gear"] = Bounds.Around(new Vector3(0, -2.2f, 11), new Vector3(7, 7, 1)),
            ["balloon"] = Bounds.Around(new Vector3(0, -2.5f, 6), Vector3.One),
            ["wall"] = Bounds.Around(new Vector3(0, -3, 7), new Vector3(6, 2, 8)),
            ["gear 2"] = Bounds.Around(new Vector3(0.5f, -2.2f, 12), new Vector3(7, 7, 1)),
            ["post"] = Bounds.Around(new Vector3(-1, 1, -6), new Vector3(1, 2, 0.5f)),
            ["post 2"] = Bounds.Around(new Vector3(1, 1, -5.9f), new Vector3(1, 2, 0.5f)),
            ["pebble"] = Bounds.Around(new Vector3(-1, -1, -4), new Vector3(0.2f)),
        };
        var mesh = new Mesh("Thing", mesh => mesh.Ball(default, 0.5f, Color.White));
        // The things borrow one mesh and differ in their boxes and ranks. A rank is a hundred
        // times the box's diagonal, cut to a whole number: 1137 for the face, 1019 for the wall,
        // 994 for a gear, 489 for the cloud, 244 for the player, 229 for a post, 173 for the
        // balloon and 34 for the pebble.
        string[] Drawn(params string[] names)
        {
            var orders = names.Select(name => SolidOrder.Of(mesh, things[name], ownRank: (long)(things[name].Size.Length() * 100), view, eye)).ToArray();
            // Sort reorders the names together with their orders, in place, so the array passed in
            // is also the answer.
            SolidOrder.Sort<string>(orders, names, new (int, bool, float)[names.Length]);
            return names;
        }

        // By rank the gear would go before the face, 994 against 1137, but it lies wholly behind
        // it and moves to the end.
        Assert.Equal(["player", "cloud", "face", "gear"], Drawn("face", "player", "cloud", "gear"));
        Assert.Equal(["face", "balloon"], Drawn("balloon", "face"));
        // Alone with the face the balloon goes last. Here the wall ranks between them and the
        // balloon might hide part of it, so the balloon keeps its place.
        Assert.Equal(["balloon", "wall", "face"], Drawn("face", "balloon", "wall"));
        // A single gear would move after the face. Two copies of one rank stay side by side where
        // their rank puts them, the nearer first.
        Assert.Equal(["gear", "gear 2", "face"], Drawn("gear 2", "face", "gear"));
        // The pebble lies behind the first post only, yet goes after both, since a place between
        // them would split the copies.
        Assert.Equal(["post", "post 2", "pebble"], Drawn("post 2", "pebble", "post"));
    }

    /// <summary>
    /// Copies of one mesh move after a bigger solid all together or not at all. By rank the wheels
    /// (96) come before the post (148), the boot (200), the kart (281) and the cage (583), so
    /// wheels found after any of these have been moved.
    /// </summary>
    [Fact]
    public void CopiesThatEachReachIntoABiggerSolidGoAfterItTogetherUnlessTheyWouldPassSomethingTheyMightHide()
    {
        // Seen from above and behind a kart: its four wheels are copies of one mesh, each reaching into the kart's box; a boot
        // stands above its nose, a post stands on the ground just past a front wheel, and a cage round the whole kart reaches
        // further than they do every way. Two lamps reach into it from on top, where nothing of it stands between them and the eye.
        var eye = new Vector3(0, 9, -13);
        var view = Frustum.Perspective(Viewpoint.Looking(eye, Vector3.Zero), 16 / 9f);
        var things = new Dictionary<string, Bounds>
        {
            ["kart"] = Bounds.Around(new Vector3(0, 0.85f, 0), new Vector3(1.4f, 1.25f, 2.1f)),
            ["boot"] = Bounds.Around(new Vector3(0, 1.3f, 0.6f), new Vector3(1.6f, 0.9f, 0.8f)),
            ["post"] = Bounds.Around(new Vector3(0.7f, 0.4f, 1.5f), new Vector3(1.1f, 0.8f, 0.6f)),
            ["cage"] = Bounds.Around(new Vector3(0, 1.5f, -0.2f), new Vector3(3, 4, 3)),
            ["wheel astray"] = Bounds.Around(new Vector3(5, 0.32f, 0), new Vector3(0.34f, 0.64f, 0.64f)),
            ["lamp"] = Bounds.Around(new Vector3(-0.4f, 1.5f, 0), new Vector3(0.3f)),
            ["lamp 2"] = Bounds.Around(new Vector3(0.4f, 1.5f, 0), new Vector3(0.3f)),
        };
        string[] wheels = ["wheel 1", "wheel 2", "wheel 3", "wheel 4"];
        foreach (var (i, wheel) in wheels.Index())
        {
            // Even numbers are on the left and odd on the right, the first two in front. Each
            // wheel reaches x = 0.87 where the kart's box ends at 0.7, so it is partly inside and
            // partly outside.
            things[wheel] = Bounds.Around(new Vector3(i % 2 == 0 ? -0.7f : 0.7f, 0.32f, i < 2 ? 0.5f : -0.55f), new Vector3(0.34f, 0.64f, 0.64f));
        }

        var mesh = new Mesh("Thing", mesh => mesh.Ball(default, 0.5f, Color.White));
        string[] Drawn(params string[] names)
        {
            var orders = names.Select(name => SolidOrder.Of(mesh, things[name], ownRank: (long)(things[name].Size.Length() * 100), view, eye)).ToArray();
            SolidOrder.Sort<string>(orders, names, new (int, bool, float)[names.Length]);
            // The number is cut off, because the order among copies is not what is tested.
            return [.. names.Select(name => name.Split(' ')[0])];
        }

        string[] fourWheels = ["wheel", "wheel", "wheel", "wheel"];
        // The wheels cannot hide the boot, which lies wholly above them, so they pass it.
        Assert.Equal(["boot", "kart", .. fourWheels], Drawn(["kart", .. wheels, "boot"]));
        // The front wheels might hide part of the post just beyond them, and the post ranks
        // between them and the kart, so no wheel moves.
        Assert.Equal([.. fourWheels, "post", "kart"], Drawn(["kart", "post", .. wheels]));
        // The wheels lie wholly inside the cage's box instead of sticking out of it, and keep
        // their place before it.
        Assert.Equal([.. fourWheels, "cage"], Drawn(["cage", .. wheels]));
        // One copy that does not touch the kart is enough to keep all five where their rank puts
        // them.
        Assert.Equal([.. fourWheels, "wheel", "kart"], Drawn(["kart", "wheel astray", .. wheels]));
        Assert.Equal(["lamp", "lamp", "kart"], Drawn("kart", "lamp 2", "lamp"));
    }

    /// <summary>
    /// Here the smaller rank belongs to the kart, 280 against the rider's 400, and the kart is the
    /// one that may have to move after the bigger solid it reaches into.
    /// </summary>
    [Fact]
    public void ASolidThatReachesIntoABiggerOneFromItsFarSideGoesAfterItUnlessItWouldPassSomethingItMightHide()
    {
        // Seen from above and behind a kart with a rider in its seat, whose box follows its limbs: the rider was modelled with its
        // arms out, so it ranks as bigger than the kart, and it stands over the kart's seat from above. A bale lies on the ground
        // just in front of the kart, and a flag stands on the kart's tail, reaching into it from the eye's side.
        var eye = new Vector3(0, 9, -13);
        var view = Frustum.Perspective(Viewpoint.Looking(eye, Vector3.Zero), 16 / 9f);
        var things = new Dictionary<string, (Bounds Box, long Rank)>
        {
            // The ranks are given by hand, since the rider's no longer follows from its box: as it
            // sits, the box's diagonal of 2.01 would give 201, less than the kart's.
            ["kart"] = (Bounds.Around(new Vector3(0, 0.85f, 0), new Vector3(1.4f, 1.25f, 2.1f)), 280),
            ["rider"] = (Bounds.Around(new Vector3(0, 1.35f, -0.25f), new Vector3(0.9f, 1.5f, 1)), 400),
            ["bale"] = (Bounds.Around(new Vector3(0, 0.3f, -1.6f), new Vector3(3, 0.6f, 0.6f)), 310),
            ["flag"] = (Bounds.Around(new Vector3(0, 1.6f, -1.1f), new Vector3(0.1f, 0.6f, 0.4f)), 70),
        };
        var mesh = new Mesh("Thing", mesh => mesh.Ball(default, 0.5f, Color.White));
        string[] Drawn(params string[] names)
        {
            var orders = names.Select(name => SolidOrder.Of(mesh, things[name].Box, things[name].Rank, view, eye)).ToArray();
            SolidOrder.Sort<string>(orders, names, new (int, bool, float)[names.Length]);
            return names;
        }

        Assert.Equal(["rider", "kart"], Drawn("kart", "rider"));
        // The bale's 310 lies between the two ranks. To go after the rider the kart would have to
        // pass the bale, which it might hide, so all three stay in order of rank.
        Assert.Equal(["kart", "bale", "rider"], Drawn("rider", "bale", "kart"));
        // The flag reaches into the kart from the near side, where the kart does not cover it, so
        // it stays first while the kart still moves after the rider.
        Assert.Equal(["flag", "rider", "kart"], Drawn("rider", "kart", "flag"));
    }

    /// <summary>
    /// A skinned mesh needs a box that holds in any pose without moving each corner to find it. The
    /// test does move each corner, and compares the exact box with the one that SkinBounds makes
    /// from the bones alone.
    /// </summary>
    [Fact]
    public void ASkinnedMeshsBoxFollowsItsLimbsAndTakesInEveryCornerWhereverTheyBendIt()
    {
        using var engine = new TestEngine();
        var camera = engine.Spawn(new Camera(), new Vector3(0, 3, -12));
        var stage = Scenes.Spawn(new SceneObject("Stage"));
        var doll = Content.Doll.Stand(stage, Content.Look.Red, new Vector3(4, 0, 2), yaw: 40).Posed(Content.Tumbles.GetUpProne, 0.3f);
        engine.Step();
        var list = new DrawList();

        foreach (var (clip, time) in ((AnimationClip, float)[])[(Content.Tumbles.GetUpProne, 0.3f), (Content.Gestures.Cheer, 0.6f)])
        {
            doll.Posed(clip, time);
            list.Collect(camera);
            var body = list.Meshes.Single(copy => copy.Skin is not null);
            var (geometry, skin) = (body.Mesh.Geometry, body.Skin!);
            // Each corner is carried by two bones: it is moved by each, and Blend says how far the
            // result lies from the first towards the second.
            var corners = geometry.Vertices.Select(corner =>
                Vector3.Lerp(Vector3.Transform(corner.Position, skin[corner.BoneA]), Vector3.Transform(corner.Position, skin[corner.BoneB]), corner.Blend));
            var around = corners.Select(at => new Bounds(at, at)).Aggregate((all, corner) => all.Including(corner));

            var bounds = new SkinBounds(geometry).At(skin);
            // The closest point of a box to a point within it is that point itself, so this
            // demands that every corner is inside, with no tolerance.
            Assert.All(corners, at => Assert.Equal(at, bounds.ClosestPoint(at)));
            // Turned, a box round what a bone carries takes in more than that, but far less than the limbs may reach.
            Assert.True(Vector3.LessThanOrEqualAll(around.Min - bounds.Min, new Vector3(0.5f)), $"{bounds} round {around}");
            Assert.True(Vector3.LessThanOrEqualAll(bounds.Max - around.Max, new Vector3(0.5f)), $"{bounds} round {around}");
        }
    }

    [Fact]
    public void TheMesaTopsKerbsAreAMeshOfTheirOwnRankedBeforeTheSandTheyStandOn()
    {
        // Among the top's small scattered shapes they would go with the cell that spans the whole map, after the sand under them.
        using var engine = new TestEngine();
        Scenes.Spawn(Content.StuntMesa.Map.Build(4));
        engine.StepSeconds(0.1f);

        var meshes = Scenes.FindAll<MeshRenderer>().Select(renderer => renderer.SharedMesh).OfType<Mesh>().Distinct().ToList();
        var kerbs = meshes.Single(mesh => mesh.Name == "Kerbs backdrop");
        // The top is picked by what it is, not by name: a mesh of several cells whose box contains
        // the origin.
        var top = meshes.Single(mesh => mesh.PartCount > 1 && mesh.Geometry.Bounds.ClosestPoint(Vector3.Zero) == Vector3.Zero);
        Assert.Equal(1, kerbs.PartCount);
        // A lower rank is drawn earlier, so the kerbs come first and can hide the sand behind
        // them.
        Assert.True(GpuMesh.RankOfWhole(kerbs) < GpuMesh.RankOfWhole(top));
    }

    [Fact]
    public void TheRocketsBullseyeIsDrawnFromItsMiddleOutSoThatEachRingHidesTheMiddleOfTheOneRoundIt()
    {
        var rocket = Content.Rocket.AddTo(new SceneObject("Jet"), seat: 0);
        var solid = MeshPiece.Split(rocket.Hull.SharedMesh!.Geometry).Single(piece => !piece.IsTranslucent);

        // The faces of the rings, which look forward and stand further forward the smaller the ring.
        var faces = solid.Indices.Chunk(3)
            .Select(triangle => triangle.Select(index => solid.Vertices[index]).ToArray())
            .Where(corners => corners.All(corner => corner.Normal.Z > 0.99f && corner.Position.Z > 0.4f))
            .Select(corners => corners[0].Position.Z)
            .ToList();
        Assert.Equal(3, faces.Distinct().Count());
        // Greatest Z first means from the front ring back. Every triangle is compared, so the
        // rings may not be mixed either.
        Assert.Equal(faces.OrderDescending(), faces);
    }

    [Theory]
    [InlineData("Playground Island", -1.5f, -1.2f)] // a little under the pond, which hides the rest
    [InlineData("Turning Cake", -3.1f, -2.9f)] // down to the table
    public void TheTiersInsideShowOnlyTheirRimsUntilTheTierAroundThemBeginsToSinkAndThenReachAsDeepAsTheOuterOne(string map, float deepest, float shallowest)
    {
        using var engine = new TestEngine();
        Scenes.Spawn((map == "Turning Cake" ? Content.TurningCake.Map : Content.PlaygroundIsland.Map).Build(4));
        engine.StepSeconds(1);

        // Only the height is added to the mesh's lowest point, so this holds for tiers that are
        // neither tilted nor scaled. A part without a mesh gives 0, which is outside the ranges
        // below and fails.
        float Bottom(SceneObject part) => part.Get<MeshRenderer>() is { SharedMesh: { } mesh } tier ? tier.Transform.Position.Y + mesh.Geometry.Bounds.Min.Y : 0;
        var outer = Scenes.FindAll<MeshRenderer>().Single(tier => tier.SharedMesh?.Name == "Outer tier backdrop");
        // Sorted by the names of their rims the inner body comes first, so the pair is swapped to
        // read middle, inner.
        var (middle, inner) = Scenes.FindAll<Content.TierBody>().OrderBy(body => body.Rim.Name).ToArray() switch { [var a, var b] => (b, a), _ => throw new Xunit.Sdk.XunitException("two tiers inside") };
        Assert.InRange(Bottom(outer.SceneObject), deepest, shallowest);
        Assert.All((Content.TierBody[])[middle, inner], body =>
        {
            Assert.InRange(Bottom(body.Whole), deepest, shallowest);
            Assert.InRange(Bottom(body.Rim), -0.6f, -0.15f);
        });

        (bool, bool, bool, bool) Shown() =>
            (middle.Rim.ActiveInHierarchy, middle.Whole.ActiveInHierarchy, inner.Rim.ActiveInHierarchy, inner.Whole.ActiveInHierarchy);
        Assert.Equal((true, false, true, false), Shown());
        // A whole round passes with only the rims on show. The middle tier changes to its whole
        // body within the next 1.5 seconds, and the inner one only by 8 seconds after that, when
        // the middle begins to sink in turn.
        engine.StepSeconds(Content.TagClock.RoundSeconds);
        Assert.Equal((true, false, true, false), Shown());
        engine.StepSeconds(1.5f);
        Assert.Equal((false, true, true, false), Shown());
        engine.StepSeconds(8);
        Assert.Equal((false, true, false, true), Shown());
    }

    [Fact]
    public void AMeshIsDrawnMoreCoarselyTheSmallerItLooks()
    {
        var viewpoint = Viewpoint.Looking(Vector3.Zero, Vector3.Forward, fieldOfView: 30);
        var ball = new Mesh("Ball", mesh => mesh.Ball(default, 0.5f, Color.White));
        Sight Picture(float height) => new(viewpoint, default, default, new Vector2(height * 16 / 9, height), SunTexel: 0.03f);
        // The level for a ball one unit across at a distance straight ahead. Level 0 is the
        // finest, and higher numbers are coarser.
        int Level(float ahead, float height = 720, float scale = 1) =>
            DrawnDetail.InView(ball, 0, Bounds.Around(Vector3.Forward * ahead, Vector3.One), Matrix4x4.CreateScale(scale), Picture(height));

        Assert.Equal(0, Level(1));
        Assert.Equal(0, Level(-5)); // around the viewer
        Assert.True(Level(60) > Level(20));
        // Three times as many pixels in height make the same ball look three times as big, so it
        // needs a finer level.
        Assert.True(Level(60, height: 2160) < Level(60));
        Assert.True(Level(20, scale: 0.1f) > Level(20));
        // However small the ball looks, the level stops at the last one there is.
        Assert.Equal(Mesh.Levels - 1, Level(5000));
        // For shadows the size of a texel in sunlight counts, not the distance to the eye: 1 /
        // 0.03 is about 33 texels to a unit.
        Assert.Equal(ball.LevelFor(0, 1 / 0.03f), DrawnDetail.InSunlight(ball, 0, Matrix4x4.Identity, Picture(720)));
    }

    /// <summary>
    /// The name alone decides. "LLVM" is no sign of software drawing, since the Radeon driver
    /// mentions it too.
    /// </summary>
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
