/*
 * Checks path finding, agents and random places on small maps that the tests furnish themselves.
 * Yard spawns a 20 by 20 floor with the test's own additions and steps the engine once, after
 * which the ground can be queried. Clutter fills such a yard with walls and pillars, and Anywhere
 * picks a random walkable spot in it. Direct path queries share _path, which the next query
 * overwrites, so its results must be read before that.
 */
using Varkestrel.Content;
using static Varkestrel.Content.Palette;

namespace Varkestrel.Tests;

public sealed class NavigationTests : EngineTest
{
    private readonly NavPath _path = new();

    [Fact]
    public void TheNearestPointKeepsClearOfEdgesAndAMissIsStillFinite()
    {
        // No map exists yet, so both queries must fail, and even a position that is not a number
        // must yield a finite point.
        Assert.False(Navigation.TryGetNearestPoint(new(float.NaN), 1, out var nowhere));
        Assert.True(nowhere.IsFinite());
        Assert.False(Navigation.CalculatePath(default, Vector3.One, _path));

        Yard(map => map.Block(new(5, 0, 5), new(2, 1, 2), Teal));

        // The ground is 2 below the point, just within the reach of 2.1.
        Assert.True(Navigation.TryGetNearestPoint(new(1, 2, 3), 2.1f, out var below));
        Assert.InRange(Vector3.Distance(below, new(1, 0, 3)), 0, 0.01f);
        Assert.False(Navigation.TryGetNearestPoint(new(30, 0, 0), 5, out var edge));
        // The point asked for is some 20 away with a reach of 5, so this is a miss, but it still
        // names the nearest spot. That spot stays 0.5 to 0.8 inside the floor's end at x 10.
        Assert.InRange(edge.X, 9.2f, 9.5f);
        // Asked from the top of the block, the answer must lie on the floor next to it.
        Navigation.TryGetNearestPoint(new(5, 1, 5), 5, out var besideBlock);
        Assert.Equal(0, besideBlock.Y, 0.01f);
        Assert.False(Navigation.CalculatePath(new(0, -20, 0), default, _path));
    }

    [Theory]
    [InlineData(1, 0.05f)]
    [InlineData(9, 1)]
    public void APathTakesTheShortWayRoundAWallHoweverThinOrTall(float height, float thickness)
    {
        Yard(map => map.Wall(new(0, 0, -3), new(0, 0, 7), height, thickness, Teal));

        Navigation.CalculatePath(new(-4, 0, 0), new(4, 0, 0), _path);

        Assert.Equal(NavPathStatus.Complete, _path.Status);
        // The wall runs from z -3 to 7, so the short way from z 0 goes round the end at -3, with
        // some clearance.
        Assert.InRange(_path.Corners.Min(corner => corner.Z), -4.1f, -3.4f);
        // Round a corner at z -3.5 the way is 2 × √(16 + 12.25), about 10.6; round the far end it
        // would be about 17.
        Assert.InRange(_path.GetPathLength(), 10.5f, 12);
    }

    [Fact]
    public void AGapMakesAPathPartialAndARampLeadsUpWhereACliffDoesNot()
    {
        Yard(map =>
        {
            // This island starts at x 12, leaving a gap of 2 after the yard's end at x 10.
            map.Floor(new(14, 0, 0), new(4, 4), 1, Teal);
            map.Block(new(0, 0, 5), new(4, 1.5f, 4), Teal);
            map.Ramp(new(0, 0, 1), new(3, 1.5f, 4), yaw: 0, Teal);
        });

        Navigation.CalculatePath(new(5, 0, 0), new(14, 0, 0), _path);
        Assert.Equal(NavPathStatus.Partial, _path.Status);
        Assert.InRange(_path.Corners[^1].X, 9, 9.5f);

        Navigation.CalculatePath(new(5, 0, 5), new(0, 1.5f, 5), _path);
        Assert.Equal(NavPathStatus.Complete, _path.Status);
        Assert.Equal(1.5f, _path.Corners[^1].Y, 0.01f);
        // The start is right beside the block, yet the path has to go back to the foot of the
        // ramp, which rises from z -1 to 3.
        Assert.Contains(_path.Corners, corner => corner.Z < 0.5f);
    }

    [Fact]
    public void AgentsCrossAClutteredYardWithoutTouchingAnythingEvenWhenShoved()
    {
        Clutter();
        var agent = Engine.Spawn(new NavAgent());
        for (int trip = 0; trip < 200; trip++)
        {
            agent.Warp(Anywhere());
            agent.SetDestination(Anywhere());
            // The agent does not move by itself: the loop carries it along DesiredDirection, which
            // turns to zero on arrival.
            for (int step = 0; agent.DesiredDirection != Vector3.Zero; step++)
            {
                // A thousand steps of 0.08 make 80 units, so an agent that circles fails the test
                // instead of hanging it.
                Assert.True(step < 1000, $"Lost on the way to {agent.Destination}");
                // On step 20 the agent is thrown to a random place and must find its way from
                // there.
                agent.Transform.Position = step == 20 ? Anywhere() : agent.Transform.Position + agent.DesiredDirection * 0.08f;
                // The sphere's lowest point is 0.25 above the ground, so it meets walls and
                // pillars but not the floor.
                Assert.False(Physics.CheckSphere(agent.Transform.Position + Vector3.Up * 0.5f, 0.25f, LayerMask.Everything));
            }

            Assert.InRange(Vector3.Distance(agent.Transform.Position, agent.Destination), 0, agent.StoppingDistance + 0.01f);
        }
    }

