/*
 * Checks the card collection from the home screen: converting fragments, upgrading, the order of
 * the list, locked cards and links in descriptions. The tests give the wallet exact amounts, open
 * a card with `Open`, tap as a player would and read both the screen and the wallet. After a crash
 * the card has to be opened again. `HealthInBattle` ties the upgrade to the fight by starting a
 * run and coming back.
 */
using static Orehold.Tests.Game.HomeFixture;

namespace Orehold.Tests.Game;

public sealed class CollectionTests
{
    /// <summary>
    /// Looked up at each use, so it gives the present screen also after a crash.
    /// </summary>
    private static CardInfoMenu Detail => GameHost.Find<CardInfoMenu>();

    private static List<CardInfoListCell> Cells => GameHost.Find<CardInfoListMenu>().cardListParent.FindAll<CardInfoListCell>();

    [Fact]
    public void ACardIsUpgradedAfterAConversionAndIsStrongerInTheNextBattle()
    {
        using var host = Veteran(3, options: RunFixture.Options());
        // Measured before the wallet is filled, as the value to beat after the upgrade.
        var healthBefore = HealthInBattle(host);
        var (fragments, gold) = Card("NormalWarrior").upgradeCostToLevel;
        Wallet.AddGold(gold);
        Wallet.AddHeroFragment("NormalWarrior", 1);
        // The hero has 1 fragment, so the conversion takes the cost less 1. Of the cost plus 6
        // general fragments, 7 are left.
        Wallet.AddGeneralFragment(0, fragments + 6);
        Open(host, "NormalWarrior");
        Assert.Equal((false, true), (Detail.upgradeButton.Interactable, Detail.fragmentHighlight.Active));

        Convert(host);
        // The conversion must be in the save at once, without an orderly exit.
        host.Crash();
        Assert.Equal((fragments, 7), (Wallet.GetHeroFragment("NormalWarrior"), Wallet.GetGeneralFragment(0)));

        Open(host, "NormalWarrior");
        // Added after the crash and right before the tap, so that the quest counts just this
        // upgrade.
        BattlePassQuestManager.Instance.AddQuest(new() { identifier = "UpgradeMinionsTimes", targetValue = 9 });
        host.Tap(Detail.upgradeButton);
        Assert.Equal("LV 2", Detail.heroCell.levelLabel.Text);
        Assert.Equal(1, BattlePassQuestManager.Instance.quests["UpgradeMinionsTimes"][0].currentValue);
        Assert.Equal(["ConvertFragmentInADay", "UpgradeCardInADay"], host.Log.DesignEvents.Where(text => text.EndsWith("ADay")));
        host.Crash();
        // The price was matched exactly, so level 2 leaves neither gold nor hero fragments.
        Assert.Equal((2, 0, 0), (Card("NormalWarrior").level, Wallet.GetGold(), Wallet.GetHeroFragment("NormalWarrior")));
        Assert.True(HealthInBattle(host) > healthBefore);
    }

    [Fact]
    public void TheButtonsFollowWhatIsMissing()
    {
        using var host = Veteran(3, () => Wallet.AddGeneralFragment(0, 1));
        var card = Card("NormalMage");
        Open(host, card.identifier);
        Convert(host);
        Assert.Equal((1, 0), (card.heroFragmentCount, card.generalFragmentCount));
        // The only general fragment is spent, so there is nothing left to convert.
        Assert.False(Detail.fragmentButton.Interactable);

        Wallet.AddHeroFragment(card.identifier, card.requiredFragmentToUpgrade);
        Wallet.AddGeneralFragment(0, 50);
        Detail.UpdateView();
        // The two buttons are off for different reasons: the upgrade lacks gold, as the colour of
        // its price shows, and the conversion is not needed, since the hero has enough fragments.
        Assert.Equal((false, false), (Detail.upgradeButton.Interactable, Detail.fragmentButton.Interactable));
        Assert.Equal(Theme.Unaffordable, Detail.upgradeButton.Node.Require<CostCell>().label.Color);

        // Written straight into the save, so the view has to be told to read it again.
        Saved.currentValueDict["NormalMage_level"] = MinionManager.MaxLevel();
        Detail.UpdateView();
        Assert.Equal(("MAX", false), (Detail.heroCell.progressBar.xpText!.Text, Detail.upgradeButton.Node.IsActiveInScene));
    }

