namespace Orehold.Game.Framework;

/// <summary>Fades its node in whenever it appears.</summary>
public sealed class FadeInOnShow : Component
{
    private const float Duration = 0.18f;

    private Tween? fade;

    protected override void OnActivate()
    {
        fade?.Kill();
        fade = Node.Faded(0).TweenAlpha(1, Duration).InRealTime();
    }
}
