/*
 * Runs rigid bodies, joints and scenery through whole engine steps and checks where they end up. A
 * typical test builds a scene from Props, steps until things have settled, changes something and
 * steps again, so the order of these steps is part of what is tested. Expected heights follow from
 * the default shapes, such as a box 1 m wide and a ball of radius 0.5. Tests that break a body on
 * purpose take the logged errors and compare them whole.
 */
using Varkestrel.Content;
using static Varkestrel.Tests.Props;

namespace Varkestrel.Tests;

public sealed class RigidBodyTests : EngineTest
{
    // As a jet and a log are held.
    private const RigidBodyConstraints
        Flying = RigidBodyConstraints.FreezePositionZ | RigidBodyConstraints.FreezeRotationX | RigidBodyConstraints.FreezeRotationY,
        Rolling = RigidBodyConstraints.FreezePositionX | RigidBodyConstraints.FreezeRotationY | RigidBodyConstraints.FreezeRotationZ;

    /// <summary>
    /// A push of 6 on a mass of 2 for one frame of 1/60 s: Force gives 6 / 2 / 60 = 0.05, Impulse 6
    /// / 2 = 3, VelocityChange 6 and Acceleration 6 / 60 = 0.1. Nothing slows the ball afterwards,
    /// so its distance after one second equals its speed.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.05f)]
    [InlineData(ForceMode.Impulse, 3)]
    [InlineData(ForceMode.VelocityChange, 6)]
    [InlineData(ForceMode.Acceleration, 0.1f)]
    public void EachForceModeGivesItsSpeed(ForceMode mode, float speed)
    {
        var body = Bubble(Vector3.Zero);
        body.Mass = 2;
        body.AddForce(Vector3.Right * 6, mode);
        Engine.StepSeconds(1);
        AssertNear(Vector3.Right * speed, body.Position, 0.002f);
    }

    [Fact]
    public void AnOffCentrePushSpinsUpToTheLimitAndWithinTheConstraints()
    {
        var (free, flat) = (Bubble(Vector3.Zero), Bubble(Vector3.Up * 5));
        // A push along z, one metre to the side, turns a body about y. The free ball is stopped at
        // a spin of 7, while here the z part of the push and the turn about y are both frozen, and
        // only the x part of 1 is left.
        flat.Constraints = RigidBodyConstraints.FreezePositionZ | RigidBodyConstraints.FreezeRotationY;
        free.AddForceAtPosition(Vector3.Forward * 9, -Vector3.Right, ForceMode.VelocityChange);
        flat.AddForceAtPosition(new Vector3(1, 0, 9), flat.Position - Vector3.Right, ForceMode.VelocityChange);
        Engine.Step();
        AssertNear(Vector3.Up * 7, free.AngularVelocity);
        AssertNear(Vector3.Right, flat.Velocity);
        AssertNear(Vector3.Zero, flat.AngularVelocity);
    }

