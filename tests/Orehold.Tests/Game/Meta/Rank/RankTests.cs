/*
 * Drives the upgrade tab by tapping its buttons and reads the results from the save, the wallet
 * and the page. OnUpgradeTab replaces the rank table with two small ranks, so prices and rewards
 * are known: an upgrade costs 10 in rank 1 and 20 in rank 2, and a rank is full after nine, three
 * for each attribute. Buy taps the attributes in the order given and leaves reward popups open, so
 * a test dismisses them before it goes on.
 */
using static Orehold.Tests.Game.HomeFixture;

namespace Orehold.Tests.Game;

public sealed class RankTests
{
    private static UpgradeMenu Page => GameHost.Find<UpgradeMenu>();

    /// <summary>
    /// The first reward comes with the third upgrade and the second has arrived by the seventh.
    /// Three steps of 5 give the +15%, and nine upgrades at 10 leave 110 of the 200 gold.
    /// </summary>
    [Fact]
    public void NineUpgradesPayBothRewardsAndTheNextRankWaitsForTheLevel()
    {
        using var host = OnUpgradeTab("gem|35", "unlockSkill|RAMason", gold: 200);
        Buy(host, 0, 0);
        Assert.Null(PopupMenu.Current.content);
        Buy(host, 0);
        Assert.Equal((35, "+15%"), (Wallet.GetDiamond(), Page.buttons[0].currentValue.Text));
        host.Dismiss();
        Buy(host, 1, 1, 1, 2);
        Assert.Equal(["RAMason"], Saved.unlockedSkill);
        host.Dismiss();
        Buy(host, 2, 2);

        Assert.Equal((1, 9, 110), (Saved.currentRankLevel, Saved.rankPoint, Wallet.GetGold()));
        Assert.True(Page.gotoBattleButton.Node.IsActiveInScene);
        Assert.False(GameManager.Instance.canUpgradeRank);
        // All nine are bought but the player's level is too low, so this tap gives a toast and
        // leaves the rank points at 9.
        Buy(host, 1);
        Assert.Equal((Kit.Term("levelUpToUpgradeToast"), 9), (Toast, Saved.rankPoint));

        // The new level counts on arrival, before the tab has been opened.
        PlayerManager.Instance.AddExpToUpgrade();
        host.Revisit();
        Assert.True(GameManager.Instance.canUpgradeRank);
        Assert.Contains("RankUpgrade:1:2", host.Log.DesignEvents);
        // The crash comes without an orderly exit, so rank 2 and the three buffs of 15 must
        // already be saved. The upgrade count starts again at 0 while the buffs of rank 1 stay.
        host.Crash();
        Assert.Equal((2, 0), (Saved.currentRankLevel, Page.UpgradedCount));
        Assert.All(["attack", "hp", "castleMaxHpPercentage"],
            key => Assert.Equal(15, GameManager.Instance.buffManager.GetBuffValue(key)));
    }

    [Fact]
    public void APlayerHeldBackIsOfferedTheirChapter()
    {
        using var host = OnUpgradeTab("", "", gold: 90);
        Page.UpdateTillRank("2");
        host.Tap(Page.gotoBattleButton);

        var choices = PopupMenu.Current.generalPopupContent.Node.FindAll<Button>();
        Assert.Equal([Kit.Term("Later"), Kit.Term("Start")], choices.Select(choice => choice.Node.Require<Label>().Text));
        host.Tap(choices[1]);
        Assert.Equal(5, GameRoundManager.Instance.currentChapter);
    }

    /// <summary>
    /// Six taps on 45 gold: three upgrades of attribute 0 cost 30, the fourth is refused at the
    /// attribute's limit, one of attribute 1 leaves 5 gold, and the last cannot be paid. That makes
    /// four points, while the quest stands at 5 because a refusal was counted too.
    /// </summary>
    [Fact]
    public void RefusedUpgradesCostNothingButStillCountForTheQuest()
    {
        using var host = OnUpgradeTab("", "", gold: 45);
        var quest = new BattlePassQuest { identifier = "UpgradeRANKTimes", targetValue = 99 };
        BattlePassQuestManager.Instance.AddQuest(quest);

        Buy(host, 0, 0, 0, 0);
        Assert.Equal(Kit.Term("levelUpToUpgradeMaxToast", 2), Toast);
        Buy(host, 1, 1);

        Assert.Equal((4, 5, 5), (Saved.rankPoint, quest.currentValue, Wallet.GetGold()));
        Assert.Equal(Theme.Unaffordable, Page.buttons[1].costCell.label.Color);
    }

    /// <summary>
    /// Three upgrades spread over the attributes earn the reward as well. It is held back while its
    /// popup is open, and the restart must deliver it if the popup was not closed, but must not
    /// raise 15 to 30 if it was.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoostArrivesOnceWhetherOrNotItsPopupIsClosed(bool closesPopup)
    {
        using var host = OnUpgradeTab("goldBoost|15", "", gold: 30);
        Buy(host, 0, 1, 2);
        Assert.Equal(0, RunFixture.Counter("goldBoost"));
        if (closesPopup)
        {
            host.Dismiss();
            Assert.Equal(15, RunFixture.Counter("goldBoost"));
        }

        host.Restart();
        Assert.Equal(15, RunFixture.Counter("goldBoost"));
    }

    [Fact]
    public void TheLastUpgradeOfTheLastRankShowsTheSummit()
    {
        using var host = OnUpgradeTab("", "", gold: 500);
        // The level is raised first, because a full rank otherwise waits for it.
        PlayerManager.Instance.level = 5;
        Page.UpdateTillRank("2");
        Buy(host, 0, 0, 0, 1, 1, 1, 2, 2);
        Assert.False(Page.maxLevel.Active);
        // The ninth upgrade of rank 2 has no rank to lead to, so the summit panel replaces the
        // normal one and the name stays at Rank 2.
        Buy(host, 2);

        Assert.Equal((true, false, false), (Page.maxLevel.Active, Page.nonMaxLevel.Active, Page.gotoBattleButton.Node.Active));
        Assert.Equal("Rank 2", Page.rankName.Text);
    }

    /// <summary>
    /// The rewards fill the reward columns of rank 1 only; an empty string gives none. The gold is
    /// added in the callback passed to Veteran, before the tab is opened.
    /// </summary>
    private static GameHost OnUpgradeTab(string reward1, string reward2, int gold)
    {
        var options = RunFixture.Options()
            .WithTuning("upgradeAttributeAdd,5,,,,,,", "bpUnlockChapter,4,,,,,,")
            .WithTable("rank", "level,characterChange,reward1,reward2,cost", $"1,,{reward1},{reward2},10", "2,RareMage,,,20");
        var host = Veteran(4, () => Wallet.AddGold(gold), options);
        host.Tap(Shell.UpgradeTab);
        return host;
    }

    private static void Buy(GameHost host, params int[] attributes) =>
        Array.ForEach(attributes, attribute => host.Tap(Page.buttons[attribute].button));
}
