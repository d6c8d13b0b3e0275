namespace Orehold.Playtest;

/// <summary>Works the home screen with the pointer.</summary>
/// <param name="driver">The driver whose tutorials to follow, for a caller that listens to them.</param>
public sealed class HomeDriver(GameHost host, RunDriver? driver = null)
{
    /// <summary>Outlasts the gap between one popup and the next.</summary>
    private const float CalmSeconds = 0.6f;
    private const int MostPresses = 200;

    private readonly RunDriver run = driver ?? new(host);

    public static MainMenu Menu => GameHost.Find<MainMenu>();

    /// <summary>A tutorial may end by starting a run.</summary>
    public static bool IsHome => Scene.Name == GameScenes.MainMenu.Name;

    private static bool IsCovered =>
        TutorialDriver.IsShowing || PopupMenu.Current.IsActive || GameHost.Find<DailyLoginMenu>().IsActive;

    /// <summary>Deals with popups, tutorials and the login calendar until nothing more turns up.</summary>
    public void Settle() => Repeat("the home screen to come to rest", () =>
    {
        for (var calm = 0f; calm < CalmSeconds && IsHome && !IsCovered; calm += host.FrameSeconds)
        {
            host.Step();
        }

        if (!IsHome || !IsCovered)
        {
            return false;
        }

        Uncover();
        return true;
    });

    /// <summary>Presses something, unless a tutorial has meanwhile led elsewhere, and deals with what follows.</summary>
    public bool Tap(Node? node)
    {
        if (node is not { IsActiveInScene: true })
        {
            return false;
        }

        if (node.FindAbove<ScrollView>() is not null && !HeadlessHost.CanReach(node))
        {
            host.ScrollTo(node);
        }

        host.Click(node);
        Settle();
        return true;
    }

    /// <summary>Presses whatever is found, until nothing is.</summary>
    public void TapAll(string what, Func<Node?> find) => Repeat(what, () => IsHome && Tap(find()));

    /// <summary>Returns whether the tab is unlocked and now shows.</summary>
    public bool Open(Func<MainMenu, Button> tab)
    {
        // The press can set off a tutorial that ends on another tab.
        Repeat("a tab to open", () => IsHome && (CloseCard() || TapTab()));
        return IsHome && IsSelected();

        bool TapTab() => tab(Menu).Interactable && !IsSelected() && Tap(tab(Menu).Node);

        bool IsSelected() => tab(Menu).Node.Require<MainMenuTab>().selectedIcon.Active;
    }

    /// <summary>Starts the chapter that the battle tab shows.</summary>
    public void StartRun()
    {
        if (Open(menu => menu.BattleTab))
        {
            host.Click(GameHost.Find<BattleMenu>().playButton);
        }

        host.RunUntil(() => !IsHome, 5, "the run to start");
    }

    private static void Repeat(string what, Func<bool> step)
    {
        for (var presses = 0; step(); presses++)
        {
            if (presses > MostPresses)
            {
                throw new TimeoutException($"Still pressing for {what}.");
            }
        }
    }

    private bool CloseCard() =>
        GameHost.Find<CardInfoMenu>() is { IsActive: true, IsClosing: false } card && Tap(card.closeButton!.Node);

    private void Uncover()
    {
        var calendar = GameHost.Find<DailyLoginMenu>();
        if (TutorialDriver.IsShowing)
        {
            run.Tutorials.Follow();
        }
        else if (PopupMenu.Current is { IsActive: true, IsClosing: false })
        {
            run.ClosePopup();
        }
        else if (calendar is { IsActive: true, IsClosing: false })
        {
            run.Press(calendar.collectRewardButton);
        }
        else
        {
            host.Run(0.2f);
        }
    }
}
