/*
 * Drives the force, torque and magnet components through a stepped engine and compares the speeds,
 * places and event counts that come out. Each test finishes a component's fields and puts it on a
 * body before the first step, so its start meets complete settings. Expected numbers follow from
 * those settings at sixty steps a second.
 */
using Varkestrel.Content;
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class PusherTests : EngineTest
{
    /// <summary>
    /// A push of 0.075 s is 4.5 steps, and a begun step counts whole: five impulses of 1 give speed
    /// 5. A second push doubles that only where restarts are allowed. A limit of 7 caps the 10, a
    /// limit of 0 caps nothing, and zero seconds push nothing.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(0.075f, false, 0, 5)]
    [InlineData(0.075f, true, 0, 10)]
    [InlineData(0.075f, true, 7, 7)]
    public void APushLastsItsStepsAndRestartsOnlyIfAllowed(float seconds, bool restarts, float limit, float speed)
    {
        var adder = new RigidbodyForceAdder
        {
            _onStart = true, _force = 1, _forceMode = ForceMode.Impulse, _forceTime = seconds, _maxVelocity = limit,
            _direction = new Vector3(1, 0, 3), _roundDirectionToOneAxis = true, _isLocal = true, _canChangeDirectionAfterStart = restarts,
        };
        var body = adder._rigidbody = Bubble(Vector3.Zero, adder);
        // The direction (1, 0, 3) rounds to its longest axis, Z. Being local, it is turned by this
        // quarter turn onto world X, hence Vector3.Right below.
        body.Rotation = Quaternion.Euler(0, 90, 0);
        // The push from _onStart must be under way before the second one is asked for.
        Engine.Step(2);
        adder.StartAddingForce();
        Engine.StepSeconds(1);
        AssertNear(Vector3.Right * speed, body.Velocity);
    }

    [Fact]
    public void KinematicBodiesAreCarriedAtTheRampedSpeed()
    {
        RigidbodyPusher[] pushers = [new RigidbodyForceAdder { _force = 2 }, new RigidbodyTorquer { _force = 90 }];
        foreach (var pusher in pushers)
        {
            (pusher._onStart, pusher._infinityForceTime, pusher._forceMode) = (true, true, ForceMode.VelocityChange);
            (pusher._direction, pusher._accelerationTime) = (Vector3.Up * 5, 1);
            pusher._rigidbody = Put(Vector3.Zero, new RigidBody { IsKinematic = true }, pusher);
        }

        Engine.StepSeconds(0.2f);
        // An even ramp over one second would stand at 0.4 here; the range leaves its shape open.
        Assert.InRange(pushers[0]._rigidbody!.Velocity.Y, 0.1f, 1);
        Engine.StepSeconds(2);
        // The direction's length of 5 does not count: the speed is 2, not 10. For the torquer,
        // _force is in degrees a second, so 90 comes out as half of pi radians.
        AssertNear(Vector3.Up * 2, pushers[0]._rigidbody!.Velocity);
        AssertNear(Vector3.Up * MathF.PI / 2, pushers[1]._rigidbody!.AngularVelocity);
    }

    // A machine's ram strokes out and back every few seconds for a whole round.
    // Without a ramp a stroke that is over is used again whole, routine and all.
    [Theory]
    [InlineData(0.05f, 300)]
    [InlineData(0, 16)]
    public void AStrokeThatRampsUpMakesLittleGarbage(float rampSeconds, long mostBytes)
    {
        var ram = new RigidbodyForceAdder
        {
            _forceMode = ForceMode.VelocityChange, _force = 4, _accelerationTime = rampSeconds, _forceTime = 0.1f,
            _direction = Vector3.Forward, _canChangeDirectionAfterStart = true,
        };
        ram._rigidbody = Put(Vector3.Zero, new RigidBody { IsKinematic = true }, ram);
        Engine.Step(2);
        int strokes = 0;
        for (int warm = 0; warm < 4; warm++) Stroke();

        // Garbage made by every stroke shows in every batch; the runtime growing a cache of its own, once, shows in one.
        long leastBytes = long.MaxValue;
        for (int batch = 0; batch < 3; batch++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int stroke = 0; stroke < 20; stroke++) Stroke();
            leastBytes = Math.Min(leastBytes, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.InRange(leastBytes / 20, 0, mostBytes);
        // Speed 4 for 0.1 s is 0.4 a stroke. This keeps a ram that never moved from passing as
        // thrifty.
        Assert.InRange(ram._rigidbody.Position.Z / strokes, 0.33f, 0.5f);

        void Stroke()
        {
            ram.StartAddingForce();
            Engine.StepSeconds(0.2f);
            strokes++;
        }
    }

    [Theory]
    [InlineData(TriggerMagnetObject.MagnetType.Transform, 4)]
    [InlineData(TriggerMagnetObject.MagnetType.Rigidbody, 0.3f)]
    public void AMagnetGoesToTheFirstTaggedVisitorAndReportsItsLoss(TriggerMagnetObject.MagnetType type, float speed)
    {
        int events = 0;
        var reach = new SphereCollider { IsTrigger = true, Radius = 5 };
        var magnet = new TriggerMagnetObject
        {
            _magnetType = type, _magnetToTags = [GameTags.Player], _triggerCollider = reach,
            _speed = speed, _delay = 0.3f, _distanceToInvoke = 0.8f, _event = [() => events++],
        };
        var coin = Put(Vector3.Zero, new RigidBody { UseGravity = false }, reach, magnet);
        (magnet._magnetRigidbody, magnet._magnetTranform) = (coin, coin.Transform);
        Bubble(Vector3.Up * 2);
        // At 3 away the target is farther than the untagged bubble and the second player, both at
        // 2, so nearness cannot explain the choice.
        var target = Bubble(Vector3.Right * 3).SceneObject.Tagged(GameTags.Player);
        Bubble(Vector3.Forward * 2).SceneObject.Tagged(GameTags.Player);
        Engine.StepSeconds(0.35f);
        Assert.Equal(Vector3.Zero, coin.Position);

        Engine.StepUntil(() => events == 2);
        AssertNear(target.Transform.Position, coin.Position, 0.8f);
        target.Destroy();
        Engine.Step();
        events = 0;
        Engine.Step(10);
        Assert.Equal(1, events);
    }
}
