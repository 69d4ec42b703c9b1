/*
 * Checks how a walker moves over floors, kerbs, slopes, ledges and platforms, and how it meets
 * walls, triggers and other walkers. Each test gets a fresh walker at the origin that faces the
 * way it moves, lays its own ground, sets MovementDirection and steps the engine. Assertions
 * inside Engine.Run are checked on each frame, so a walker that loses the ground halfway fails
 * even if it ends up in the right place.
 */
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class WalkerTests : EngineTest
{
    private readonly Walker _walker;

    public WalkerTests() => _walker = Put(Vector3.Zero, new Walker { RotationMode = RotationMode.OrientToMovement });

    /// <summary>
    /// The transform sits at the soles, so a height of 0 means standing on a floor whose top is at
    /// 0.
    /// </summary>
    private Vector3 Feet => _walker.Transform.Position;

    [Fact]
    public void ItStartsTurnsAndStopsInAMoment()
    {
        Floor();
        // The direction is 3 long, yet the speed to reach within 0.2 seconds is 5.
        _walker.MovementDirection = Vector3.Right * 3;
        Engine.StepSeconds(0.2f);
        AssertNear(Vector3.Right * 5, _walker.Velocity);
        AssertNear(Vector3.Right, _walker.Transform.Forward);

        var letGoAt = Feet;
        // So faint a push counts as none: the walker must stop within 0.25 and, though the push
        // points partly forward, keep facing right.
        _walker.MovementDirection = new Vector3(0.001f);
        Engine.StepSeconds(1);
        AssertNear(letGoAt, Feet, 0.25f);
        AssertNear(Vector3.Right, _walker.Transform.Forward);
    }

    [Theory]
    [InlineData(0.28f, 0, true)]
    [InlineData(0.6f, 0, false)]
    [InlineData(0, 25, true)]
    [InlineData(0, 42, true)]
    [InlineData(0, 60, false)]
    public void ItTakesKerbsAndSlopesUpAndDownButNoWalls(float kerb, float slope, bool climbs)
    {
        Floor();
        var tilt = Quaternion.Euler(-slope, 0, 0);
        // Sets the near edge of the block's top at z 2 and at the kerb's height. The block is 2
        // thick and 30 long, so its centre lies 1 below and 15 beyond that edge, both turned with
        // the slope.
        Block(new Vector3(0, kerb, 2) + tilt * new Vector3(0, -1, 15), new Vector3(8, 2, 30), tilt.ToEuler());
        _walker.MovementDirection = Vector3.Forward;
        Engine.Run(2, () =>
        {
            if (climbs) Assert.True(_walker.IsGrounded);
        });
        if (!climbs)
        {
            Assert.True(Feet is { Z: < 2.4f, Y: < 0.5f }, $"{Feet}");
            return;
        }

        Assert.True(Feet.Z > 9);
        // Past the edge at z 2 the ground rises by the slope's tangent: at 25 degrees, z 10 gives
        // 8 × 0.466, about 3.73.
        Assert.Equal(kerb + (Feet.Z - 2) * MathF.Tan(float.DegreesToRadians(slope)), Feet.Y, 0.03f);
        _walker.MovementDirection = -Vector3.Forward;
        // The way back must stay grounded too, including the step down from the 0.28 kerb.
        Engine.Run(3, () => Assert.True(_walker.IsGrounded));
        Assert.Equal(0, Feet.Y, 0.01f);
    }

    [Fact]
    public void ItFallsOffLedgesAndLands()
    {
        // This block's top is at 0 and ends at z 1, and the top of the one below is at -6, so the
        // fall is 6 deep.
        Block(-Vector3.Up, new Vector3(2));
        Block(-Vector3.Up * 7, new Vector3(50, 2, 50));
        _walker.MovementDirection = Vector3.Forward;
        Engine.StepUntil(() => _walker.MovementMode == MovementMode.Falling);
        // Landing may sink the feet by less than 0.05 into the lower ground on any frame.
        Engine.Run(2, () => Assert.True(Feet.Y > -6.05f));
        Assert.Equal((MovementMode.Walking, true), (_walker.MovementMode, _walker.IsGrounded));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1)]
    public void ItKeepsItsSpotOnAPlatformThatTurnsAndRises(bool imparts, float timeScale)
    {
        // The top starts at height 0 and the axis is 3 to the right of the walker, so the turning
        // carries it round a circle instead of spinning it on the spot.
        var platform = Put(new Vector3(3, -0.5f, 0), new CylinderCollider { Radius = 6, Height = 1 }).Transform;
        _walker.ImpartsPlatformMovement = imparts;
        TimeScaleDispatcher.Set(timeScale);
        Engine.Step();
        Engine.Run(10, () => platform.SetPose(
            platform.Position + Vector3.Up * 0.3f * Time.DeltaTime, platform.Rotation * Quaternion.Euler(0, 50 * Time.DeltaTime, 0)));
        // When movement is imparted, the walker must end at the same point of the platform as it
        // began. Otherwise it keeps its place in the world and is just lifted.
        var spot = imparts ? platform.TransformPoint(new Vector3(-3, 0.5f, 0)) : new Vector3(0, platform.Position.Y + 0.5f, 0);
        AssertNear(spot, Feet, 0.15f);
        AssertNear(imparts ? platform.Forward : Vector3.Forward, _walker.Transform.Forward, 0.05f);
        // Being carried is not walking, so the walker's own speed stays at 0.
        Assert.Equal(0, _walker.Speed, 0.01f);
    }

    [Fact]
    public void WalkersShoveEachOtherGentlyAndSlideOffEachOthersHeads()
    {
        Floor();
        var (other, climber) = (Put(Vector3.Forward * 2, new Walker()), Put(Vector3.Up * 3, new Walker()));
        Engine.StepSeconds(2);
        // The climber was dropped over the first walker, so reaching the floor means it slid off.
        Assert.Equal(0, climber.Transform.Position.Y, 0.02f);
        climber.SceneObject.Destroy();

        (_walker.Body.Position, other.Body.Position) = (Vector3.Zero, Vector3.Forward * 2);
        _walker.MovementDirection = Vector3.Forward;
        Engine.StepSeconds(1);
        // The shoved walker starts at z 2 and may travel at most 1.5 in this second, far less than
        // the 5 a free walker covers.
        Assert.InRange(other.Transform.Position.Z, 2.1f, 3.5f);
        Assert.True(Feet.Z < other.Transform.Position.Z);
    }

    [Fact]
    public void LeaningOnAWallWhileTurningIsOneCollision()
    {
        Floor();
        var log = Block(Vector3.Forward * 2, new Vector3(8, 8, 1)).SceneObject.Add(new ContactLog());
        (_walker.MovementDirection, _walker.RotationMode) = (Vector3.Forward, RotationMode.None);
        // Turning while pressed against the wall must not break and renew the contact, so the log
        // holds a single collision.
        Engine.Run(2, () => _walker.RotateTowards(_walker.Transform.Right));
        Assert.Equal("*Walker", log.Heard);
    }

    [Fact]
    public void FlattenedItBlocksNothingButStillEntersTriggers()
    {
        Floor();
        var zone = Put(-Vector3.Up * 8, new ContactLog(), new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
        var ball = Bubble(new Vector3(-2, 0.3f, 0));
        (_walker.MovementMode, _walker.Height, ball.Velocity) = (MovementMode.None, 0, Vector3.Right * 4);
        // At 4 a second the ball rolls from x -2 to x 2, straight through the place where the
        // flattened walker is.
        Engine.StepSeconds(1);
        AssertNear(new Vector3(2, 0.3f, 0), ball.Position);

        // Lowers the walker by 8 in a second, through the floor and into the zone, which must
        // still notice it.
        Engine.Run(1, () => _walker.Transform.Position -= Vector3.Up * 8 * Time.DeltaTime);
        Assert.Equal("+Walker", zone.Heard);

        _walker.Transform.Position = Vector3.Forward * 4;
        (_walker.MovementMode, _walker.Height) = (MovementMode.Walking, 1.8f);
        Engine.Run(1, () => Assert.True(_walker.IsGrounded));
        AssertNear(Vector3.Forward * 4, Feet);
    }

    [Fact]
    public void AnAgentWalksRoundAWallAndStandsStillOnArrival()
    {
        Floor();
        // The wall covers x -3 to 3 at z 5, right between the agent at z 2 and its goal at z 8.
        Block(new Vector3(0, 1, 5), new Vector3(6, 2, 1));
        Put(Vector3.Zero, new NavSurface { Area = Bounds.Around(Vector3.Zero, new Vector3(24, 6, 24)), Layers = LayerMask.Everything });
        var agent = Put(Vector3.Forward * 2, new AgentWalker());
        agent.MoveTo(Vector3.Forward * 8);
        Engine.StepSeconds(4);
        AssertNear(Vector3.Forward * 8, agent.Transform.Position, 0.3f);
        Assert.Equal(Vector3.Zero, agent.MovementDirection);
    }
}
