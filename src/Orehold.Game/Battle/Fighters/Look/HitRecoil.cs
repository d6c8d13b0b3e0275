namespace Orehold.Game.Battle;

/// <summary>Flashes a body, squashes it and knocks it back for a moment. Its place on the field does not change.</summary>
public sealed class HitRecoil : Component
{
    private const float Seconds = 0.18f;
    private const float Squash = 0.15f;
    private const float KnockBack = 0.1f;

    private const float FlashSeconds = 0.08f;

    /// <summary>Under a hail of arrows a body would otherwise stay white, or flicker.</summary>
    private const float RestBetweenFlashes = 0.35f;

    public required Rig body;

    private double flashedAt = double.NegativeInfinity;
    private float strength;
    private float remaining;

    public HitRecoil() => Enabled = false;

    /// <param name="hitStrength">Below 1 the body only twitches, and does not flash.</param>
    public void Play(float hitStrength)
    {
        (Enabled, strength, remaining) = (true, hitStrength, Seconds);
        if (hitStrength >= 1 && Time.Elapsed - flashedAt > RestBetweenFlashes)
        {
            flashedAt = Time.Elapsed;
        }
    }

    protected override void OnAnimate()
    {
        var amount = strength * Ease.OutQuad.At(MathF.Max(0, remaining / Seconds));
        var width = 1 + (Squash * amount);

        // A body is drawn facing left, so backwards is to its right.
        Node.At(KnockBack * amount, 0).Scaled(width, 1 / width);
        body.IsFlashing = Time.Elapsed - flashedAt < FlashSeconds;
        Enabled = remaining > 0;
        remaining -= Time.Delta;
    }
}
