using Varkestrel.Content;

namespace Varkestrel.Tests;

public sealed class MuscleTargetTests
{
    // An animated rig keeps only its bones' poses until somebody asks for its targets: what it then works out must be what it
    // would have worked out frame by frame, over frames in which time went on and frames in which it stood still.
    [Fact]
    public void ARigsTargetsAreTheSameWhetherAskedEveryFrameOrOnlyWhenItComesToLife()
    {
        Assert.Equal(TargetsAfterAWalk(askEveryFrame: true), TargetsAfterAWalk(askEveryFrame: false));
    }

    private static ((Vector3, Quaternion, Quaternion, Vector3, Vector3) Target, Vector3 Velocity, Vector3 Spin)[] TargetsAfterAWalk(
        bool askEveryFrame)
    {
        using var ground = new Playground(size: 40);
        var kit = Playground.Dummy();
        kit.Rig.Mode = RigMode.Kinematic;
        kit.Walker.MovementDirection = Vector3.Forward;
        for (int frame = 0; frame < 90; frame++)
        {
            if (frame == 40) TimeScaleDispatcher.Set(0);
            if (frame == 44) TimeScaleDispatcher.Set(1);
            if (frame == 60) kit.Walker.MovementDirection = Vector3.Right;
            ground.Engine.Step();
            if (askEveryFrame) _ = Read(kit);
        }

        // Coming to life, each limb sets off as its target moved.
        kit.Rig.KnockDown();
        return [.. Read(kit).Zip(kit.Rig.Muscles, (target, muscle) => (target, muscle.Body.Velocity, muscle.Body.AngularVelocity))];
    }

    private static (Vector3, Quaternion, Quaternion, Vector3, Vector3)[] Read(CharacterKit kit) =>
        [.. kit.Rig.Muscles.Select(muscle => (muscle.TargetPosition, muscle.TargetRotation, muscle.TargetBend, muscle.TargetVelocity, muscle.TargetSpin))];
}
