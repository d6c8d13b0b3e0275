namespace Orehold.Playtest;

/// <summary>
/// Brings the game on a data folder up to one of its save points, says "ready", and passes it once told to go. It is the
/// game that <see cref="KillsCommand"/> kills.
/// </summary>
internal static class SavePointCommand
{
    public const string Usage = "KIND --data-dir FOLDER";

    public const string Ready = "ready";

    /// <summary>Every kind of moment at which the game writes its saved game.</summary>
    public static readonly string[] Kinds = ["launch", "purchase", "tutorial", "rank", "day", "quit"];

    public static int Run(Arguments arguments)
    {
        var kind = arguments.Operand is { } operand && Kinds.Contains(operand)
            ? operand
            : throw new UsageException($"The kind of save point is one of {string.Join(", ", Kinds)}.");
        var folder = arguments.Text("--data-dir", "") is { Length: > 0 } named ? named : throw new UsageException("--data-dir is needed.");
        var options = new HeadlessOptions { DataFolder = folder };
        if (kind == "launch")
        {
            AwaitGo();
        }

        var host = new GameHost(options);
        var home = new HomeDriver(host);
        home.Settle();

        // The launch has saved in the making of the host.
        Action? savePoint = kind switch
        {
            "purchase" => () => ShopManager.Instance.Purchase(1),
            "tutorial" => FinishATutorial(host),
            "rank" => UpgradeTheRank(home),
            "day" => () => host.Clock.Advance(TimeSpan.FromDays(1)),
            "quit" => host.Host.Quit,
            _ => null,
        };

        if (kind != "launch")
        {
            AwaitGo();
        }

        savePoint?.Invoke();
        host.Step();

        // Without the tidying up, which could write more.
        Environment.Exit(0);
        return 0;
    }

    /// <summary>What each kill of the kind starts from: a large file, far on, with the one lesson left that the tutorial kind ends.</summary>
    public static SavedData Prepare(string kind, int ballast)
    {
        var now = new HeadlessOptions().StartTime.ToString("o");
        var data = new SavedData
        {
            lastFinishedChapter = 3,
            resource = { [ResourceManager.GoldKey] = 99_999 },
            rankCollectRewards = Enumerable.Range(0, ballast).ToDictionary(number => $"ballast {number}"),
            currentValueDict = { ["loseBattleToUnlockUpgrade"] = 1, ["level"] = 5 },
            lastCheckedDate = now,
            firstLaunchTime = kind == "launch" ? null : now,
        };
        foreach (var tutorial in Enum.GetNames<TutorialType>().Where(name => name != nameof(TutorialType.shopMenuTab)))
        {
            data.tutorial[tutorial] = true;
        }

        return data;
    }

    private static void AwaitGo()
    {
        Console.WriteLine(Ready);
        Console.ReadLine();
    }

    private static Action FinishATutorial(GameHost host)
    {
        TutorialManager.Instance.ShowTutorial(TutorialType.shopMenuTab);
        host.RunUntil(() => Scene.Find<TutorialMenu>() is not null, 10);
        var tutorial = Scene.Find<TutorialMenu>()!;
        return tutorial.FinishTutorial;
    }

    private static Action UpgradeTheRank(HomeDriver home)
    {
        home.Open(menu => menu.UpgradeTab);
        var page = GameHost.Find<UpgradeMenu>();
        return page.buttons[0].button.Press;
    }
}
