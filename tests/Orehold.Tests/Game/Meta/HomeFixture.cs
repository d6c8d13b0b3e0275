namespace Orehold.Tests.Game;

/// <summary>Sets up and works the home screen in tests.</summary>
internal static class HomeFixture
{
    public static MainMenu Shell => GameHost.Find<MainMenu>();

    /// <summary>A visit by a player who has won that many chapters, has lost once, and has nothing new to be told.</summary>
    public static GameHost Veteran(int chaptersWon, Action? prepare = null, HeadlessOptions? options = null)
    {
        var host = new GameHost(options).SkipTutorials();
        Announcements.CatchUp(chaptersWon);
        prepare?.Invoke();
        host.Revisit();
        return host;
    }

    public static void Revisit(this GameHost host)
    {
        GameManager.Instance.BackToMainMenu();
        host.Step(10);
    }

    /// <summary>Clicks, and lets whatever that opens or closes come to rest.</summary>
    public static void Tap(this GameHost host, Component target)
    {
        host.Click(target);
        host.Run(0.6f);
    }

    /// <summary>Closes the open popup by its first button.</summary>
    public static void Dismiss(this GameHost host)
    {
        Assert.NotNull(PopupMenu.Current.content);
        host.Run(1.1f);
        host.Tap(PopupMenu.Current.content.Node.Find<Button>()!);
    }
}
