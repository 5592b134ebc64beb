namespace SizzleStreet.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each runs from exactly 0 to exactly 1.</summary>
public static class Easing
{
    /// <summary>Makes a back ease swing a tenth past its goal.</summary>
    private const float Overshoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < .5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.InSine => Mirror(Ease.OutSine, t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.InOutBack => (t < .5f ? Ease.InBack.Evaluate(2 * t) : 1 + Ease.OutBack.Evaluate(2 * t - 1)) / 2,
        Ease.InBounce => Mirror(Ease.OutBounce, t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Mirror(Ease ease, float t) => 1 - ease.Evaluate(1 - t);

    /// <summary>A fall lasting one unit of time, then three hops, each half as long as the flight before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, halfHop) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, .5f),
            < 2.5f => (2.25f, .25f),
            _ => (2.625f, .125f),
        };
        return 1 - halfHop * halfHop + (time - peak) * (time - peak);
    }
}
