/*
 * Drives a whole puppet through walking, falling, rising, dying and riding, and checks that bones,
 * muscles and joints stay together. Each test has its own Playground, which owns the engine and is
 * disposed afterwards. Most of the work is one pattern: take a dummy, step it, change the rig's
 * mode or knock it down, and step on. The rider and the flyer are fitted out first and placed in
 * the world only then.
 */
using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class PuppetRigTests : IDisposable
{
    private readonly Playground _ground = new(size: 40);

    private TestEngine Engine => _ground.Engine;

    public void Dispose() => _ground.Dispose();

    [Fact]
    public void ASwervingRunnerWobblesButKeepsItsFeet()
    {
        var kit = Playground.Dummy();
        var head = kit.Rig[BodyPart.Head];
        float farthest = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            kit.Walker.RotationMode = RotationMode.OrientToMovement;
            // Whole-number division keeps one heading for 25 frames and then swerves by 160
            // degrees: 0 up to frame 24, 160 from frame 25, 320 from frame 50.
            kit.Walker.MovementDirection = Vector3.Polar(frame / 25 * 160, 1);
            Engine.Step();
            // The target is kept in the body's space and has to be brought into the world before
            // it is compared with the head.
            var wanted = kit.Body.Transform.TransformPoint(head.TargetPosition);
            farthest = MathF.Max(farthest, Vector3.Distance(head.Transform.Position, wanted));
            Assert.Equal(PuppetState.Pinned, kit.Balance.State);
        }

        // The lower bound makes sure that the head really lags, and is not just glued to the
        // animation.
        Assert.InRange(farthest, 0.1f, 0.7f);
    }

    [Fact]
    public void TheRagdollTakesOverFromTheAnimationWithoutAJump()
    {
        var kit = Playground.Dummy();
        kit.Rig.Mode = RigMode.Disabled;
        kit.Walker.MovementDirection = Vector3.Forward;
        Engine.StepSeconds(1);
        // Taken one frame before the knock, so that the difference from the bones' rotation then
        // is what the animation turned in its last frame.
        Quaternion[] turnedFrom = [.. kit.Rig.Muscles.Select(muscle => muscle.Bone.Rotation)];
        Engine.Step();
        Vector3[] before = [.. kit.Bones.Select(bone => bone.Position)];

        kit.Rig.KnockDown();

        // Each limb keeps turning as the animation turned it in the last frame.
        var spins = kit.Rig.Muscles.Zip(turnedFrom, (muscle, then) => (
            Animated: (Placement.Turn(then, muscle.Bone.Rotation) / Time.FrameSeconds).AtMost(8),
            Simulated: muscle.Body.AngularVelocity)).ToArray();
        // At least one limb must turn at a fair speed, or the comparison below would also pass
        // with everything at rest.
        Assert.Contains(spins, spin => spin.Animated.Length() > 1);
        Assert.All(spins, spin => Assert.InRange(Vector3.Distance(spin.Animated, spin.Simulated), 0, 0.3f));

        Engine.Step();

        // The runner's speed carries each bone on during the step after the knock, so one frame of
        // walking is allowed for.
        var stride = Vector3.Forward * kit.Walker.MaxWalkSpeed * Time.FrameSeconds;
        Assert.All(kit.Bones.Zip(before), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second + stride), 0, 0.08f));
        Assert.InRange(kit.Rig[BodyPart.Hips].Body.Velocity.Z, 4, 6);
    }

    [Fact]
    public void TheBalanceEventsTellTheStoryOfAFall()
    {
        var kit = Playground.Dummy();
        var (balance, story) = (kit.Balance, "");
        balance.OnLoseBalance.Add(() => story += "lost ");
        balance.OnLoseBalanceFromPuppet.Add(() => story += "down ");
        balance.OnLoseBalanceFromGetUp.Add(() => story += "again ");
        balance.OnGetUpProne.Add(() => story += "rise ");
        balance.OnGetUpSupine.Add(() => story += "rise ");
        balance.OnRegainBalance.Add(() => story += "up");
        Engine.Step(5);

        kit.Rig.KnockDown();
        // Knocking down a body that is already down must raise no event, while the knock during
        // the rise gives "again" without another "lost".
        kit.Rig.KnockDown();
        Assert.False(kit.Identity.IsUnderControl);
        Engine.StepUntil(() => balance.State == PuppetState.GettingUp);
        kit.Rig.KnockDown();
        Engine.StepUntil(() => kit.Identity.IsUnderControl);

        Assert.Equal("lost down rise again rise up", story);
        Assert.Equal(CharacterKit.Height, kit.Walker.Height);
    }

    // Every fall of a character that runs on its animation alone switches its limbs' bodies and colliders back on.
    [Fact]
    public void ARigSwitchedOnAndOffAgainAndAgainMakesLittleGarbage()
    {
        var kit = Playground.Dummy();
        kit.Rig.Mode = RigMode.Disabled;
        Engine.Step(5);
        // The first rounds may allocate things that are then kept, so they are left out of the
        // count.
        for (int warm = 0; warm < 4; warm++) SwitchOnAndOff();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int time = 0; time < 20; time++) SwitchOnAndOff();
        long bytesPerSwitch = (GC.GetAllocatedBytesForCurrentThread() - before) / 20;

        // The limit is for a whole round, on and off with three steps each, averaged over 20
        // rounds.
        Assert.InRange(bytesPerSwitch, 0, 300);

        void SwitchOnAndOff()
        {
            kit.Rig.Mode = RigMode.Active;
            Engine.Step(3);
            kit.Rig.Mode = RigMode.Disabled;
            Engine.Step(3);
        }
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(12, false, true)]
    [InlineData(12, true, false)]
    public void AHardBlowKnocksOutAllButTheUnshakable(float speed, bool unshakable, bool falls)
    {
        var kit = Playground.Dummy();
        if (unshakable) kit.Balance.KnockOutDistance = kit.Balance.CollisionResistance = float.PositiveInfinity;
        // The boulder's front starts at -1.5 + 0.4 = -1.1, so even at 2 m/s it arrives after about
        // half a second, within the 0.8 s that are stepped.
        var boulder = Engine.Spawn(new RigidBody { Mass = 30, UseGravity = false, Velocity = new(0, 0, speed) }, new(0, 1.1f, -1.5f));
        boulder.SceneObject.Layer = GameLayers.DynamicIgnoreCharacter;
        boulder.SceneObject.Add(new SphereCollider { Radius = 0.4f });

        Engine.StepSeconds(0.8f);

        Assert.Equal(falls, kit.Balance.State != PuppetState.Pinned);
    }

    [Fact]
    public void ABodyThrownOffTheEdgeEntersATriggerBelowAndLoses()
    {
        // The zone's top is at -10 + 5 = -5, and it reaches 100 m to each side, so it lies below
        // wherever the body goes over the edge.
        var zone = Engine.Spawn(new BoxCollider { Size = new(200, 10, 200), IsTrigger = true }, new(0, -10, 0));
        zone.SceneObject.Add(new LoseTrigger());
        var kit = Playground.Dummy(new(18, 0, 0));
        Engine.Step(5);

        kit.Rig.KnockDown();
        kit.Rig[BodyPart.Hips].Body.AddForce(new(30, 15, 0), ForceMode.VelocityChange);

        Engine.StepUntil(() => kit.Identity.IsLost, limitSeconds: 3);
    }

    [Theory]
    [InlineData(RigMode.Active, 1)]
    [InlineData(RigMode.Kinematic, 2)]
    [InlineData(RigMode.Disabled, 3)]
    public void AKilledBodyComesToRestAndStaysDown(RigMode mode, int seed)
    {
        var kit = Playground.Dummy();
        kit.Rig.Mode = mode;
        // The seed sets both the direction of the push and the moment of death, 20, 40 or 60
        // frames in.
        Engine.Step(20 * seed);
        kit.Rig.Kill();
        kit.Rig[BodyPart.Spine].Body.AddForce(new Chance(seed).InsideUnitSphere() * 25, ForceMode.VelocityChange);
        Engine.StepSeconds(6);
        // After six seconds the bones may creep no more than 2 mm in another two.
        Vector3[] resting = [.. kit.Bones.Select(bone => bone.Position)];

        Engine.StepSeconds(2);

        Assert.All(kit.Bones.Zip(resting), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second), 0, 0.002f));
        Assert.InRange(kit.Rig[BodyPart.Head].Transform.Position.Y, 0, 0.8f);
    }

    [Fact]
    public void AHandThatWakesUpBehindAWallIsNotTornOff()
    {
        // The wall's near face is 0.7 - 0.1 = 0.6 from the body's middle. While the rig is
        // disabled the animation can put the hand through it, and the push then goes away from the
        // wall, which pulls hardest on the caught arm.
        Playground.Solid(new(0.7f, 5, 0), new(0.2f, 10, 10));
        var kit = Playground.Dummy();
        kit.Rig.Mode = RigMode.Disabled;
        Engine.Step(2);
        kit.Animator.Play(Choreography.Once("Reach", (0, Stance.Standing with { Sway = 0.2f, RightArm = new(Out: 90) })));
        Engine.StepSeconds(0.5f);

        kit.Rig.KnockDown();
        kit.Rig[BodyPart.Hips].Body.AddForce(new(-30, 15, 0), ForceMode.VelocityChange);

        for (int frame = 0; frame < 60; frame++)
        {
            Engine.Step();
            Assert.InRange(kit.Rig.JointGap, 0, 0.1f);
        }
    }

    [Fact]
    public void ADeadBodyDoesNotFallForEver()
    {
        var kit = Playground.Dummy(new(50, 0, 0));
        Engine.Step(5);
        kit.Rig.Kill();

        Engine.StepSeconds(30);

        // Thirty seconds of free fall would be more than 4 km, so this height shows that the fall
        // is ended on the way.
        Assert.InRange(kit.Body.Transform.Position.Y, -200, -100);
    }

    [Fact]
    public void AnUnmappedRagdollFallsUnseen()
    {
        var kit = Playground.Dummy();
        Engine.Step(5);
        kit.Rig.MappingWeight = 0;
        kit.Rig.Kill();
        Engine.StepSeconds(2);
        // Without mapping the bones keep the animation's upright pose while the muscles fall. At
        // full weight a single step must lay the bones on the muscles.
        Assert.InRange(kit.Bones[(int)BodyPart.Hips].Up.Y, 0.9f, 1);

        kit.Rig.MappingWeight = 1;
        Engine.Step();

        Assert.All(kit.Rig.Muscles, muscle => Assert.InRange(Quaternion.Angle(muscle.Bone.Rotation, muscle.Transform.Rotation), 0, 1));
    }

    [Fact]
    public void ARiderStaysInTheSeatOfAFastKart()
    {
        var kit = new CharacterKit("Rider", human: false);
        var seat = kit.Rig.Seat = kit.Root.AddChild("Seat", Vector3.Up).Transform;
        Playground.Place(kit);
        for (int frame = 0; frame < 400; frame++)
        {
            // Two degrees a frame, the other way after each 100 frames, while the speed climbs by
            // 0.25 m/s a frame until it stays at 15 from frame 60.
            seat.Rotation *= Quaternion.Euler(0, frame / 100 % 2 == 0 ? 2 : -2, 0);
            seat.Position += seat.Forward * MathF.Min(frame / 4f, 15) * Time.FrameSeconds;
            Engine.Step();
            Assert.InRange(Vector3.Distance(kit.Bones[(int)BodyPart.Hips].Position, seat.Position + Vector3.Up * 0.7f), 0, 0.25f);
        }
    }

    [Fact]
    public void AFlyerHangsFromItsJetAndItsBodyComesAlong()
    {
        var kit = new CharacterKit("Flyer", human: false) { Rig = { PinWeight = 0 } };
        var jet = kit.Root.AddChild("Jet").Add(new RigidBody { Mass = 60, UseGravity = false });
        jet.SceneObject.Add(new SphereCollider { Radius = 0.3f });
        // Without pins or weight, the two leg joints are what ties the flyer to the jet.
        foreach (var muscle in kit.Rig.Muscles) muscle.Body.UseGravity = false;
        kit.Rig[BodyPart.LeftLowerLeg].SceneObject.Add(new FixedJoint { ConnectedBody = jet });
        kit.Rig[BodyPart.RightLowerLeg].SceneObject.Add(new FixedJoint { ConnectedBody = jet });
        Playground.Place(kit, new(0, 30, 0));
        // The jet's speed and spin are set anew in each frame, so the body hanging on it cannot
        // slow it for long. The climb flips after 60 frames and the spin after 45, which brings
        // them together in changing pairs.
        for (int frame = 0; frame < 400; frame++)
        {
            (jet.Velocity, jet.AngularVelocity) = (new(8, frame / 60 % 2 == 0 ? 4 : -4, 0), new(0, 0, frame / 45 % 2 == 0 ? 7 : -7));
            Engine.Step();
            Assert.InRange(kit.Rig.JointGap, 0, 0.15f);
            Assert.InRange(Vector3.Distance(kit.Body.Transform.Position, jet.Position), 0, 1.5f);
        }
    }
}
