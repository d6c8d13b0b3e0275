namespace Orehold.Game.Framework;

/// <summary>A layout aid: two markers that show where the screen ends.</summary>
public sealed class ScreenTest(Node top, Node bottom) : Component
{
    protected override void OnStart()
    {
        top.At(top.AnchoredPosition.X, Screen.Height / 2);
        bottom.At(bottom.AnchoredPosition.X, -Screen.Height / 2);
    }
}