    [Fact]
    public void ACompoundRestsOnItsPartsAndKeepsItsOrigin()
    {
        Floor();
        var table = new SceneObject("Table") { Transform = { Position = new Vector3(2, 1, 0), LocalScale = new Vector3(2) } };
        var body = table.Add(new RigidBody { Mass = 20 });
        // In local units the legs reach from 0 to 0.5 and the top from 0.5 to 0.6, so the origin
        // is level with the feet and the body rests at height 0. By volume the centre of mass lies
        // near 0.51, or 1.02 after the scale of 2.
        table.Add(new BoxCollider { Size = new Vector3(1, 0.1f, 1), Center = Vector3.Up * 0.55f });
        for (int leg = 0; leg < 4; leg++)
        {
            table.AddChild("Leg", Vector3.Polar(45 + leg * 90, 0.6f, 0.25f)).Add(new CylinderCollider { Radius = 0.05f, Height = 0.5f });
        }

        Scenes.Spawn(table);
        Engine.StepSeconds(2);
        AssertNear(new Vector3(2, 0, 0), body.Position);
        Assert.InRange(body.WorldCenterOfMass.Y, 0.9f, 1.1f);

        // Moving the transform of a resting body must take the body along and let it fall again.
        table.Transform.Position = new Vector3(-5, 3, 0);
        Engine.StepSeconds(2);
        AssertNear(new Vector3(-5, 0, 0), body.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatAParentMovesPushesAndCarries(bool hasBody)
    {
        var machine = Scenes.Spawn(new SceneObject("Machine"));
        // With a body the parts form one kinematic compound, without it they are scenery moved
        // through their parent; the crates must fare the same in both cases.
        if (hasBody) machine.Add(new RigidBody { IsKinematic = true });
        machine.AddChild("Deck", -Vector3.Up * 0.5f).Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
        machine.AddChild("Plough", new Vector3(0, 0.5f, 10)).Add(new BoxCollider());
        Block(new Vector3(0, -0.5f, 10), new Vector3(40, 1, 4));
        var (rider, pushed) = (Crate(Vector3.Up * 0.5f), Crate(new Vector3(2, 0.5f, 10)));
        Engine.StepSeconds(3);

        Engine.Run(3, () => machine.Transform.Position += Vector3.Right * 2 * Time.DeltaTime);
        // The machine goes 6 m. The rider may slip a little as the deck sets off; the plough's
        // face ends at 6.5, which puts the middle of the pushed crate at 7.
        Assert.InRange(rider.Position.X, 5.4f, 6.05f);
        Assert.InRange(pushed.Position.X, 6.9f, 7.1f);
        AssertNear(Vector3.Right * 2, pushed.Velocity, 0.1f);
    }

    // A body held in a plane and resting on a floor that leans across that plane: by a rounding error, as a tilted map's floor
    // may, or by a real slope. Neither may turn it into not a number, and the floor still holds it.
    [Theory]
    [InlineData(Flying, 1e-20f, 0)]
    [InlineData(Flying, 1e-21f, 0.3f)]
    [InlineData(Flying, 0.17f, 0)]
    [InlineData(Rolling, 1e-20f, 0)]
    public void ABodyHeldInAPlaneRestsOnAFloorThatLeansAcrossIt(RigidBodyConstraints constraints, float lean, float x)
    {
        // The floor is turned about the axis that makes it lean along the body's frozen direction:
        // about x for a frozen z, about z for a frozen x.
        var across = constraints == Flying ? Vector3.Right : Vector3.Forward;
        Block(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20)).Transform.Rotation = Quaternion.CreateFromAxisAngle(across, lean);
        // The ball's radius is 0.25, so it starts 1 mm inside the floor and the contact is there
        // from the first step.
        var body = Bubble(new Vector3(x, 0.249f, 0));
        body.Constraints = constraints;
        Engine.StepSeconds(2);
        Assert.True(body.Position.IsFinite(), $"The body went to {body.Position}.");
        Assert.True(body.Velocity.IsFinite(), $"The body went at {body.Velocity}.");
        AssertNear(new Vector3(x, 0.25f, 0), body.Position, 0.1f);
        // A bubble has no gravity, so this push is what presses it onto the floor.
        Engine.Run(1, () => body.AddForce(Vector3.Up * -10, ForceMode.Acceleration));
        Assert.InRange(body.Position.Y, 0.1f, 0.3f);
    }

    [Theory]
    [InlineData("velocity")]
    [InlineData("spin")]
    [InlineData("transform")]
    [InlineData("step")]
    [InlineData("no turn")]
    public void ABodyThatComesApartIsPutBackWholeAndTheRestGoesOn(string how)
    {
        Floor();
        var (body, other) = (Put(new Vector3(0, 0.5f, 0), new RigidBody(), new CylinderCollider()), Crate(new Vector3(3, 4, 0)));
        Engine.StepSeconds(1);
        var rest = body.Position;
        // Broken twice, yet a single message is expected below: the second time must be mended
        // without another report.
        for (int time = 0; time < 2; time++)
        {
            var nan = new Vector3(float.NaN, 1, 0);
            // Two cases hold no such value when they are set: the step case gives a finite but
            // huge spin with its limit lifted, which only breaks down inside the step, and no turn
            // is a quaternion of length zero.
            if (how == "velocity") body.Velocity = nan;
            else if (how == "spin") body.AngularVelocity = nan;
            else if (how == "transform") body.Transform.Position = nan;
            else if (how == "no turn") body.Transform.Rotation = default;
            else (body.MaxAngularVelocity, body.AngularVelocity) = (float.PositiveInfinity, Vector3.Up * float.MaxValue);
            Engine.StepSeconds(1);
            AssertNear(rest, body.Position);
            AssertNear(Vector3.Zero, body.Velocity, 0.01f);
        }

        Assert.Equal(["[Physics]: RigidBody came apart into not a number, and is put back at rest where it last was whole"], Engine.TakeErrors());
        AssertNear(new Vector3(3, 0.5f, 0), other.Position);
    }

    // Scenery that has rested a while is looked at again as soon as anything moves it.
    [Fact]
    public void SceneryThatHasRestedAndIsThenPutAtNotANumberIsPutBack()
    {
        Floor();
        var shelf = Block(new Vector3(0, 1, 0), new Vector3(2, 0.2f, 2));
        Engine.StepSeconds(1);
        shelf.Transform.Position = new Vector3(float.NaN, 1, 0);
        // A single step must be enough to notice the shelf and put it back, however long it has
        // rested.
        Engine.Step();
        AssertNear(new Vector3(0, 1, 0), shelf.Transform.Position);
        Assert.Equal(["[Physics]: BoxCollider came apart into not a number, and is put back at rest where it last was whole"], Engine.TakeErrors());
    }

    // Scenery that comes, goes or changes kind while the game runs is looked after just as scenery from the start: it pushes
    // when it moves and is put back when it comes apart, and none of that happens to scenery that has gone.
    [Theory]
    [InlineData("late")]
    [InlineData("trigger and back")]
    [InlineData("carried and dropped")]
    [InlineData("disabled")]
    public void SceneryThatChangesMidGameIsLookedAfterWhileItIsThere(string how)
    {
        Floor();
        var crate = Crate(new Vector3(2, 0.5f, 0));
        var carrier = Put(Vector3.Up * 5, new RigidBody { IsKinematic = true });
        Engine.StepSeconds(1);
        var plough = how == "late" ? null : Block(new Vector3(0, 0.5f, 0), Vector3.One);
        // This step and the one after the switch let the physics see each state, or a change that
        // is undone at once would never reach it.
        Engine.Step();
        switch (how)
        {
            case "late": plough = Block(new Vector3(0, 0.5f, 0), Vector3.One); break;
            case "trigger and back": plough!.IsTrigger = true; break;
            case "carried and dropped": plough!.Transform.SetParent(carrier.Transform); break;
            case "disabled": plough!.Enabled = false; break;
        }

        Engine.Step();
        if (how == "trigger and back") plough!.IsTrigger = false;
        if (how == "carried and dropped") plough!.Transform.SetParent(null);
        Engine.Run(1, () => plough!.Transform.Position += Vector3.Right * 2 * Time.DeltaTime);
        bool there = how != "disabled";
        // The plough's face goes from 0.5 to 2.5, which leaves the crate's middle at 3; with the
        // plough disabled the crate stays at 2.
        Assert.InRange(crate.Position.X, there ? 2.9f : 1.9f, there ? 3.1f : 2.1f);

        var before = plough!.Transform.Position;
        plough.Transform.Position = new Vector3(float.NaN, 1, 0);
        Engine.Step();
        // A disabled collider is no longer looked after, so its transform keeps the value it was
        // given and no error is logged.
        if (there) AssertNear(before, plough.Transform.Position, 0.1f);
        else Assert.True(float.IsNaN(plough.Transform.Position.X));
        Assert.Equal(there ? ["[Physics]: BoxCollider came apart into not a number, and is put back at rest where it last was whole"] : [],
            Engine.TakeErrors());
    }

    // The turn that is none is what a rotation holds before anything sets it.
    [Theory]
    [InlineData(float.NaN, 1)]
    [InlineData(0, 0)]
    public void AColliderTurnedByNotANumberStaysWhereItWasUntilItIsWholeAgain(float x, float w)
    {
        Floor();
        var body = Put(Vector3.Up * 3, new RigidBody());
        var ring = body.SceneObject.AddChild("Ring", default).Add(new CylinderCollider()).Transform;
        // One step with a whole placement comes first, as the collider can only stay where it was
        // if it has been somewhere.
        Engine.Step();
        ring.LocalRotation = new Quaternion(x, 0, 0, w);
        Engine.StepSeconds(1);
        Assert.Equal(["[Physics]: RigidBody/Ring is placed by not a number, and stays where it was"], Engine.TakeErrors());
        // Still upright as before the bad turn, the cylinder stands with its middle 1 m up. After
        // the quarter turn below it lies on its side, at its radius of 0.5.
        AssertNear(new Vector3(0, 1, 0), body.Position);

        ring.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.PI / 2);
        Engine.StepSeconds(2);
        AssertNear(new Vector3(0, 0.5f, 0), body.Position, 0.05f);
    }

