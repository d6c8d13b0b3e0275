/*
 * Runs the player's visit home through HomeDriver, which opens tabs and taps buttons. VisitHome
 * collects chests, shop gifts and pass rewards first, so that what they bring can be spent in the
 * same visit, and then divides the gold between cards and rank. Each step skips its work when its
 * tab does not open. The card upgrades also use the host that the other part of the class holds.
 */
namespace Orehold.Playtest;

// Collecting and spending between two runs.
internal sealed partial class SkilledPlayer
{
    /// <summary>
    /// Zero when there is no current rank, which limits the first round of card upgrades to free
    /// ones.
    /// </summary>
    private static int RankCost => GameHost.Find<UpgradeMenu>().CurrentRank?.cost ?? 0;

    public void VisitHome(HomeDriver home)
    {
        home.Settle();
        OpenChests(home);
        VisitShop(home);
        ClaimPass(home);

        // A rank upgrade helps every minion, so only a card that costs no more goes before it.
        UpgradeCards(home, dearest: RankCost);
        // While a rank upgrade is still to be had, the gold is kept for it; otherwise cards may
        // cost anything.
        if (UpgradeRank(home))
        {
            UpgradeCards(home, dearest: int.MaxValue);
        }
    }

    private static void OpenChests(HomeDriver home)
    {
        if (!home.Open(menu => menu.BattleTab))
        {
            return;
        }

        // A win turns the page, and leaves its last chests behind.
        var page = GameHost.Find<BattleMenu>();
        OpenReady();
        // The previous page is visited only if its button can be tapped, and the right button then
        // undoes the turn.
        if (home.Tap(page.leftButton.Node))
        {
            OpenReady();
            home.Open(menu => menu.BattleTab);
            home.Tap(page.rightButton.Node);
        }

        void OpenReady() =>
            home.TapAll("chests", () => page.chests.Find(chest => chest.collectableOb.IsActiveInScene)?.button.Node);
    }

    private static void VisitShop(HomeDriver home)
    {
        // Opening the tab comes last in the condition, so the shop is left alone when it has
        // nothing free and no gold pack is affordable.
        if (!(ShopMenu.hasAlert() || CanBuyGold()) || !home.Open(menu => menu.ShopTab))
        {
            return;
        }

        var shop = GameHost.Find<ShopMenu>();
        home.TapAll("the free chest", () => ShopMenu.hasDailyFreeChestAvailable() ? shop.dailyChest.openButton.Node : null);
        home.TapAll("the free offer", () => ShopMenu.hasFreeGoldMarket() ? shop.goldButtons[ShopManager.FreeSlot].Node : null);
        home.TapAll("gold packs", () => CanBuyGold() ? shop.coinsButton[0].Node : null);

        static bool CanBuyGold() => Wallet.GetDiamond() >= Tables.GetRequiredIntList("coinCost")[0];
    }

    private static void ClaimPass(HomeDriver home)
    {
        if (!HomeDriver.IsHome || !HomeDriver.Menu.BattlePassTab.Node.Require<MainMenuTab>().redDot.Active
            || !home.Open(menu => menu.BattlePassTab))
        {
            return;
        }

        var pass = GameHost.Find<BattlePassMenu>();
        // Quests go before the reward tab, so that any reward they unlock is collected in this
        // visit.
        home.TapAll("quests", pass.findFirstFinishedQuest);
        home.Tap(pass.tabGroup.tabs[BattlePassMenu.RewardTab].Node);
        home.TapAll("pass rewards", () => pass.rewardView.FindAll<BPRewardItemCell>()
            .Find(cell => cell.canCollect() && HeadlessHost.CanReach(cell.Node))?.Node);
    }

    /// <summary>Returns whether the rank has nothing more to sell for now.</summary>
    private static bool UpgradeRank(HomeDriver home)
    {
        if (!home.Open(menu => menu.UpgradeTab))
        {
            // A page that cannot be opened counts as sold out, so that the cards may use the gold.
            return true;
        }

        var page = GameHost.Find<UpgradeMenu>();
        home.TapAll("rank upgrades", () => page.buttons.Find(card => card.enableButtonImage.IsActiveInScene)?.button.Node);
        return page.buttons.TrueForAll(card => card.maxLevelObject.Active);
    }

    /// <summary>
    /// Upgrades the cheapest eligible card again and again, looking it up afresh on each pass
    /// because an upgrade changes costs and badges.
    /// </summary>
    private void UpgradeCards(HomeDriver home, int dearest)
    {
        var cells = GameHost.Find<CardInfoListMenu>().cardListParent;
        var card = GameHost.Find<CardInfoMenu>();
        while (home.Open(menu => menu.CardTab) && home.Tap(Cheapest()?.Node))
        {
            if (card.fragmentHighlight.IsActiveInScene && home.Tap(card.fragmentButton.Node))
            {
                var conversion = GameHost.Find<FragmentConvertMenu>();
                home.Tap(conversion.convertButton.Node);
                host.RunUntil(() => !conversion.IsActive, 5);
                home.Settle();
            }

            if (!card.upgradeButton.Interactable || !home.Tap(card.upgradeButton.Node))
            {
                // Without this exit the same card would be the cheapest again and the loop would
                // not end.
                return;
            }
        }

        // Either badge makes a card eligible. With costs of 100, 300 and 500 and a limit of 300,
        // the 100 comes first and the 500 is left out.
        CardInfoListCell? Cheapest() => cells.FindAll<CardInfoListCell>()
            .Where(cell => cell.canUpgradeObj.IsActiveInScene || cell.canFragmentUpgradeObj.IsActiveInScene)
            .Where(cell => cell.characterInfo.upgradeCostToLevel.gold <= dearest)
            .MinBy(cell => cell.characterInfo.upgradeCostToLevel.gold);
    }
}
