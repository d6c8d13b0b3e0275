/*
 * Uses each booster in a small dig and checks its effect on ores, pay, stock and the booster bar.
 * Confirm presses a booster and the first button of its popup, then returns while the effect is
 * still animating, so the tests wait for Bar.isAnimating to end before they rely on it. The
 * indices 0, 1 and 2 stand for Sapphire, Refresh and Book.
 */
using static Orehold.Playtest.MineDriver;
using static Orehold.Tests.Game.MineFixture;

namespace Orehold.Tests.Game;

public sealed class BoosterTests
{
    private static MineItemsView Bar => MineManager.Instance.itemsView;

    [Fact]
    public void TheSapphireDoublesOnceADigAndBlocksShotsFromItsConfirmation()
    {
        using var mine = Dig("Gold,C2,135|300,10");
        var stock = Save.getItemCount(Boosters.Sapphire);
        Confirm(mine, 0);

        // The popup is gone before the effect begins, half a second in.
        mine.Host.RunUntil(() => Input.TargetAt(PointFor(0)) is null, timeoutSeconds: 0.4f);
        // The popup no longer covers the mine, but the shot must still be refused until the effect
        // has played.
        mine.Driver.Fire(0);
        Assert.False(Hooks.hasFired);

        mine.Host.RunUntil(() => !Bar.isAnimating);
        // Only the used booster is spent; the shot after it disables the other two as well.
        Assert.Equal([false, true, true], Usable());
        mine.Driver.Fire(0);
        Assert.Equal([false, false, false], Usable());
        // The starting 1 and the nugget's 10 make 11, doubled once to 22.
        Assert.Equal(22, mine.Finish());
        Assert.Equal(stock - 1, Save.getItemCount(Boosters.Sapphire));
        Assert.Equal(1, BattlePassQuestManager.Instance.tempQuests["BoostsUseTimes"]);
    }

    [Fact]
    public void TheRefreshBlowsInAnotherMapPastTheRestingHook()
    {
        // Map 1 has only a bomb where map 2 has the nugget, so a pay of 1 + 10 proves the
        // exchange. Map 2's bomb at 90|420 lies close to the pivot and must not touch the hook as
        // the map moves in.
        using var mine = new MineFixture(["1,1,0", "2,1,0"], ["1,Bomb,C2,135|300", "2,Gold,C2,135|300,10", "2,Bomb,C2,90|420"]);
        mine.Driver.Open("1");
        Confirm(mine, 1);
        mine.Host.RunUntil(() => !Bar.isAnimating);

        Assert.Equal(11, mine.Shoot());
    }

    [Fact]
    public void TheBookTurnsEveryStoneToGoldAndLeavesTheTableAlone()
    {
        // The second stone is hidden, through the 1 in the isHide column. Both lie on the line
        // straight below the pivot, so a single shot collects them.
        using var mine = Dig("Stone,C2,135|300,0.5; Stone,C2,135|200,0.5,,,,1");
        Confirm(mine, 2);
        mine.Host.RunUntil(() => !Bar.isAnimating);
        var (open, hidden) = (MineManager.Minerals[0], MineManager.Minerals[1]);
        var range = MineTuning.GoldInStone("C2");

        Assert.Equal(($"{open.scoreValue}", "???"), (open.label.Text, hidden.label.Text));
        Assert.InRange(hidden.scoreValue, range[0], range[1]);
        Assert.Equal(1 + open.scoreValue + hidden.scoreValue, mine.Shoot());
        // The gold belongs to this dig's ores; the loaded table must still say Stone with 0.5, or
        // later digs on the map would start changed.
        Assert.All(
            Tables.miningMap["1"],
            row => Assert.Equal((OreKinds.Stone, 0.5f), (row.ContentType, row.Value[0])));
    }

    [Fact]
    public void TheBarShowsOnlyTheBoostersThatTheChapterHasReached()
    {
        using var mine = new MineFixture(["1,1,0"], ["1,Gold,C2,135|300,10"]);
        var unlocks = Boosters.Identifiers.Select(MineTuning.UnlockChapter).ToList();
        // One chapter below the first unlock no booster may be reachable, at the first unlock only
        // those due by then.
        foreach (var chapter in new[] { unlocks.Min() - 1, unlocks.Min(), MineItemsView.maxItemUnlockChapter() })
        {
            mine.Driver.Open("1", chapter: chapter);
            Assert.Equal(unlocks.Select(unlock => chapter >= unlock), Bar.items.Select(item => HeadlessHost.CanReach(item.Node)));
        }
    }

    private static IEnumerable<bool> Usable() => Bar.items.Select(item => item.button!.Interactable);

    private static void Confirm(MineFixture mine, int booster)
    {
        var run = new RunDriver(mine.Host);
        run.Press(Bar.items[booster].button!);
        run.Press(PopupMenu.Current.generalPopupContent.buttons[0]);
    }
}
