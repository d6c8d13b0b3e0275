namespace Orehold.Game.Mining;

/// <summary>The booster bar at the side of the mine.</summary>
public sealed class MineItemsView : Component
{
    public static int maxItemUnlockChapter => 0;

    public void Init() => Hide(0);

    public void Show() => Node.TweenAlpha(1, 0.5f);

    public void Hide(float time) => Node.TweenAlpha(0, time);
}
