/*
 * Tests the home screen around its five tabs: which are unlocked, which page each one shows, and
 * which popups greet the player on arrival. Most tests start from a new GameHost or from Veteran,
 * which marks the news as already told, runs a preparation step and then reopens the home screen.
 * Tap and Dismiss let the screen settle after a click, so the checks that follow see its resting
 * state. The save tests damage or block files in the host's data folder and then crash the game to
 * see what the player is told.
 */
using static Orehold.Tests.Game.HomeFixture;

namespace Orehold.Tests.Game;

public sealed class ShellTests
{
    private static Button[] Tabs => [Shell.ShopTab, Shell.CardTab, Shell.BattleTab, Shell.UpgradeTab, Shell.BattlePassTab];

    /// <summary>
    /// Kept in the order of Tabs, because the tests match a tab to its page by position.
    /// </summary>
    private static bool[] Pages =>
    [
        GameHost.Find<ShopMenu>().IsActive,
        GameHost.Find<CardInfoListMenu>().IsActive,
        Shell.BattleMenu.Active,
        Shell.UpgradeMenu.Active,
        GameHost.Find<BattlePassMenu>().IsActive,
    ];

    [Fact]
    public void ANewGameHasOnlyTheBattleTabAndLockedTabsNameTheirChapter()
    {
        using var host = new GameHost();
        // A locked upgrade tab gives no toast, while the locked card tab names chapter 2.
        host.Tap(Shell.UpgradeTab);
        Assert.Equal("", Toast);
        host.Tap(Shell.CardTab);
        Assert.Equal(Kit.Term("cardsFeatureUnlockHint", 2), Toast);
        Assert.Equal([false, false, true, false, false], Tabs.Select(tab => tab.Interactable));
        Assert.Equal([false, false, true, false, false], Pages);
        Assert.Null(PopupMenu.Current.content);
    }

    [Theory]
    [InlineData(1920, "zh")]
    [InlineData(2700, "en")]
    public void EachTabShowsItsOwnPageAndNoTextOverflows(int height, string language)
    {
        using var host = Veteran(10, options: new HeadlessOptions { ScreenSize = new(1080, height), Language = language });
        foreach (var (index, tab) in Tabs.Index())
        {
            host.Tap(tab);
            Assert.Equal(Enumerable.Range(0, Tabs.Length).Select(page => page == index), Pages);
            // The player info belongs to the battle and upgrade tabs, at positions 2 and 3.
            Assert.Equal(index is 2 or 3, Shell.playerInfoView.Node.Active);
            Assert.Empty(Scene.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }

        var detail = GameHost.Find<CardInfoMenu>();
        foreach (var card in Tables.minionInfoDict.Values)
        {
            detail.Show(card, CardInfoMenuType.NotUpgradable, immediate: true);
            Assert.Empty(detail.Node.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    [Fact]
    public void TabsThatOpenTogetherAreAnnouncedOneAtATimeAndOnlyOnce()
    {
        List<string> opened = ["cards", "talent"];
        // Veteran runs this after marking everything as announced and before reopening the screen,
        // so just these two tabs are due again.
        using var host = Veteran(10, () => opened.ForEach(tab => Saved.currentValueDict.Remove(tab + "FeatureUnlockPopup")));
        foreach (var tab in opened)
        {
            Assert.Equal(Kit.Term(tab + "FeatureUnlockDesc"), PopupMenu.Current.itemRewardPopupContent.desc.Text);
            host.Dismiss();
            Assert.Null(PopupMenu.Current.content);
            // The next announcement waits for a tap on the battle tab; closing the first one does
            // not bring it up.
            host.Tap(Shell.BattleTab);
        }

        host.Restart();
        host.Run(1);
        Assert.Null(PopupMenu.Current.content);
        // Logged once over both launches, for chapter 11, the one after the ten won.
        Assert.Single(host.Log.DesignEvents, "ShowUpgrade:Chapter11");
    }

    [Fact]
    public void APassTabThatDisagreesWithTheTuningIsReported()
    {
        using var host = new GameHost();
        // Moves the tab's chapter away from bpUnlockChapter, and the call below repeats the
        // comparison.
        Shell.BattlePassTab.Node.Require<MainMenuTab>().unlockChapter++;
        Shell.tabsUnlock();

        Assert.Contains("bpUnlockChapter is not equal", Assert.Single(host.Log.TakeErrors()));
    }

    [Fact]
    public void ThePlayerIsToldOnceThatADamagedSaveWasSetAside()
    {
        using var host = new GameHost();
        Save.SaveData();
        File.WriteAllText(Path.Combine(host.DataFolder, SaveDataManager.fileName), "{ torn");
        host.Crash();
        host.Log.TakeErrors();
        host.Step();
        Assert.Equal(Kit.Term("SaveSetAsideText"), PopupMenu.Current.generalPopupContent.content.Text);

        host.Dismiss();
        host.Revisit();
        Assert.Null(PopupMenu.Current.content);
    }

    [Fact]
    public void ThePlayerIsToldOnScreenWhereProgressCannotBeSavedOnceItFails()
    {
        using var host = new GameHost();
        // A folder at the draft's path keeps the game from writing a file there, so saving fails.
        var draft = Directory.CreateDirectory(Path.Combine(host.DataFolder, SaveDataManager.fileName + ".tmp"));
        host.Crash();
        host.Step();
        Assert.Contains(host.DataFolder, PopupMenu.Current.generalPopupContent.content.Text);
        Assert.Equal(Kit.Term("SaveCannotSaveTitle"), PopupMenu.Current.generalPopupContent.title.Text);

        host.Dismiss();
        draft.Delete();
        // This save succeeds and the next fails again; the second failure must not bring the popup
        // back.
        Save.SaveData();
        draft.Create();
        Save.SaveData();
        host.Run(1);
        Assert.Null(PopupMenu.Current.content);
    }

    [Fact]
    public void TheIdleHomeScreenAllocatesNothing()
    {
        using var host = Veteran(10);
        foreach (var tab in new[] { Shell.BattleTab, Shell.UpgradeTab, Shell.CardTab })
        {
            host.Tap(tab);
            // Tap has already let the page open and settle, so its one-time allocations stay out
            // of the measurement.
            Assert.Equal(0, Allocation.Recurring(() => host.Run(12)));
        }
    }
}
