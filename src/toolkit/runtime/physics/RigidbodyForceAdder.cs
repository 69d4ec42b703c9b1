/*
 * Turns each push handed down by the base class into a force at a point, a move of a kinematic
 * body or a plain force, in that order of precedence.
 */
namespace Varkestrel.Scripts.HelpfulScripts;

/// <summary>Pushes a body along a direction.</summary>
public sealed class RigidbodyForceAdder : RigidbodyPusher
{
    internal bool _addForceAtPosition;
    internal Vector3 _forcePosition;

    public Vector3 ForcePosition
    {
        get => _forcePosition;
        set => _forcePosition = value;
    }

    protected override void Push(RigidBody body, Vector3 push)
    {
        if (_addForceAtPosition) body.AddForceAtPosition(push, _forcePosition, _forceMode);
        else if (Carries(body)) body.MovePosition(Transform.Position + push * Time.FixedDeltaTime);
        else body.AddForce(push, _forceMode);
    }

    protected override void Limit(RigidBody body, float maxVelocity) => body.Velocity = body.Velocity.AtMost(maxVelocity);
}
