/*
 * Puts a kart with a box chassis on a floor and checks how it drives, jumps, turns beside a wall
 * and rights itself. The constructor builds this scene anew for each test case. A test then sets
 * Motor and Steering or teleports the body, steps the engine, and reads the body's velocity and
 * pose.
 */
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class VehicleTests : EngineTest
{
    private readonly Vehicle _kart;
    private readonly RigidBody _body;

    public VehicleTests()
    {
        _kart = new Vehicle();
        Floor();
        var chassis = new BoxCollider { Size = new Vector3(1.2f, 0.4f, 1.9f), Center = Vector3.Up * 0.4f };
        _body = Put(Vector3.Zero, new RigidBody { Mass = 150 }, chassis, _kart);
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(-1, -6)]
    [InlineData(0.2f, 1.8f)]
    public void ItDrivesCornersWithoutSkiddingAndRollsToAStop(float motor, float speed)
    {
        _kart.Motor = motor;
        Engine.StepSeconds(1);
        // Forward speed goes with the motor, 0.2 of 9 being 1.8, while full reverse reaches 6.
        AssertNear(Vector3.Forward * speed, _body.Velocity, 0.1f);

        _kart.Steering = 1;
        Engine.StepSeconds(0.6f);
        // With the same steering a reversing kart swings its nose to the other side, so the
        // motor's sign flips the expected direction.
        Assert.True(_body.Transform.Forward.X * MathF.Sign(motor) > 0.95f);
        Engine.Run(3, () =>
        {
            // Multiplying by the motor turns a reversing velocity round to the nose, so the angle
            // measures side slip both ways.
            Assert.InRange(Vector3.Angle(_body.Velocity * motor, _body.Transform.Forward), 0, 20);
            Assert.Equal(1, _kart.Traction);
        });

        _kart.Motor = 0;
        Engine.StepSeconds(2);
        AssertNear(Vector3.Zero, _body.Velocity.Flat());
        Assert.Equal(0, _body.Position.Y, 0.02f);
    }

    [Fact]
    public void ItJumpsOffARampAndLandsOnItsWheels()
    {
        Block(Vector3.Forward * 10, new Vector3(4, 0.2f, 8), new Vector3(-20, 0, 0));
        _kart.Motor = 1;
        float highest = 0;
        Engine.Run(4, () => highest = MathF.Max(highest, _body.Position.Y));
        Assert.True(highest > 1.6f);
        AssertNear(Vector3.Forward * 9, _body.Velocity, 0.3f);
    }

    [Fact]
    public void ItTurnsAwayFromAWallItStandsAgainst()
    {
        Block(Vector3.Forward * 3, new Vector3(40, 4, 1));
        _kart.Motor = 1;
        Engine.StepSeconds(2);
        _kart.Steering = 1;
        Engine.StepUntil(() => _body.Transform.Forward.X > 0.95f, 2);
    }

    [Theory]
    [InlineData(0, 180)]
    [InlineData(0, 90)]
    [InlineData(-90, 0)]
    public void ItNeverStaysOverturned(float pitch, float roll)
    {
        // The chassis spans 0.2 to 0.6 above the body's origin and is 1.2 wide, so on its roof or
        // side it just clears the floor at 0.61. On end, half its length of 1.9 asks for 0.96.
        _body.Teleport(Vector3.Up * (pitch == 0 ? 0.61f : 0.96f), Quaternion.Euler(pitch, 0, roll));
        Engine.StepSeconds(2.5f);
        Assert.Equal(1, _kart.Traction);
        AssertNear(Vector3.Up, _body.Transform.Up, 0.05f);
    }
}
