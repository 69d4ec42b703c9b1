namespace Varkestrel.Engine;

/// <summary>Angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same angle in 0 to 360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped >= 360 ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, -180 to 180.</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Lerp(float from, float to, float t) => from + Delta(from, to) * Math.Clamp(t, 0, 1);
}
