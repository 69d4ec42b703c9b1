namespace Varkestrel.Engine;

/// <summary>A pose that a clip passes through: one entry for each joint of the player, in the player's order.</summary>
public sealed record KeyPose(float Time, params JointPose[] Joints);

/// <summary>A named moment of a clip.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>Hears every named event of the clips that the animation player on its object plays.</summary>
public interface IAnimationEventReceiver
{
    void InvokeAnimationEvent(string eventName);
}
