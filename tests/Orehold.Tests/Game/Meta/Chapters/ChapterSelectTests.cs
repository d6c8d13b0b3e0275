/*
 * Checks the home page on which a chapter is picked and its progress chests are opened. `Veteran`
 * starts the game with a given number of chapters passed, and `WithChests` adds a small table of
 * waves and the saved chest states. The tests then tap arrows, chests or the play button and read
 * the page, the wallet or the chosen chapter.
 */
using static Orehold.Tests.Game.HomeFixture;

namespace Orehold.Tests.Game;

public sealed class ChapterSelectTests
{
    private static BattleMenu Page => GameHost.Find<BattleMenu>();

    [Fact]
    public void TheArrowsStayWithinTheReachedChaptersAndPlayStartsTheOneOnShow()
    {
        using var host = Veteran(2, () => Saved.maxWave = 3, RunFixture.Options());
        // Two chapters are passed, so the page opens on the third with 3 of its 5 waves done, and
        // there is no arrow further right.
        Assert.Equal(("Chapter 3", "Progress 3/5"), (Page.chapter.Text, Page.progress.Text));
        Assert.False(Page.rightButton.Node.Active);

        host.Tap(Page.leftButton);
        host.Tap(Page.leftButton);
        Assert.Equal((false, true, false), (Page.leftButton.Node.Active, Page.completed.Active, Page.king.Active));

        // From chapter 1 one step right shows chapter 2, so play must start that one and not the
        // furthest reached.
        host.Tap(Page.rightButton);
        host.Tap(Page.playButton);
        Assert.Equal(2, GameRoundManager.Instance.currentChapter);
    }

    /// <summary>
    /// Three of five chests are shown. With 2 opened, the third is in the middle and only 2-2 of
    /// the opened ones is in view. With 0, 4 or 5 opened the row stops at an end, so the ticks
    /// count the visible opened chests, not all.
    /// </summary>
    [Theory]
    [InlineData(0, "2-1 2-2 2-3", 0)]
    [InlineData(2, "2-2 2-3 2-4", 1)]
    [InlineData(4, "2-3 2-4 2-5", 2)]
    [InlineData(5, "2-3 2-4 2-5", 3)]
    public void TheChestRowCentresOnTheFirstUnopenedChestAndTicksTheOpenedOnes(int opened, string waves, int ticks)
    {
        using var host = WithChests([.. Enumerable.Repeat(1, opened)]);
        Assert.Equal(waves, string.Join(' ', Page.chests.Select(chest => chest.desc.Text)));
        Assert.Equal(ticks, Page.chests.Count(chest => chest.collectedGo.Active));
    }

    [Fact]
    public void AReachedChestPaysOnceAndAnyOtherOnlyShowsItsTip()
    {
        using var host = WithChests(0);
        // The second chest has no saved state, so it is not reached: a tap shows its tip and pays
        // nothing.
        host.Tap(Page.chests[1].button);
        Assert.Equal((true, 0), (Page.chests[1].tips.Active, Wallet.GetGold()));

        host.Tap(Page.chests[0].button);
        host.Dismiss();
        Assert.True(Page.chests[0].collectedGo.Active);
        host.Crash();
        // The opened state survived the crash, so this tap must not pay a second time.
        host.Tap(Page.chests[0].button);

        // Fragments for rarity 1 go to heroes of that rarity, so they are summed over all of them
        // instead of being looked for on one.
        var heroFragments = Tables.findMinionsWithRarity(1).Sum(hero => hero.heroFragmentCount);
        Assert.Equal((70, 4, 2), (Wallet.GetGold(), heroFragments, Wallet.GetGeneralFragment(3)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyDevelopersCanPickAnyChapter(bool isDeveloper)
    {
        using var host = Veteran(0, options: new HeadlessOptions { IsDeveloper = isDeveloper });
        Assert.Equal(isDeveloper, Page.Node.Find<AreaSelectionMenu>(includeInactive: true) is not null);
        if (isDeveloper)
        {
            host.Click(Page.Node.Child("Chapter picker")!);
            host.Step(2);
            // The children count from 0, so index 6 is chapter 7, far beyond what a player with no
            // passed chapter has reached.
            host.Tap(GameHost.Find<AreaSelectionMenu>().areaButtonsParent.Children[6].Require<Button>());
            Assert.Equal(7, GameRoundManager.Instance.currentChapter);
        }
    }

    /// <summary>Five chests in chapter 2, of which the first have the given states.</summary>
    private static GameHost WithChests(params int[] states)
    {
        // Ten rows, two chapters of five waves, with the same reward of 70 gold, 4 fragments for
        // rarity 1 and 2 general ones of rarity 3.
        var waves =
            from chapter in Enumerable.Range(1, 2)
            from wave in Enumerable.Range(1, 5)
            select $"1,{chapter},{wave},{RunFixture.Pushover},1,gold:70|frag_rarity1:4|frag_general_3:2";
        var options = RunFixture.Options()
            .WithTuning("showChapterProgressChestChapter,2,,,,,,")
            .WithTable("encounter", ["area,chapter,wave,enemiesString,level,richLevel,rewards", .. waves]);
        // State 0 is a reached chest still closed, 1 an opened one, and no entry one not reached.
        // The key is area, chapter and wave, so the states 1, 0 become 1_2_1 = 1 and 1_2_2 = 0.
        return Veteran(
            1, () => Saved.waveCollectRewards = states.Index().ToDictionary(c => $"1_2_{c.Index + 1}", c => c.Item), options);
    }
}
