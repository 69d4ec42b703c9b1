/*
 * Turns linear progress into eased progress: At picks the formula, and the helpers call back into
 * it to derive Out and InOut curves from In ones.
 */
namespace Varkestrel.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InOutSine, InBack, OutBack, OutElastic, OutBounce }

/// <summary>The curves behind <see cref="Ease"/>: each takes 0 to 0 and 1 to 1.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0, to about -0.088 at t = 0.5, and OutBack pass 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The clamp keeps the ends exact: OutElastic's formula alone gives about 1.0005 at 1.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothWays(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => BothWays(Ease.InCubic, t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// InQuad at 0.75 gives (1 + 0.75) / 2 = 0.875.
    /// </summary>
    private static float BothWays(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : (1 + Mirrored(ease, 2 * t - 1)) / 2;

    // A drop, then three hops, each half as long as the one before.
    private static float Bounce(float x)
    {
        var (top, halfWidth) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        // Equals 1 wherever two arcs meet; the first hop is lowest at x = 1.5, with 1 - 0.25 =
        // 0.75.
        return 1 - halfWidth * halfWidth + (x - top) * (x - top);
    }
}