    [Theory]
    [InlineData("ignore")]
    [InlineData("layer")]
    [InlineData("disable")]
    [InlineData("trigger")]
    [InlineData("destroy")]
    [InlineData("shrink")]
    public void ASleepingCrateFallsWhenItsShelfStopsHoldingIt(string how)
    {
        Floor();
        var (shelf, crate) = (Block(Vector3.Up * 2, Vector3.One), Crate(Vector3.Up * 3));
        // Long enough at rest to fall asleep, so each change below must also wake the crate and
        // not just end the contact.
        Engine.StepSeconds(3);
        AssertNear(Vector3.Up * 3, crate.Position);
        switch (how)
        {
            case "ignore": Physics.IgnoreCollision(shelf, crate.SceneObject.Get<Collider>()!); break;
            case "layer": (shelf.SceneObject.Layer, crate.SceneObject.Layer) = (GameLayers.Character, GameLayers.Ragdoll); break;
            case "disable": shelf.Enabled = false; break;
            case "trigger": shelf.IsTrigger = true; break;
            case "destroy": shelf.SceneObject.Destroy(); break;
            // The shelf stays solid, but is now 0.1 m wide and 2 m to the side, no longer under
            // the crate.
            case "shrink": (shelf.Size, shelf.Center) = (new Vector3(0.1f), Vector3.Right * 2); break;
        }

        Engine.StepSeconds(2);
        AssertNear(Vector3.Up * 0.5f, crate.Position);
    }

