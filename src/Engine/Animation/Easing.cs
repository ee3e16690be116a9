/*
 * Turns a tween's plain progress into eased progress, one formula per curve; Linear, and InOutExpo
 * at its two ends, fall through to the last arm, since the exponential would give 2^-11 instead of
 * 0 at the start.
 */
namespace Afterglow.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes the Back curves leave the range 0 to 1: at t = 0.5 InBack gives about -0.088 and
    /// OutBack about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a plain progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InOutExpo when t is > 0 and < 1 => t < 0.5f ? MathF.Pow(2, 20 * t - 11) : 1 - MathF.Pow(2, 9 - 20 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t * t) * (1 - t * t),
            Ease.InCirc => 1 - MathF.Sqrt(Math.Max(1 - t * t, 0)),
            _ => t,
        };
}
