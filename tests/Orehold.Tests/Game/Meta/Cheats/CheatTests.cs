/*
 * Drives the cheat menu in a headless game: the tests press its entries and read the outcome from
 * the saved data, the managers, the log and the toast. Developer builds a host with IsDeveloper
 * set and tutorials skipped, StartBattle takes it into chapter 1 until a battle runs, and Press
 * fires the one button that carries a given label. Panel looks the menu up anew at every use, so
 * it can be read again after the scene has changed.
 */
namespace Orehold.Tests.Game;

public sealed class CheatTests
{
    /// <summary>
    /// Bounds the loop that presses entries by index and must equal the panel's child count, so
    /// adding or removing an entry fails the test until this number follows.
    /// </summary>
    private const int EntryCount = 46;

    private static CheatMenu Panel => GameHost.Find<CheatMenu>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryEntryCanBePressed(bool inRun)
    {
        using var host = Developer();
        Saved.lastFinishedChapter = 4;
        Announcements.MarkTabsSeen();
        // Each pass enters the menu or a new battle again, so an entry does not start from the
        // scene the previous one left behind.
        for (var index = 0; index < EntryCount; index++)
        {
            (inRun ? () => StartBattle(host) : (Action)GameManager.Instance.BackToMainMenu)();
            host.Step(2);
            host.Click(Panel.button);
            Assert.Equal(EntryCount, Panel.parent.Children.Count);
            // Fills all the fields with a number, so an entry that reads typed input gets one that
            // parses, whichever field it uses.
            Panel.parent.FindAll<TextField>().ForEach(field => field.Text = "2");
            var entry = Panel.parent.Children[index];
            host.ScrollTo(entry);
            Assert.False(entry.Require<Label>() is { Overflows: true } or { HasMissingGlyph: true }, $"entry {index + 1}");
            host.Click(entry);
            // At 1/20 second a frame this is 50 frames, enough for errors that come some time
            // after the click to reach the log.
            host.Run(2.5f);
            Assert.Empty(host.Log.TakeErrors());
        }
    }

