namespace Varkestrel.Engine;

/// <summary>What games keep needing from a float.</summary>
public static class Scalars
{
    extension(float)
    {
        public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

        public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

        /// <summary>Where a value lies between two others, clamped to 0 to 1.</summary>
        public static float InverseLerp(float from, float to, float value) => from == to ? 0 : float.Clamp01((value - from) / (to - from));

        /// <summary>The share of a gap that closes in some seconds at a rate; the same however the time is sliced.</summary>
        public static float Smoothing(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
    }
}
