using System.Runtime.CompilerServices;

namespace Varkestrel.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it. One that has ended has no contact points.</summary>
public readonly struct Collision(Collider own, Collider other)
{
    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; init; } = other;

    public Collider OwnCollider { get; init; } = own;

    /// <summary>The other side's body.</summary>
    public RigidBody? RigidBody => Collider.AttachedRigidBody;

    /// <summary>The object of the other side's body, or of its collider if it has no body.</summary>
    public SceneObject SceneObject => RigidBody?.SceneObject ?? Collider.SceneObject;

    /// <summary>From the other collider towards this one.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>How the other side moved against this one at the contact, just before they met.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>What this side received.</summary>
    public Vector3 Impulse { get; init; }

    public int ContactCount { get; internal init; }

    internal ContactPoints Points { get; init; }

    /// <summary>The same touch as the other side sees it.</summary>
    internal Collision Mirrored => this with
    {
        Collider = OwnCollider,
        OwnCollider = Collider,
        Normal = -Normal,
        RelativeVelocity = -RelativeVelocity,
        Impulse = -Impulse,
    };

    public Vector3 GetContactPoint(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, ContactCount);
        var points = Points;
        return points[index];
    }

    [InlineArray(Capacity)]
    internal struct ContactPoints
    {
        public const int Capacity = 4;

        private Vector3 _first;
    }
}
