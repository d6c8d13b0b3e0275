namespace Orehold.Game.Framework;

/// <summary>Lets its node swell and vanish again and again. It never fades, which would turn a white glint grey.</summary>
public sealed class Twinkle(float phase) : Component
{
    private const float Period = 1.8f;

    protected override void OnAnimate()
    {
        var wave = (float)Math.Sin(((Time.RealElapsed / Period) + phase) * Math.Tau);
        Node.LocalScale = new Vector2(MathF.Max(0, 0.35f + (0.65f * wave)));
    }
}
