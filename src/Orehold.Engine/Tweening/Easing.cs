namespace Orehold.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Progress at time <paramref name="t"/>, both running from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.Step => 0,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// A kick out to 1 that dies away to 0, swinging <paramref name="swings"/> times; <paramref name="elasticity"/> is
    /// how far it swings below 0.
    /// </summary>
    public static float Punch(float t, int swings, float elasticity)
    {
        var position = t * swings;
        var swing = Math.Min((int)position, swings - 1);
        return float.Lerp(Peak(swing), Peak(swing + 1), Ease.OutQuad.At(position - swing));

        float Peak(int index) =>
            index == 0 || index == swings ? 0 : (1 - ((index - 1f) / swings)) * (index % 2 == 1 ? 1 : -elasticity);
    }
}