    [Fact]
    public void UpgradableCardsLeadTheListAndLockedOnesSayWhatUnlocksThem()
    {
        using var host = Veteran(3);
        Wallet.AddGold(99_999);
        // Gold alone makes no card upgradable; only this one has the fragments too, so it comes
        // before the normal cards.
        Wallet.AddHeroFragment("RareMage", 999);
        host.Tap(Shell.CardTab);
        Assert.Equal(["RareMage", "NormalWarrior", "NormalArcher", "NormalMage"],
            Cells.Take(4).Select(cell => cell.characterInfo.identifier));
        // From the first cell that is not unlocked to the end, the cells must be locked, so no
        // unlocked card may follow a locked one.
        Assert.All(Cells.SkipWhile(cell => cell.unlockedObj.Active), cell => Assert.True(cell.lockedObj.Active));

        // The expected rank and chapter are looked up in the tables, so the test holds when the
        // unlocking places change.
        var rank = Tables.rankInfoList.First(row => row.reward2.Contains("RAMason"));
        var chapter = Tables.chapterInfoDict.Values.First(row => row.unlockCard.Contains("MergeLWPaladin"));
        Open(host, "RAMason");
        Assert.Equal(Kit.Term("UnlockCardTips", rank.level), Toast);
        Open(host, "LWPaladin");
        Assert.Equal(Kit.Term("UnlockCardChapterTips", chapter.chapter), Toast);
        Assert.False(Detail.IsActive);
    }

    /// <summary>
    /// A link opens only with the kind `minion`, a known identifier and nothing after it.
    /// </summary>
    [Theory]
    [InlineData("minion|RareMage", true)]
    [InlineData("minion|Nobody", false)]
    [InlineData("minion|RareMage|2", false)]
    [InlineData("enemy|RareMage", false)]
    public void ALinkOpensAReadOnlyCopyThatIsGoneOnceClosed(string link, bool opens)
    {
        using var host = Veteran(3);
        Open(host, "NormalWarrior");
        // The text becomes nothing but the link, so that a tap on the label hits it.
        Detail.descLabel.Text = $"<link={link}>WWW</link>";
        host.Tap(Detail.descLabel);

        var screens = Scene.FindAll<CardInfoMenu>();
        Assert.Equal(opens ? 2 : 1, screens.Count);
        if (opens)
        {
            Assert.Equal(
                ("RareMage", false), (screens[1].characterInfo.identifier, screens[1].upgradeButton.Node.IsActiveInScene));
            host.Tap(screens[1].closeButton!);
            // Hidden screens are counted too, so a single one shows that the copy was removed
            // rather than hidden, and that the first card is still open.
            Assert.True(Assert.Single(Scene.FindAll<CardInfoMenu>(includeInactive: true)).IsActive);
        }
    }

    private static MinionInfo Card(string identifier) => Tables.minionInfoDict[identifier];

    private static void Open(GameHost host, string identifier)
    {
        host.Tap(Shell.CardTab);
        var cell = Cells.Find(cell => cell.characterInfo.identifier == identifier)!;
        // The cell may lie outside the visible part of the list, where a tap would not reach it.
        host.ScrollTo(cell.Node);
        host.Tap(cell);
    }

    private static void Convert(GameHost host)
    {
        var conversion = GameHost.Find<FragmentConvertMenu>();
        host.Tap(Detail.fragmentButton);
        host.Tap(conversion.convertButton);
        // Waits up to 3 seconds for the conversion screen to close, so that the next tap meets the
        // card's screen.
        host.RunUntil(() => !conversion.IsActive, 3);
    }

    private static float HealthInBattle(GameHost host)
    {
        host.Tap(GameHost.Find<BattleMenu>().playButton);
        new RunDriver(host).WaitFor(RunPhase.Battle);
        var health = MinionManager.Instance.minions.First(minion => minion.characterInfo.identifier == "NormalWarrior").currentHP;
        // Leaves the battle, since callers go on to use the home screen's tabs.
        host.Revisit();
        return health;
    }
}
