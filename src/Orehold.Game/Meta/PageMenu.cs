namespace Orehold.Game.Meta;

/// <summary>A screen that fills a tab of the home screen, built by <see cref="PageKit.Page"/>.</summary>
public abstract class PageMenu : MenuBase
{
    /// <summary>The child of the menu that is animated; the backdrop stays still.</summary>
    public const string ContentName = "Content";

    private const float StartScale = 0.9f;

    protected override void OnCreate()
    {
        (animatedRect, showTime, hideTime) = (menu.Child(ContentName), 0.3f, 0.15f);
        base.OnCreate();
    }

    /// <summary>The backdrop is there at once: the page before it has gone, and nothing else covers the scene.</summary>
    protected override void ShowAnim(bool immediate)
    {
        base.ShowAnim(immediate: true);
        animatedRect!.Alpha = 1;
        if (!immediate)
        {
            animatedRect.Scaled(StartScale).TweenScale(1, showTime).Eased(Ease.OutQuart).InRealTime();
            animatedRect.Faded(0).TweenAlpha(1, showTime / 2).InRealTime();
        }
    }
}