    [Fact]
    public void BodiesMayGrowOutOfNothingAndRestOnAWideDisc()
    {
        // The cylinder is 2 m high and its middle 1 m down, so the disc's top is at height 0.
        Put(-Vector3.Up, new CylinderCollider { Radius = 12 });
        Collider[] colliders = [new BoxCollider(), new SphereCollider(), new CapsuleCollider { Axis = Vector3.Right }, Wedge()];
        var bodies = colliders.Select((collider, i) => Put(Vector3.Polar(20 + i * 90, 8, 1), new RigidBody(), collider)).ToList();
        // The scale is 0.5 at frame 10 and stays at 1 from frame 20 on, so the shapes change under
        // bodies that are already falling.
        Engine.Run(4, () => bodies.ForEach(body => body.Transform.LocalScale = new Vector3(float.Clamp01(Time.FrameCount / 20f))));
        // The capsule lies along x and so rests at its radius, and the wedge rests at 0 because
        // its origin is in its base.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0], bodies.Select(body => body.Position.Y), (a, b) => MathF.Abs(a - b) < 0.03f);
        bodies.ForEach(body => AssertNear(Vector3.Zero, body.Velocity, 0.1f));
    }

    [Fact]
    public void TheSlipperierSurfaceWinsAlsoInTheMiddleOfASlide()
    {
        Floor();
        var crate = Crate(Vector3.Up * 0.5f);
        var surface = crate.SceneObject.Get<Collider>()!;
        (surface.Friction, crate.Velocity) = (0, Vector3.Right * 4);
        Engine.StepSeconds(1);
        AssertNear(Vector3.Right * 4, crate.Velocity);
        // Only the crate's friction changes and the floor's stays, so the lower of the two must
        // count: with 0 the crate kept its 4 m/s, with 0.6 it has to stop within a second.
        surface.Friction = 0.6f;
        Engine.StepSeconds(1);
        AssertNear(Vector3.Zero, crate.Velocity);
    }

