/*
 * Checks how rewards are worked out, shown and granted. ItemRewardGrid's static methods append to
 * a list that the caller passes in, using the selected chapter, the saved progress and the tables,
 * so the tests set those first. The last two tests go on to the granting itself and use Crash to
 * find out what had reached the saved game by then.
 */
namespace Orehold.Tests.Game;

public sealed class RewardTests
{
    /// <summary>
    /// A boost of 10 gives 25 * 1.1 = 27.5 and 30 gives 32.5; rounding half to even makes them 28
    /// and 32, where rounding half up would give 33. The ads source ignores the boost.
    /// </summary>
    [Theory]
    [InlineData("battle", 10, 28)]
    [InlineData("battle", 30, 32)]
    [InlineData("ads", 30, 25)]
    public void TheGoldBoostCountsInBattleOnlyAndRoundsHalfToEven(string source, int boost, int gold)
    {
        using var host = new GameHost();
        Tables.fragmentRewardInfoDict[source + "Gold"].count = 25;
        Save.SetCurrentValueDict("goldBoost", boost);
        List<ItemRewardData> rewards = [];

        ItemRewardGrid.GetItemRewardsGold(source, 1, rewards);

        Assert.Equal([new(ItemRewardPopupType.gold, gold)], rewards);
    }

    /// <summary>
    /// Battle fragments depend on the chapter selected, chest fragments on the chapters finished.
    /// With chapter 1 selected a battle gives none even after five chapters, while the chest still
    /// pays.
    /// </summary>
    [Theory]
    [InlineData("battle", 5, false)]
    [InlineData("shards", 0, false)]
    [InlineData("shards", 5, true)]
    public void BrowsingChapterOneDoesNotEmptyAChest(string source, int finishedChapters, bool givesFragments)
    {
        using var host = new GameHost();
        Saved.lastFinishedChapter = finishedChapters;
        ChapterManager.Instance.CurrentChapter = 1;
        List<ItemRewardData> rewards = [];

        ItemRewardGrid.GetItemRewardsFragment(source, 1, rewards);

        Assert.Equal(givesFragments, rewards.Count > 0);
    }

    [Fact]
    public void OnlyTheFirstWinOfChapterTwoGivesTheFixedFragments()
    {
        using var host = new GameHost();
        ChapterManager.Instance.CurrentChapter = 2;
        List<ItemRewardData> first = [], second = [];

        ItemRewardGrid.GetItemRewardsFragment("battle", 1, first, "win");
        // The same call again: the first one has used up the fixed reward, so this one falls back
        // to the usual 2 or 3 entries.
        ItemRewardGrid.GetItemRewardsFragment("battle", 1, second, "win");

        var cost = Tables.cardUpgradeInfoDict[1].fragmentRarity0;
        Assert.Equal([new(ItemRewardPopupType.heroFragment, cost, "NormalWarrior")], first);
        Assert.InRange(second.Count, 2, 3);
    }

    /// <summary>
    /// Full experience in chapter 1 is 101 + 10 = 111. Wave 3 of 10 falls in the 40 band and pays
    /// 100%, wave 6 in the 60 band pays 80% (88.8, cut to 88), and wave 9 in the 100 band pays 50%
    /// (55.5, cut to 55). Wave 2 pays 0, yet the entry stays in the list.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 111)]
    [InlineData(6, 88)]
    [InlineData(9, 55)]
    public void BattleExperiencePaysTheShareOfTheNarrowestBandThatHoldsTheProgress(int wave, int experience)
    {
        using var host = new GameHost(new HeadlessOptions().WithTuning(
            "experienceProportionWave,,,,100|60|40",
            "experienceProportionValue,,,,50|80|100",
            "chapterExperienceBase,101",
            "chapterExperienceScale,10")).SkipTutorials();
        ChapterManager.Instance.CurrentChapter = 1;
        GameManager.Instance.StartMainGame();
        // The battle has to be running before its wave numbers are replaced, or starting it could
        // set them again.
        host.Step(2);
        (GameRoundManager.Instance.TotalWaves, GameRoundManager.Instance.currentWave) = (10, wave);
        List<ItemRewardData> rewards = [];

        ItemRewardGrid.GetItemRewards("battle", 1, rewards, "win");

        Assert.Equal([ItemRewardPopupType.gold, ItemRewardPopupType.exp], rewards.Select(reward => reward.type));
        Assert.Equal(experience, rewards[1].count);
    }

    [Fact]
    public void DoublingGrantsEverythingButExperienceAgainAndEachGrantIsSaved()
    {
        using var host = new GameHost();
        var grid = Scene.Root.Add(RewardLayout.Grid()).Require<ItemRewardGrid>();

        grid.Show([
            ItemRewardGrid.getRewardDataListFromStringList(["generalFragment", "2", "15"]),
            new(ItemRewardPopupType.exp, 20),
        ]);
        grid.Double();

        // The labels show the new totals: 15 fragments become 30, while the 20 experience stay as
        // they were.
        Assert.Equal(["x30", "x20"], grid.Node.FindAll<Label>().Select(label => label.Text));
        host.Step();
        host.Crash();
        Assert.Equal((30, 20), (Wallet.GetGeneralFragment(2), PlayerManager.Instance.exp));
    }

    /// <summary>
    /// Price and reward must be saved together. A plain save with the chest unopened leaves the 100
    /// gold on disk and no gems; a pause hands the reward out first, so the file holds 0 gold and 7
    /// gems. Losing both must not happen.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 0)]
    [InlineData(true, 0, 7)]
    public void ACrashBeforeAChestOpensKeepsThePriceOrTheReward(bool losesFocus, int gold, int gems)
    {
        using var host = new GameHost();
        Wallet.AddGold(100);
        // Puts the 100 gold on disk as the state that a crash can fall back to.
        Save.SaveData();

        Wallet.SpendGold(100);
        PopupMenu.ShowGetReward("", [new(ItemRewardPopupType.gem, 7)], chestType: 1);
        (losesFocus ? host.Host.Pause : (Action)Save.SaveData)();
        host.Crash();

        Assert.Equal((gold, gems), (Wallet.GetGold(), Wallet.GetDiamond()));
    }
}
