namespace Orehold.Game.Meta;

/// <summary>Carries its node across the screen, again and again.</summary>
public sealed class DriftingCloud(float pixelsPerSecond) : Component
{
    protected override void OnAnimate()
    {
        var edge = (Screen.Width + Node.Size.X) / 2;
        var x = Node.AnchoredPosition.X + (pixelsPerSecond * Time.RealDelta);
        Node.AnchoredPosition = Node.AnchoredPosition with { X = x > edge ? -edge : x };
    }
}
