namespace Varkestrel.Engine;

/// <summary>The eleven parts of a humanoid, each after the one it hangs from.</summary>
public enum BodyPart
{
    Hips,
    Spine,
    Head,
    LeftUpperArm,
    LeftLowerArm,
    RightUpperArm,
    RightLowerArm,
    LeftUpperLeg,
    LeftLowerLeg,
    RightUpperLeg,
    RightLowerLeg,
}