    [Fact]
    public void ABallCanBeCarriedAndThrown()
    {
        var (hand, ball) = (Bubble(Vector3.Zero), Bubble(Vector3.Up * 3));
        var skin = ball.SceneObject.Get<Collider>()!;
        (ball.IsKinematic, skin.Enabled, hand.Velocity) = (true, false, Vector3.Right);
        ball.Transform.SetParent(hand.Transform);
        Engine.StepSeconds(1);
        AssertNear(new Vector3(1, 3, 0), ball.Position);

        (ball.IsKinematic, skin.Enabled) = (false, true);
        // The ball is let go before it is placed and thrown. It ends 10 m from where it was put,
        // so nothing of the hand's motion may be added.
        ball.Transform.SetParent(null);
        (ball.Transform.Position, ball.Velocity) = (Vector3.Up * 5, Vector3.Forward * 10);
        Engine.StepSeconds(1);
        AssertNear(new Vector3(0, 5, 10), ball.Position);
    }

    [Fact]
    public void AFreeBodyInsideAnotherGoesItsOwnWayAndALooseColliderJoinsItsNewParent()
    {
        var (inner, outer) = (Bubble(Vector3.Up * 3), Bubble(Vector3.Zero));
        var cargo = Block(Vector3.Forward * 2, Vector3.One);
        // The inner ball has a body of its own and stays behind, while the cargo has only a
        // collider and becomes part of the outer body.
        inner.Transform.SetParent(outer.Transform);
        cargo.Transform.SetParent(outer.Transform);
        outer.Velocity = Vector3.Right * 5;
        Engine.StepSeconds(1);
        AssertNear(Vector3.Up * 3, inner.Position);
        Assert.True(Physics.Raycast(new Vector3(5, 3, 2), -Vector3.Up, out var hit, 5, LayerMask.Everything));
        Assert.Equal((cargo, outer), (hit.Collider, hit.RigidBody));
        // The cargo's volume of 1 at a distance of 2 far outweighs the ball's 0.07 at 0, which
        // draws the centre of mass to about 1.9.
        Assert.True(outer.WorldCenterOfMass.Z > 1.5f);
    }

    [Fact]
    public void AFixedJointHoldsUntilItIsDestroyed()
    {
        var hook = Put(Vector3.Up * 5, new RigidBody { IsKinematic = true }, new BoxCollider());
        var joint = new FixedJoint { ConnectedBody = hook };
        // The load reaches 0.2 m into the hook, so bodies that are joined must not push each other
        // apart.
        var load = Crate(new Vector3(0.8f, 5, 0), joint);
        Engine.Step();
        Engine.Run(1, () => hook.MovePosition(hook.Position + Vector3.Forward * Time.DeltaTime));
        Engine.StepSeconds(2);
        AssertNear(new Vector3(0.8f, 5, 1), load.Position);
        // Switched off so that the hook's box can neither hold nor push the load once the joint is
        // gone.
        hook.SceneObject.Get<Collider>()!.Enabled = false;
        joint.Destroy();
        Engine.StepSeconds(1);
        Assert.True(load.Position.Y < 1);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(true, 45)]
    [InlineData(false, 20)]
    [InlineData(false, 45)]
    public void AFastBallNeitherTunnelsNorLosesItsBounce(bool atWall, float speed)
    {
        for (int shot = 0; shot < 25; shot++)
        {
            Collider target = atWall
                ? Block(Vector3.Zero, new Vector3(4, 4, 0.05f))
                : Put(Vector3.Zero, new CapsuleCollider { Radius = 0.075f, Height = 0.6f }, new RigidBody { Mass = 3, UseGravity = false });
            var log = new ContactLog();
            // At 45 m/s the ball goes 0.75 m a frame, fifteen times the wall's thickness. Starting
            // 0.031 m farther back with each shot spreads the starts over 24 * 0.031 = 0.744 m, so
            // the hits fall all through a frame.
            var ball = Bubble(Vector3.Forward * (-2 - shot * 0.031f), log);
            (ball.ContinuousCollision, ball.Velocity, ball.SceneObject.Get<Collider>()!.Bounciness) = (true, Vector3.Forward * speed, 0.8f);
            Engine.Step(15);

            // Against three times its mass, 1 - 1.8 * 3 / 4 of the speed is left.
            AssertNear(Vector3.Forward * speed * (atWall ? -0.8f : -0.35f), ball.Velocity, speed * 0.05f);
            Assert.Single(log.Collisions);
            target.SceneObject.Destroy();
            ball.SceneObject.Destroy();
            // A step between shots, so that neither object is in the way when the next target
            // takes the same place.
            Engine.Step();
        }
    }

