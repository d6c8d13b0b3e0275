namespace Orehold.Tests.Game;

/// <summary>A player who has every tab open and nothing left to be taught, on one page of the home screen.</summary>
internal sealed class PageVisit : IDisposable
{
    private readonly Func<MainMenu, Button> tab;

    /// <param name="tuning">Rows that override the tuning table.</param>
    public PageVisit(Func<MainMenu, Button> tab, params string[] tuning)
    {
        this.tab = tab;
        Host = RunFixture.Launch(RunFixture.Options().WithTuning(tuning));
        Saved.lastFinishedChapter = Tables.GetRequiredInt("bpUnlockChapter");
        Announcements.MarkTabsSeen();
        Host.Restart();
        Open();
    }

    public GameHost Host { get; }

    public static bool HasDot(Button tab) => tab.Node.Require<MainMenuTab>().redDot.Active;

    /// <summary>Goes to the page, past the login calendar and any level-up.</summary>
    public void Open()
    {
        Host.SkipTutorials().Step();
        GameHost.Find<DailyLoginMenu>().Hide(true);
        Host.Run(0.2f);
        ClosePopups();
        Host.Click(tab(HomeDriver.Menu));
        Host.Run(0.4f);
    }

    /// <summary>Scrolls to a part of the page and clicks it.</summary>
    public void Press(Component part)
    {
        Host.ScrollTo(part.Node);
        Host.Click(part);
    }

    public void ClosePopups()
    {
        while (PopupMenu.Current.content is not null)
        {
            new RunDriver(Host).ClosePopup();
            Host.Run(0.5f);
        }
    }

    public void PassDays(int days)
    {
        Host.Clock.Advance(TimeSpan.FromDays(days));
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();
}
