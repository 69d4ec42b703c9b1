namespace Varkestrel.Engine;

/// <summary>A pose that a clip passes through: one entry for each joint of the player, in the player's order.</summary>
public sealed record KeyPose(float Time, params JointPose[] Joints);