    [Fact]
    public void RunEntriesOnlySaySoAtHome()
    {
        using var host = Developer();
        Press("胜利");
        Assert.Equal(0, Saved.lastFinishedChapter);
        Assert.Equal(Kit.Term("cheatNeedsRun"), Toast);

        // With a battle running the same label takes effect: the second win lifts
        // lastFinishedChapter from 0 to 1.
        StartBattle(host);
        Press("加钱");
        Assert.Equal(1820, GameRoundManager.Instance.gold);
        Press("胜利");
        Assert.Equal(1, Saved.lastFinishedChapter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MinionsCanBeKilledUnlessNobodyDies(bool nobodyDies)
    {
        using var host = Developer();
        StartBattle(host);
        if (nobodyDies)
        {
            Press("所有人不死");
        }

        Press("杀掉仆从");
        host.Run(1);
        Assert.Equal(nobodyDies ? MinionManager.Instance.minions.Count : 0, BattleManager.Instance.aliveBattleMinions.Count);
    }

    /// <summary>
    /// A typed identifier gives a uid with the listed hash percentage, such as 99 for "2". Null
    /// stands for text that is not a number, where the uid must stay as it was.
    /// </summary>
    [Theory]
    [InlineData("2", 99)]
    [InlineData("0", 30)]
    [InlineData("7", 0)]
    [InlineData("two", null)]
    public void SetDimensionTakesAnIdentifierThatFallsIntoTheGroupAndLeavesTheVariant(string typed, int? percentage)
    {
        using var host = Developer();
        // Sets variant 1 beforehand, so the final check can show that changing the uid did not
        // move it.
        ABTestManager.Instance.SetTestVersion(ABTestManager.DifficultyAdjust, "1");
        var uid = Saved.uid;
        Panel.parent.FindAll<TextField>()[1].Text = typed;
        Press("Set Dimension");

        Assert.Equal(percentage ?? SaveDataManager.GetStableHashPercentage(uid), SaveDataManager.GetStableHashPercentage(Saved.uid));
        Assert.Equal((percentage is null, 1), (Saved.uid == uid, Save.GetGroupDimention01()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJumpTakesOnTheRowsProgress(bool inRun)
    {
        const string table = "chapter,rank,minionsLevels,upgradedMinions,coin\n5,3,4|3|2|1,NormalMage:7,900\n";
        using var host = Developer(new() { Files = { ["csv/cheat.csv"] = table } });
        if (inRun)
        {
            StartBattle(host);
        }

        Press("玩家升级");
        Panel.parent.FindAll<TextField>()[0].Text = "5";
        Press("跳chapter");
        // Restarting before the checks shows that the jump reached the save and not just the
        // running game.
        host.Restart();

        // The row asks for rank 3, but no rank lies above the player's level.
        Assert.Equal((5, 2, 2, 900), (Saved.lastFinishedChapter, PlayerManager.Instance.level, Saved.currentRankLevel, Saved.gold));
        // NormalMage takes the 7 given for it by name, while RareMage has 3, the second number of
        // 4|3|2|1.
        Assert.Equal((7, 3), (Save.GetCurrentValueDict("NormalMage_level"), Save.GetCurrentValueDict("RareMage_level")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchesAndKeysCountOnlyForDevelopers(bool isDeveloper)
    {
        // Built without Developer, which would force IsDeveloper to true.
        using var host = new GameHost(new() { IsDeveloper = isDeveloper }).SkipTutorials();
        // Both kinds of host get the same switches, so only IsDeveloper can make the results
        // differ.
        CheatMenu.Created += cheats => cheats.testMine = cheats.isSkipAds = true;
        host.PressKey(Key.Right);
        Assert.Equal(isDeveloper, Scene.IsLoading);

        new RunDriver(host).StartChapter(2);
        var isPaid = false;
        AdsUtilsManager.Instance.ViewAdsWithAction("Redig", () => isPaid = true);
        Assert.Equal((isDeveloper, isDeveloper), (GameRoundManager.Instance.isMining, isPaid));
    }

    [Fact]
    public void PassingDaysTurnsTheClockBackAndLeavesTheSeasonsStartDay()
    {
        using var host = Developer();
        Saved.lastFinishedChapter = Tables.GetRequiredInt("bpUnlockChapter");
        BattlePassQuestManager.Instance.StartBP();
        var started = BattlePassManager.Instance.currentSeason + "_started";
        var startDay = Save.GetCurrentValueBPSeasonDict(started);
        List<int> announced = [];
        EventPool.OptIn<int>(EventPoolNames.UpdateDay, announced.Add);

        Press("往前3天");

        Assert.Equal([3], announced);
        // The press announces 3 passed days, yet the clock still reads the day the season started
        // and the stored start day is unchanged.
        Assert.Equal(Clock.Now.DayOfYear, startDay);
        Assert.Equal(startDay, Save.GetCurrentValueBPSeasonDict(started));
    }

    [Fact]
    public void ARunCanOpenOnTheCards()
    {
        using var host = Developer();
        CheatMenu.Created += cheats => cheats.testPick = true;
        var run = new RunDriver(host);
        run.StartChapter(2);
        run.Round.AddGold(9999);

        host.RunUntil(() => run.Pick.IsChoosing, 6);
        Assert.False(BattleManager.Instance.battleStarted);
    }

    [Fact]
    public void TheLogViewerShowsTheNewestLineFirst()
    {
        using var host = Developer();
        Log.Info("The newest line");
        Press("show report");
        Assert.Equal("The newest line", Panel.logViewer.list.Content.Require<Label>().Text);
    }

    private static GameHost Developer(HeadlessOptions? options = null) =>
        new GameHost((options ?? new()) with { IsDeveloper = true, FrameSeconds = 1 / 20f }).SkipTutorials();

    private static void StartBattle(GameHost host)
    {
        new RunDriver(host).StartChapter(1);
        host.RunUntil(() => BattleManager.Instance.battleStarted);
    }

    /// <summary>
    /// Single throws when the label is missing or appears twice. The button is pressed directly, so
    /// the panel need not be opened or scrolled first.
    /// </summary>
    private static void Press(string label) =>
        Panel.parent.FindAll<Button>().Single(entry => entry.Node.Require<Label>().Text == label).Press();
}
