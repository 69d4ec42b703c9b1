namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Spins a body about an axis. A kinematic body turns by Euler angles, at the force in degrees a second.</summary>
public sealed class RigidbodyTorquer : RigidbodyPusher
{
    protected override void Push(RigidBody body, Vector3 push)
    {
        if (Carries(body)) body.MoveRotation(Quaternion.Euler(Transform.EulerAngles + push * Time.FixedDeltaTime));
        else body.AddTorque(push, _forceMode);
    }

    protected override void Limit(RigidBody body, float maxVelocity) => body.AngularVelocity = body.AngularVelocity.AtMost(maxVelocity);
}
