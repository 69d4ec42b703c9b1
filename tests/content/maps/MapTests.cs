/*
 * Builds maps, usually spawned in a test engine that is then stepped, and measures what comes out:
 * drawing cost, room at the starts, the cover and size of the flyers' cages, and how crates, a
 * turntable, ropes and posts behave. Tests that run over several maps take a name and look it up
 * with Named. SpawnPoints and SolidsAlong read whatever scene is live, so the map has to be in it
 * before they are called. Where the seats vary inside a test, each count gets its own engine, so
 * nothing of the previous build is left to measure.
 */
using System.Reflection;
using Varkestrel.Content;

namespace Varkestrel.Tests;

public class MapTests
{
    private const int MostTriangles = 45_000;

    /// <summary>
    /// Found by reflection, private fields included, so a new map held in a static field joins
    /// without being listed here. Names have to be unique, since Named uses Single and throws on
    /// none or on two.
    /// </summary>
    private static readonly GameMap[] _maps =
    [
        .. typeof(GameMap).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(GameMap))
            .Select(field => (GameMap)field.GetValue(null)!),
    ];

    /// <summary>
    /// Distinct, because two modes may list the same map. Named later looks these up, so a key's
    /// Guid has to equal the Name of its map.
    /// </summary>
    public static TheoryData<string> Names => [.. GameModes.All.SelectMany(mode => mode.Maps).Select(key => key.Guid).Distinct()];

    [Theory]
    [MemberData(nameof(Names))]
    public void AMapIsCheapToDrawAndItsBuildsShareTheirMeshes(string name)
    {
        using var engine = new TestEngine();
        var map = Named(name);
        MeshRenderer[] Renderers() =>
            [.. map.Build(map.MaxSeats).GetAllInChildren<MeshRenderer>().Where(one => one.SharedMesh is not null)];

        // A mesh that casts a shadow counts twice: 10,000 triangles with a shadow use up 20,000 of
        // the allowance. The lower bound of 1 fails a map that draws nothing.
        Assert.InRange(Renderers().Sum(one => one.SharedMesh!.Geometry.TriangleCount * (one.CastsShadow ? 2 : 1)), 1, MostTriangles);
        // Every call of Renderers builds the map again, so this compares the meshes of two
        // separate builds, in order.
        Assert.Equal(Renderers().Select(one => one.SharedMesh), Renderers().Select(one => one.SharedMesh));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySeatStartsWithRoomToStandAndAWayToTheOthers(string name)
    {
        var map = Named(name);
        for (int seats = map.MinSeats; seats <= map.MaxSeats; seats++)
        {
            using var engine = new TestEngine();
            var built = Scenes.Spawn(map.Build(seats));
            engine.Step(2);
            var points = SpawnPoints();

            Assert.InRange(points.Length, seats, GameMap.MostSeats);
            // The sphere's centre is one unit above the start, which keeps the ground itself out
            // of the check as long as the radius is below 1.
            Assert.All(points, point => Assert.False(Physics.CheckSphere(point + Vector3.Up, CharacterKit.Radius, LayerMask.Everything)));
            // A map without a walkable surface is done here; paths mean nothing on it.
            if (built.GetInChildren<NavSurface>() is null) continue;
            var path = new NavPath();
            foreach (var point in points)
            {
                Assert.True(Navigation.TryGetNearestPoint(point, 1, out _), $"{point} is not on walkable ground");
                // Paths are only measured to the first start. That is enough to tie the starts
                // together, since each then connects to the same place.
                Navigation.CalculatePath(point, points[0], path);
                Assert.Equal(NavPathStatus.Complete, path.Status);
            }
        }
    }

    // Two flyers alone would settle it in one pass across the open middle, and three or four meet there.
    [Theory]
    [InlineData("Cloud Cage")]
    [InlineData("Junk Station")]
    public void InADuelCoverStandsBetweenTheStartsWithAFlyersPassageAboveAndBelowAndWithMoreTheMiddleIsOpen(string name)
    {
        var map = Named(name);
        for (int seats = map.MinSeats; seats <= map.MaxSeats; seats++)
        {
            using var engine = new TestEngine();
            Scenes.Spawn(map.Build(seats));
            engine.Step(2);
            var cage = Cage.For(seats);
            // Both ends sit 0.05 inside the cage, so the rays begin clear of the floor and
            // ceiling.
            var (floor, ceiling) = (new Vector3(0, 0.05f, 0), new Vector3(0, cage.Height - 0.05f, 0));
            var (left, right) = (cage.Centre - Vector3.Right * 7.2f * cage.Scale, cage.Centre + Vector3.Right * 7.2f * cage.Scale);

            if (seats > 2)
            {
                Assert.Empty(SolidsAlong(left, right));
                Assert.Empty(SolidsAlong(floor, ceiling));
                continue;
            }

            var starts = SpawnPoints();
            Assert.NotEmpty(SolidsAlong(starts[0], starts[1]));
            // The hit distance counts from 0.05 above the floor, so that is added back: a hit at
            // 1.95 means a passage of 2. Single also demands that just one solid stands on the
            // line.
            float below = floor.Y + Assert.Single(SolidsAlong(floor, ceiling));
            float above = cage.Height - ceiling.Y + Assert.Single(SolidsAlong(ceiling, floor));
            Assert.All([below, above], passage => Assert.InRange(passage, CharacterKit.Height, cage.Height / 3));
        }
    }

    // Flyers who only flail about met so seldom in the full-sized cage, once two of four were left, that a round could go on
    // for minutes.
    [Theory]
    [InlineData("Cloud Cage")]
    [InlineData("Junk Station")]
    public void FourFlyInASmallerCageWithEveryStartAndEveryPieceOfJunkWithinItsWalls(string name)
    {
        var map = Named(name);
        Vector3[] ways = [Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up];
        // Indexed by the number of seats itself, hence one element more than the most seats.
        var spans = new float[GameMap.MostSeats + 1];
        for (int seats = map.MinSeats; seats <= map.MaxSeats; seats++)
        {
            using var engine = new TestEngine();
            Scenes.Spawn(map.Build(seats));
            engine.Step(2);
            var middle = Scenes.FindAll<Attractor>().Single(draught => draught.Layers.Contains(Rocket.Layer)).Transform.Position;
            // The farthest solid each way is taken as the wall, as nearer ones may be junk or
            // cover. Walls 10 away on both sides and 6 above and below would give a span of 32.
            spans[seats] = ways.Sum(way => SolidsAlong(middle, middle + way * 30).Max());

            var junk = Scenes.FindAll<RigidBody>().Where(body => !body.IsKinematic).Select(body => body.Position);
            foreach (var start in SpawnPoints().Concat(junk))
            {
                // From inside the cage a ray meets something in all four directions; from beyond a
                // wall, at least one would run out into nothing.
                Assert.All(ways, way => Assert.NotEmpty(SolidsAlong(start, start + way * 30)));
            }
        }

        Assert.Equal(spans[2], spans[3], 0.01f);
        Assert.InRange(spans[4], 0.6f * spans[2], 0.85f * spans[2]);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheGameSpreadsAsManySeatsAsPlayEvenly(int seats)
    {
        using var engine = new TestEngine();
        GameSetup.Key.Asset.SetPlayersCount(seats);
        SkyRing.Map.Info.Asset.MapTemplate.Instantiate();
        var points = SpawnPoints();

        Assert.Equal(seats, points.Length);
        // The points are treated as directions from the origin, and each is compared with its
        // nearest neighbour: 180 degrees for two seats, 120 for three, 90 for four.
        var gaps = points.Select(point => points.Where(other => other != point).Min(other => Vector3.Angle(point, other)));
        Assert.All(gaps, gap => Assert.Equal(360f / seats, gap, 0.1f));
    }

    [Fact]
    public void CratesThatWereKnockedAwayAreBackForTheNextRound()
    {
        using var engine = new TestEngine();
        Scenes.Spawn(Rooftop.Map.Build(2));
        engine.StepSeconds(2);
        // Copied into an array before the crates are launched, because a lazy query would read the
        // positions only after they had moved.
        Vector3[] settled = [.. Scenes.FindAll<RigidBody>().Select(crate => crate.Position)];
        foreach (var crate in Scenes.FindAll<RigidBody>()) crate.Velocity = new Vector3(0, 5, -20);
        engine.StepSeconds(3);
        // Makes sure that a crate really fell off the roof; otherwise the comparison after the
        // restart would prove nothing.
        Assert.Contains(Scenes.FindAll<RigidBody>(), crate => crate.Position.Y < -3);

        EventController.Invoke(EventMessage.OnRoundRestart);
        engine.StepSeconds(2);

        Assert.Equal(settled, Scenes.FindAll<RigidBody>().Select(crate => crate.Position), (a, b) => Vector3.Distance(a, b) < 0.05f);
    }

    [Fact]
    public void ASpinningMachineTurnsOnGameTimeAndCarriesWhatLiesOnIt()
    {
        using var engine = new TestEngine();
        Scenes.Spawn(new GameMap("Turntable", map =>
        {
            map.Machine("Table").Spinning(Vector3.Up, seconds: 8).RoundFloor(default, 4, 1, Palette.Cream);
            map.FightingCrate(Vector3.Forward * 2);
        }).Build(2));
        var crate = Scenes.FindAll<RigidBody>().Single(body => !body.IsKinematic);

        engine.StepSeconds(10);

        // Ten seconds at eight seconds a turn is one and a quarter turns, so a crate carried along
        // from Forward ends up a quarter turn on, at Right. The 0.6 leaves room for some slipping.
        Assert.InRange(Vector3.Distance(crate.Position, Vector3.Right * 2), 0, 0.6f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(180, true)]
    public void TheRopesOfTheRingHoldAndItsOpenSideIsALoss(float heading, bool loses)
    {
        using var engine = new TestEngine();
        Scenes.Spawn(SkyRing.Map.Build(2));
        var kit = new WalkingKit("Walker", human: true);
        Scenes.Spawn(kit.Root);
        for (int frame = 0; frame < 300; frame++)
        {
            kit.Walker.MovementDirection = Vector3.Polar(heading, 1);
            engine.Step();
        }

        Assert.Equal(loses, kit.Identity.IsLost);
    }

    // Somebody thrown onto a post and left there would be out of everyone's reach for good.
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.15f)]
    [InlineData(-0.3f)]
    public void NobodyCanStandOnTopOfARingPost(float offCentre)
    {
        using var engine = new TestEngine();
        Scenes.Spawn(SkyRing.Map.Build(2));
        var kit = new WalkingKit("Walker", human: true);
        // The offset is taken off the distance from the middle, so 0.15 drops the walker slightly
        // inside the post and -0.3 outside it.
        kit.Root.Transform.Position = Vector3.Polar(26, 5.6f - offCentre, 2.2f);
        Scenes.Spawn(kit.Root);

        engine.StepSeconds(3);

        // Either way down will do: the far lower bound also accepts a walker that slid off outside
        // the ring and is still falling.
        Assert.InRange(kit.Walker.Transform.Position.Y, -100, 0.5f);
    }

    // Squeezed under the foot of the ropes by the rest of its ragdoll, a limb must come out to the side. Pushed down into the ring
    // instead, it would sink deeper with every step, and the ring would fling it out, body and all, once it came free.
    [Theory]
    [InlineData(0, 0.06f)]
    [InlineData(0.04f, 0.06f)]
    [InlineData(-0.02f, 0.09f)]
    public void ALimbPressedUnderTheRopesIsPushedAsideAndNotIntoTheRing(float offCentre, float radius)
    {
        using var engine = new TestEngine();
        Scenes.Spawn(SkyRing.Map.Build(2));
        engine.Step();
        var ropes = Scenes.FindAll<BoxCollider>().MinBy(box => Vector3.Distance(box.Transform.Position, Vector3.Polar(0, 5.6f)))!;
        var foot = ropes.Transform.Position + ropes.Transform.Right * offCentre;
        // Starts 0.01 too low for its radius, so the limb is already pressed into what lies
        // beneath: a radius of 0.06 puts its centre only 0.05 above the foot.
        var limb = new SceneObject("Limb") { Transform = { Position = foot + Vector3.Up * (radius - 0.01f) } };
        var body = limb.Add(new RigidBody { Mass = 1.5f });
        limb.Add(new SphereCollider { Radius = radius });
        Scenes.Spawn(limb);

        var (lowest, fastest) = (float.MaxValue, 0f);
        for (int frame = 0; frame < 120; frame++)
        {
            // Pressed for the first 60 frames and let go for the other 60, so that a fling on
            // release would show in the fastest speed.
            if (frame < 60) body.AddForce(-Vector3.Up * 30);
            engine.Step();
            (lowest, fastest) = (MathF.Min(lowest, body.Position.Y), MathF.Max(fastest, body.Velocity.Length()));
        }

        Assert.InRange(lowest, radius - 0.03f, 1);
        Assert.InRange(fastest, 0, 1);
        Assert.InRange(MathF.Abs(Vector3.Dot(body.Position - ropes.Transform.Position, ropes.Transform.Right)), 0.1f + radius, 1);
    }

    private static GameMap Named(string name) => _maps.Single(map => map.Name == name);

    // How far along the line each thing that stands still and stops flyers begins, leaving out anything adrift.
    private static float[] SolidsAlong(Vector3 from, Vector3 to)
    {
        // Holds at most 16 hits. Callers only ask for the farthest, the single one or whether
        // there are any, so the order of the hits does not matter.
        var hits = new RaycastHit[16];
        int count = Physics.RaycastAll(from, to - from, hits, Vector3.Distance(from, to), LayerMask.Everything);
        return [.. hits.Take(count).Where(hit => !hit.Collider!.IsTrigger && hit.RigidBody is null).Select(hit => hit.Distance)];
    }

    private static Vector3[] SpawnPoints() =>
        [.. TagExtensions.FindAllWithTag(ProjectConstants.TagAssets.CharacterSpawnPoint).Select(point => point.Transform.Position)];
}
