/*
 * Turns linear progress into eased progress with one stateless formula per Ease value, leaving t
 * unclamped.
 */
namespace Vorlen.Platform.Ui;

public static class Easing
{
    /// <summary>Overshoot of the back easings.</summary>
    public const float BackOvershoot = 1.70158f;

    /// <summary>Eased progress for t in [0, 1].</summary>
    public static float Evaluate(Ease ease, float t)
    {
        const float s = BackOvershoot;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1 - (1 - t) * (1 - t);
            // Both halves give 0.5 at t = 0.5, so the curve has no jump where they meet.
            case Ease.InOutQuad: return t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = t - 1; return 1 + u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
            // Dips below 0 before rising: t = 0.5 gives about -0.088, so callers must accept
            // results outside 0..1.
            case Ease.InBack: return (s + 1) * t * t * t - s * t * t;
            // Mirrors InBack, passing 1 before settling: t = 0.5 gives about 1.088.
            case Ease.OutBack: { var u = t - 1; return 1 + (s + 1) * u * u * u + s * u * u; }
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1) / 2;
            default: return t;
        }
    }
}
