namespace Varkestrel.Engine;

/// <summary>How far one joint is turned and moved from its rest pose.</summary>
public readonly record struct JointPose(Quaternion Rotation, Vector3 Offset = default)
{
    public static readonly JointPose Rest = new(Quaternion.Identity);

    public static JointPose Blend(in JointPose from, in JointPose to, float share) =>
        new(Quaternion.Lerp(from.Rotation, to.Rotation, share), Vector3.Lerp(from.Offset, to.Offset, share));
}
