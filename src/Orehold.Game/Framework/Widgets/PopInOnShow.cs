namespace Orehold.Game.Framework;

/// <summary>Lets its node spring up from nothing whenever it appears.</summary>
/// <param name="delay">Seconds, so that the parts of a screen arrive one after the other.</param>
public sealed class PopInOnShow(float delay = 0) : Component
{
    private const float Duration = 0.3f;

    private Vector2 fullScale;
    private Tween? pop;

    protected override void OnCreate() => fullScale = Node.LocalScale;

    protected override void OnActivate()
    {
        pop?.Kill();
        pop = Node.Scaled(0).TweenScale(fullScale, Duration).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }
}
