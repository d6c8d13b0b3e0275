namespace Orehold.Playtest;

/// <summary>
/// Gets through tutorials as a newcomer does: it presses where the finger points, and taps when the page says so.
/// </summary>
public sealed class TutorialDriver(GameHost host)
{
    /// <summary>Lets the page and whatever it points at come to rest.</summary>
    private const float ReadingSeconds = 0.6f;
    private const float LongestPage = 15;

    /// <summary>Raised with each page that waits for the player, just before the press.</summary>
    public event Action<TutorialPage>? Reading;

    public static bool IsShowing => TutorialManager.Instance.isInTutorial;

    private static bool IsPopupWaiting => PopupMenu.Current is { IsActive: true, IsClosing: false };

    /// <summary>
    /// Follows the running tutorial, if there is one, to its end. A popup that its last press opens stays open.
    /// </summary>
    public void Follow()
    {
        while (IsShowing)
        {
            var page = Scene.Find<TutorialPage>()!;
            host.RunUntil(
                () => !page.Node.IsActiveInScene || Invitation(page) is not null || IsPopupWaiting, LongestPage, $"{page.Node}");
            host.Run(ReadingSeconds);
            if (Invitation(page) is { } point)
            {
                Reading?.Invoke(page);
                host.Click(point);
                host.RunUntil(() => !page.Node.IsActiveInScene, 2, $"{page.Node} to follow the press");
            }
            else if (IsShowing && Scene.Find<TutorialPage>() == page && IsPopupWaiting)
            {
                new RunDriver(host).ClosePopup();
            }
        }
    }

    private static Vector2? Invitation(TutorialPage page) =>
        page.finger.IsActiveInScene ? Scene.Camera.WorldToScreen(page.finger.Position)
        : page.tapToContinue.IsActiveInScene && !IsPopupWaiting ? HeadlessHost.ScreenPointOf(page.tapToContinue)
        : null;
}
