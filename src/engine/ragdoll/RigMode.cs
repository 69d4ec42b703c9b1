namespace Varkestrel.Engine;

/// <summary>How much of a <see cref="PuppetRig"/> is in the physical world.</summary>
public enum RigMode
{
    /// <summary>The muscles are simulated.</summary>
    Active,

    /// <summary>The muscles go exactly where the animation puts them, and push whatever is in the way.</summary>
    Kinematic,

    /// <summary>Animation only: the muscles keep up with the bones, but touch nothing.</summary>
    Disabled,
}
