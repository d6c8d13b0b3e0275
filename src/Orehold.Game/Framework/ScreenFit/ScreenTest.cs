namespace Orehold.Game.Framework;

/// <summary>Puts two elements on the top and bottom edges of a screen root, to show where those lie.</summary>
public sealed class ScreenTest(Node top, Node bottom) : Component
{
    protected override void OnStart()
    {
        top.At(top.AnchoredPosition.X, Screen.Height / 2);
        bottom.At(bottom.AnchoredPosition.X, -Screen.Height / 2);
    }
}
