/*
 * Checks karts and their riders: the kick that throws a rival out, staying seated through crashes,
 * the player's controls and the computer's driving. Tests seat riders, set the pad or a small
 * map-bounds box, and step the engine while sampling values per frame. Some pin the karts so that
 * the steering or aim can be read for a fixed geometry. The helpers climb from a character to its
 * root object to find the kart.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class RiderTests : IDisposable
{
    private readonly Playground _ground = new(size: 40);

    private TestEngine Engine => _ground.Engine;

    public void Dispose() => _ground.Dispose();

    [Theory]
    [InlineData(90, true)]
    [InlineData(-90, true)]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void TheBootLiftsARiderOutFromTheSideOrBehindButNeverHeadOn(float victimYaw, bool lands)
    {
        var players = Playground.Seat((Rider.Human, new(0, 0, -6)), (Rider.Human, default));
        // The attacker drives towards +Z from behind. Yaw 0 leaves the victim's back to it, 90 and
        // -90 show a side, and 180 makes the meeting head-on.
        Turn(players[1], victimYaw);
        float highest = 0;

        _ground.Push(0, Vector2.UnitY, 0.9f);
        Devices.Pad(0).Stick = default;
        // The height is sampled each frame because a thrown rider comes down again before the two
        // seconds are over.
        Engine.Run(2, () => highest = MathF.Max(highest, players[1].PuppetRig[BodyPart.Hips].Transform.Position.Y));

        Assert.Equal((false, lands, lands), (players[0].IsLost, players[1].IsLost, highest > 3));
    }

    [Fact]
    public void ARiderThrownAboutByWallsStaysInItsSeatAndNeverKicksItself()
    {
        var player = Playground.Seat((Rider.Human, default))[0];
        Playground.Solid(new(0, 1, 6), new(40, 2, 1));
        float furthestLean = 0;
        Devices.Pad(0).Stick = Vector2.UnitY;
        // Measures how far the head swings forward in the player's own space. The lower limit of
        // 0.25 proves that the crash really shook the rider, the upper one that it was not torn
        // loose.
        Engine.Run(3, () => furthestLean = MathF.Max(furthestLean, player.Transform.InverseTransformPoint(Head(player)).Z));

        Assert.False(player.IsLost);
        Assert.InRange(furthestLean, 0.25f, 1.2f);
        Assert.InRange(Vector3.Distance(Head(player), KartOf(player).Transform.Position), 1.5f, 2.1f);
    }

    [Fact]
    public void TheStickIsMotorAndWheelUntilControlOrTheRoundIsLost()
    {
        var player = Playground.Seat((Rider.Human, default))[0];
        var kart = KartOf(player);
        _ground.Push(0, Vector2.UnitX, 0.5f);
        Assert.InRange(kart.Transform.EulerAngles.Y, 40, 90);

        _ground.Push(0, new(-0.6f, -0.8f), 0.5f);
        Assert.Equal(-0.8f, kart.Motor, 0.01f);
        player.SwitchPlayerControl(false);
        Engine.Step(3);
        // Losing control cuts the motor but leaves the wheels turned as they were. The end of the
        // round, below, straightens them too.
        Assert.Equal((0, -0.6), (kart.Motor, Math.Round(kart.Steering, 2)));

        EventController.Invoke(EventMessage.OnRoundFinished);
        Engine.Step(3);
        Assert.Equal((0, 0), (kart.Motor, kart.Steering));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-17.5f, -0.5f, 0.95f)]
    [InlineData(87, 1, 0.2f)]
    [InlineData(96, -1, -0.2f)]
    [InlineData(-170, 1, -0.98f)]
    public void TheComputerSteersStraightAtItsGoalAndReversesToOneBehind(float bearing, float steering, float motor)
    {
        // The bounds shrink to a point 15 away at the given bearing, which leaves the computer a
        // single place to head for.
        Bounds(Vector3.Polar(bearing, 15), size: 0.01f);
        var kart = KartOf(Playground.Seat((Rider.Computer, default))[0]);
        // Disabled and kinematic, the kart stays put and the bearing stays constant, while the
        // computer goes on setting its controls.
        kart.Enabled = false;
        kart.SceneObject.Get<RigidBody>()!.IsKinematic = true;
        Engine.Step(5);

        Assert.Equal(steering, kart.Steering, 0.03f);
        // The expected motor follows the cosine of the bearing but keeps a size of at least 0.2:
        // 17.5 degrees gives 0.95, while 87 gives 0.2 instead of 0.05. Past 90 the sign turns, and
        // the steering flips with it.
        Assert.Equal(motor, kart.Motor, 0.03f);
    }

    [Theory]
    [InlineData(0, 9, "Right")]
    [InlineData(0, -9, "Left")]
    [InlineData(9, 0, "Back")]
    [InlineData(-9, 0, "Forward")]
    [InlineData(6, 6, "Forward")]
    public void TheComputerAimsAQuarterTurnOnFromItsOwnSideAndForwardOnAFirstTie(float x, float z, string aim)
    {
        // Puts the wandering goal about 21 from the origin. A destination within 3 of the origin
        // can then only mean that the computer is aiming at its rival.
        Bounds(new(15, 0, -15), size: 0.01f);
        // The same seat offset is taken off both starts, so the computer sits exactly (x, z) away
        // from its rival.
        var seat = KartModel.Seat.Flat();
        var players = Playground.Seat((Rider.Computer, new Vector3(x, 0, z) - seat), (Rider.Human, -seat));
        foreach (var kart in players.Select(KartOf)) kart.SceneObject.Get<RigidBody>()!.IsKinematic = true;
        var agent = players[0].SceneObject.Get<NavAgent>()!;
        var point = KartOf(players[1]).Transform.Children.Single(child => child.Name == $"{aim} kick point");

        Engine.StepUntil(() => agent.Destination.Length() < 3, limitSeconds: 20);
        Assert.InRange((agent.Destination - point.Position).Flat().Length(), 0, 0.05f);
    }

    [Fact]
    public void AComputerWithNobodyToChaseKeepsWandering()
    {
        Bounds(default, size: 20);
        var kart = KartOf(Playground.Seat((Rider.Computer, default))[0]);
        Engine.StepSeconds(20);
        float driven = 0;
        // Sums distance from absolute speed, so reversing counts as driving. More than 10 in five
        // seconds means an average above 2.
        Engine.Run(5, () => driven += MathF.Abs(kart.ForwardSpeed) * Time.DeltaTime);
        Assert.True(driven > 10);
    }

    private static Vehicle KartOf(PuppetCharacterBase player) => player.Transform.Root.SceneObject.GetInChildren<Vehicle>()!;

    private static Vector3 Head(PuppetCharacterBase player) => player.PuppetRig[BodyPart.Head].Transform.Position;

    private static void Turn(PuppetCharacterBase player, float yaw) => player.Transform.Root.Rotation = Quaternion.Euler(0, yaw, 0);

    /// <summary>
    /// The collider is disabled, so the box marks an area without karts bumping into it. Tests
    /// spawn it before seating a computer.
    /// </summary>
    private static void Bounds(Vector3 centre, float size)
    {
        var bounds = new SceneObject("Bounds") { Transform = { Position = centre } }.Tagged(GameTags.MapBounds);
        bounds.Add(new BoxCollider { Size = new(size), Enabled = false });
        Scenes.Spawn(bounds);
    }
}
