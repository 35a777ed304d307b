namespace Velmara.Engine;

public static class Easing
{
    const int VariantsPerFamily = 3;
    const int InOutVariant = 2;
    const float BackOvershoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>In each of its halves, an in-and-out elastic ease swings with this many times the period of the others.</summary>
    const float InOutElasticStretch = 1.5f;

    /// <summary>The eased value of a progress from 0 to 1. Back and elastic eases leave that range on the way.</summary>
    public static float Evaluate(this Ease ease, float progress) => ease.Evaluate(progress, BackOvershoot);

    /// <summary>
    /// As <see cref="Evaluate(Ease, float)"/>, with how far a back ease swings past its ends; at 0 it swings not at all
    /// and is the cubic of its kind. Elastic eases keep their unit amplitude and their period.
    /// </summary>
    public static float Evaluate(this Ease ease, float progress, float backOvershoot)
    {
        if (progress <= 0)
            return 0;
        if (progress >= 1)
            return 1;
        if (ease == Ease.Linear)
            return progress;
        if (ease is < Ease.InSine or > Ease.InOutBounce)
            ease = Ease.OutQuad;

        // Each family is listed as In, Out, InOut, and the last two are mirror images of the first.
        int variant = (ease - Ease.InSine) % VariantsPerFamily;
        Ease family = ease - variant;
        var period = variant == InOutVariant ? ElasticPeriod * InOutElasticStretch : ElasticPeriod;
        return variant switch
        {
            0 => In(family, progress, backOvershoot, period),
            1 => 1 - In(family, 1 - progress, backOvershoot, period),
            _ => progress < 0.5f
                ? In(family, 2 * progress, backOvershoot, period) / 2
                : 1 - In(family, 2 - 2 * progress, backOvershoot, period) / 2,
        };
    }

    /// <param name="elasticPeriod">In the progress of this ease.</param>
    static float In(Ease family, float t, float backOvershoot, float elasticPeriod) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => Exponential(t),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => Exponential(t) * MathF.Cos((1 - t) * MathF.Tau / elasticPeriod),
            Ease.InBack => t * t * ((backOvershoot + 1) * t - backOvershoot),
            _ => 1 - Bounce(1 - t),
        };

    static float Exponential(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>A fall and three rebounds, each half as long and a quarter as high as the one before.</summary>
    static float Bounce(float t)
    {
        const float LengthInFalls = 2.75f;
        float time = t * LengthInFalls;
        (float apex, float height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
