using Jitter2.Dynamics.Constraints;

namespace Varkestrel.Engine;

/// <summary>
/// Welds this object's body to another, as the two stand at the joint's first physics step. Welded bodies do not collide.
/// Destroying or disabling the joint lets go.
/// </summary>
public sealed class FixedJoint : Component
{
    private (BodyLink Own, BodyLink Other, BallSocket Socket, FixedAngle Angle)? _weld;

    public RigidBody? ConnectedBody { get; set; }

    protected internal override void OnPhysicsStep()
    {
        var own = SceneObject.Get<RigidBody>();
        if (own is not { IsActiveAndEnabled: true } || ConnectedBody is not { IsActiveAndEnabled: true }) LetGo();
        else if (_weld is null) Weld(own, ConnectedBody);
    }

    protected override void OnDisabled() => LetGo();

    private void Weld(RigidBody own, RigidBody other)
    {
        var world = PhysicsWorld.Current.Native;
        var socket = world.CreateConstraint<BallSocket>(own.Native, other.Native);
        var angle = world.CreateConstraint<FixedAngle>(own.Native, other.Native);
        socket.Initialize(own.WorldCenterOfMass);
        angle.Initialize();
        angle.Softness = 0;
        own.Link.Weld(other.Link);
        other.Link.Weld(own.Link);
        own.Link.ReviewContacts();
        _weld = (own.Link, other.Link, socket, angle);
    }

    private void LetGo()
    {
        if (_weld is not var (own, other, socket, angle)) return;
        _weld = null;
        own.Unweld(other);
        other.Unweld(own);
        // A body that is destroyed takes its constraints with it.
        if (socket.IsValid) PhysicsWorld.Current.Native.Remove(socket);
        if (angle.IsValid) PhysicsWorld.Current.Native.Remove(angle);
        own.Wake();
        other.Wake();
    }
}
