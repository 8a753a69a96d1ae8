namespace Hollowspire.Engine.Tweening;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, which is clamped to 0..1.</summary>
    public static float Apply(this Ease ease, float t)
    {
        t = Calc.Clamp01(t);
        float rest = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * rest * rest * rest,
            Ease.OutQuart => 1 - MathF.Pow(rest, 4),
            Ease.OutQuint => 1 - MathF.Pow(rest, 5),
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(MathF.PI * t),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(rest),
            _ => t,
        };
    }

    /// <summary>
    /// A jolt to 1 that swings back to rest in <paramref name="swings"/> ever smaller swings.
    /// <paramref name="elasticity"/> is how far, from 0 to 1, they carry past the resting point.
    /// </summary>
    public static float Punch(float t, int swings, float elasticity)
    {
        float peak = 0.5f / swings;
        float wave = MathF.Sin(t * swings * MathF.PI) * Calc.InverseLerp(1, peak, t);
        return wave < 0 ? wave * elasticity : wave;
    }

    private static float Back(float t) => t * t * (t + Overshoot * (t - 1));
}