    [Fact]
    public void AnAgentMindsAnObstacleOnlyWhileItIsOnAndNeverMovesItself()
    {
        Yard(_ => { });
        var agent = Engine.Spawn(new NavAgent(), new(-5, 0, 0));
        agent.SetDestination(new(5, 0, 0));
        Assert.Equal(10, agent.RemainingDistance, 0.01f);

        // Spawned at the origin, in the middle of the straight way of 10, so the distance must
        // grow by the detour.
        var obstacle = Engine.Spawn(new NavObstacle { Radius = 2 });
        Assert.InRange(agent.RemainingDistance, 11, 12);
        obstacle.Enabled = false;
        Engine.Step(5);
        Assert.Equal((10, Vector3.Right, false), (agent.RemainingDistance, agent.DesiredDirection, agent.PathPending));

        agent.ClearPath();
        Assert.Equal((0, Vector3.Zero, false), (agent.RemainingDistance, agent.DesiredDirection, agent.HasPath));
    }

    [Fact]
    public void AnAgentBesideTheGroundHeadsBackOntoIt()
    {
        Yard(_ => { });
        // The floor reaches x 10 but the walkable ground ends before 9.5, so the agent starts
        // outside it. Its goal lies nearly straight along z, and still it must first steer firmly
        // inwards.
        var agent = Engine.Spawn(new NavAgent(), new(9.95f, 0, 0));
        agent.SetDestination(new(9.3f, 0, 8));

        Assert.True(agent.DesiredDirection is { X: < -0.5f, Z: > 0 });
    }

    [Fact]
    public void RandomPlacesLieInTheirBandAndCostNoMemory()
    {
        Clutter();
        var origin = Anywhere();
        // With no tries allowed the result is the zero vector, but with -1 as the third argument a
        // place is returned all the same.
        Assert.Equal(Vector3.Zero, HelpersAndExtensions.RandomNavmeshLocation(origin, 6, 6, 3, maxIterations: 0));
        Assert.NotEqual(Vector3.Zero, HelpersAndExtensions.RandomNavmeshLocation(origin, 6, -1, 3, maxIterations: 0));
        // Called once before the counter is read, so that anything set up on first use is not
        // measured.
        HelpersAndExtensions.RandomNavmeshLocation(origin, 6, 6, 3, 100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var (shortest, longest) = (float.MaxValue, 0f);
        for (int i = 0; i < 200; i++)
        {
            // The band from 3 to 6 applies to the length of the path, not to the straight
            // distance, so each place is measured by a path to it.
            Navigation.CalculatePath(origin, HelpersAndExtensions.RandomNavmeshLocation(origin, 6, 6, 3, 100), _path);
            (shortest, longest) = (MathF.Min(shortest, _path.GetPathLength()), MathF.Max(longest, _path.GetPathLength()));
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(shortest >= 3, $"{shortest} to {longest}");
        Assert.True(longest < 6, $"{shortest} to {longest}");
    }

    [Fact]
    public void RandomPlacesWithinBoundsCoverAMapThatIsNotAtTheOrigin()
    {
        var centre = new Vector3(40, 0, 25);
        var bounds = Yard(map => map.BoxBounds(new(16, 2, 16)), centre).GetAllInChildren<BoxCollider>().Last();

        var places = Enumerable.Range(0, 100)
            .Select(_ => HelpersAndExtensions.RandomNavmeshLocation(bounds, 10, centre, float.PositiveInfinity, 4, 100) - centre)
            .ToArray();

        // The bounds reach 8 from the centre on both axes, so a corner is √128, about 11.3, away.
        Assert.All(places, place => Assert.InRange(place.Length(), 4, 11.4f));
        // Places in all four quarters around the centre show that the bounds are followed to where
        // the map stands.
        Assert.Equal(4, places.DistinctBy(place => (place.X > 0, place.Z > 0)).Count());
    }

    /// <summary>
    /// Snaps a random point within 12 of the origin to walkable ground, so a yard must be spawned
    /// first. The reach of 100 covers points that fall beyond the floor.
    /// </summary>
    private static Vector3 Anywhere()
    {
        Navigation.TryGetNearestPoint(Chance.Game.InsideUnitSphere().Flat() * 12, 100, out var place);
        return place;
    }

    private void Clutter() => Yard(map =>
    {
        // The walls follow a ring of radius 4 from 40 to 320 degrees, and the missing 80 degrees
        // are the way in.
        for (int from = 40; from < 320; from += 20) map.Wall(Vector3.Polar(from, 4), Vector3.Polar(from + 20, 4), 1, 0.3f, Teal);
        for (int i = 0; i < 6; i++) map.Pillar(Vector3.Polar(i * 60, 7.5f), 0.7f, 1, Teal);
        map.Wall(new(-10, 0, -10), new(-6, 0, -7), 1, 0.2f, Teal);
    });

    private SceneObject Yard(Action<MapBuilder> furnish, Vector3 at = default)
    {
        var yard = new GameMap("Yard", map =>
        {
            map.Floor(default, new(20, 20), 1, Cream);
            // Wider than the floor, so that it takes in the island that one test adds, which
            // extends to x 16.
            map.Walkable(new(34, 22), highest: 3);
            furnish(map);
        }).Build(2);
        // Moved before it is spawned, so the yard enters the scene at its final place.
        yard.Transform.Position = at;
        Scenes.Spawn(yard);
        Engine.Step();
        return yard;
    }
}