    [Fact]
    public void ABallSqueezedOutOfAHeavyBodyNeverGoesFasterThanItsTopSpeed()
    {
        Floor();
        var (free, held) = (Squeezed(Vector3.Zero), Squeezed(Vector3.Right * 10));
        held.MaxVelocity = 2;
        float fastestFree = 0, fastestHeld = 0;
        Engine.Run(0.5f, () => (fastestFree, fastestHeld) = (MathF.Max(fastestFree, free.Velocity.Length()), MathF.Max(fastestHeld, held.Velocity.Length())));

        // The free ball has to pass 4 and the held one to come close to 2, or the squeeze would be
        // too weak to say anything about the limit.
        Assert.InRange(fastestFree, 4, float.PositiveInfinity);
        Assert.InRange(fastestHeld, 1.9f, 2.001f);

        // Caught between the floor and something many times its weight that slams down on it, as a dive lands on a ball.
        RigidBody Squeezed(Vector3 at)
        {
            // The slab's underside is 0.75 up and the ball's top 0.5. At 25 m/s the slab goes 0.42
            // m a frame, so it meets the ball within the first one, and off its middle, which
            // presses the ball out to one side.
            var slab = Put(at + Vector3.Up * 0.9f, new RigidBody { Mass = 200 }, new BoxCollider { Size = new Vector3(1.5f, 0.3f, 1.5f) });
            slab.Velocity = Vector3.Up * -25;
            var ball = Put(at + new Vector3(0.3f, 0.25f, 0.1f), new RigidBody { Mass = 3 }, new SphereCollider { Radius = 0.25f });
            return ball;
        }
    }

    [Fact]
    public void AFastBallThatOnlyComesCloseTouchesNothing()
    {
        var log = new ContactLog();
        // The posts' sides are 0.4 - 0.1 = 0.3 from the path and the ball's radius is 0.25, which
        // leaves 5 cm. The spacing of 1.07 is no multiple of the 0.42 m that the ball goes in a
        // frame, so it passes them at different points of its step.
        for (int post = 0; post < 10; post++) Put(new Vector3(0.4f, 0, 2 + post * 1.07f), new CapsuleCollider { Radius = 0.1f });
        var ball = Bubble(Vector3.Zero, log);
        (ball.ContinuousCollision, ball.Velocity) = (true, Vector3.Forward * 25);
        Engine.StepSeconds(1);
        Assert.Equal("", log.Heard);
        AssertNear(Vector3.Forward * 25, ball.Velocity);
    }

    [Fact]
    public void ABouncyBallLosesHeightByItsBouncinessAndComesToRest()
    {
        Floor();
        var ball = Put(Vector3.Up * 4.5f, new RigidBody { ContinuousCollision = true }, new SphereCollider { Bounciness = 0.7f });
        // Waits for the rise after the first bounce, then for its top, where the speed turns
        // negative. After a fall of 4 m a bounciness of 0.7 gives 0.7 * 0.7 * 4 = 1.96 m.
        Engine.StepUntil(() => ball.Velocity.Y > 1);
        Engine.StepUntil(() => ball.Velocity.Y < 0);
        Assert.InRange(ball.Position.Y - 0.5f, 1.75f, 2.1f);
        Engine.StepSeconds(6);
        AssertNear(Vector3.Zero, ball.Velocity, 0.1f);
    }
}
