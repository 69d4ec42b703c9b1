namespace Varkestrel.Engine;

/// <summary>What the number given to a push means.</summary>
public enum ForceMode
{
    /// <summary>Newtons, for one physics step.</summary>
    Force,

    /// <summary>Newton-seconds, at once.</summary>
    Impulse,

    /// <summary>Metres a second, at once, whatever the mass.</summary>
    VelocityChange,

    /// <summary>Metres a second squared, for one physics step, whatever the mass.</summary>
    Acceleration,
}
