namespace Varkestrel.Engine;

/// <summary>How far a muscle can turn against its parent. Directions are those of the rest pose; angles are degrees.</summary>
public abstract record JointRange
{
    /// <summary>An elbow or a knee.</summary>
    public sealed record Hinge(Vector3 Axis, float Min, float Max) : JointRange;

    /// <summary>The limb, which rests <paramref name="Along"/> a direction, swings within a cone round <paramref name="Middle"/>.</summary>
    public sealed record Cone(Vector3 Along, Vector3 Middle, float Swing, float Twist) : JointRange;
}
