/*
 * Opens popups and menus over the home screen in a single visit, and closes them as it goes. Walk
 * starts with those that need no other tab, then moves through the upgrade, card and shop tabs;
 * ShootHeldBack, ShootCards and ShootShop expect their tab to be open already. Where a screen
 * depends on progress or money, that state is written or granted just before it is shown.
 */
namespace Orehold.Playtest;

/// <summary>Everything that opens over the home screen.</summary>
public sealed class PopupTour : Tour
{
    private const int ChaptersWon = 7;

    protected override void Walk()
    {
        var home = VisitHome(ChaptersWon);
        Host.Click(GameHost.Find<BattleMenu>().chests.Find(chest => chest.isReady)!.button);
        ShootPopup("wave-chest");
        ShootMenu<SettingMenu>("popup-settings");
        // Clears the last login before the calendar opens, so that the picture does not depend on
        // an earlier visit.
        Saved.lastDailyLoginDate = null;
        ShootMenu<DailyLoginMenu>("popup-daily-login");

        PopupMenu.ShowLevelUp(ChaptersWon, ChaptersWon + 1);
        ShootPopup("level-up", 2.5f);
        PopupMenu.ShowUnlockFeature("talent");
        ShootPopup("feature-unlock");
        PopupMenu.ShowUnlockCard(Career.Cards[^1].skill);
        ShootPopup("card-unlock");

        Host.Click(home.UpgradeTab);
        ShootHeldBack();
        Host.Click(home.CardTab);
        ShootCards();
        Host.Click(home.ShopTab);
        ShootShop();
    }

    private void ShootMenu<T>(string name)
        where T : MenuBase
    {
        GameHost.Find<T>().Show(immediate: false);
        Shoot(name);
        Close<T>();
    }

    private void ShootHeldBack()
    {
        var page = GameHost.Find<UpgradeMenu>();
        var rank = page.CurrentRank!;
        PlayerManager.Instance.level = rank.level;
        Saved.rankPoint = rank.pointToUpgrade;
        // Lists each attribute's index upgradeMaxLevel times, which fills them all for this rank:
        // 3 buttons and a maximum of 2 give 0, 0, 1, 1, 2, 2.
        Saved.upgradePoints = [.. page.buttons.SelectMany((_, attribute) => Enumerable.Repeat(attribute, rank.upgradeMaxLevel))];
        page.UpdateMenu();
        Shoot("home-upgrade-held-back");
        Host.Click(page.gotoBattleButton);
        ShootPopup("go-to-battle");
    }

    private void ShootCards()
    {
        var cards = Career.Cards;
        var hero = cards.FindLast(card => card.isUnlocked)!;
        var details = GameHost.Find<CardInfoMenu>();
        // Grants the fragments for one upgrade before the details open, since the upgrade button
        // is pressed below.
        Wallet.AddHeroFragment(cards[0].identifier, cards[0].requiredFragmentToUpgrade);
        details.Show(cards[0], CardInfoMenuType.Upgradable);
        Shoot("card-details-common");
        Host.Click(details.upgradeButton);
        Shoot("card-details-upgraded", 0.3f);
        Close<CardInfoMenu>();

        details.Show(hero, CardInfoMenuType.Upgradable);
        Shoot("card-details-hero");
        GameHost.Find<FragmentConvertMenu>().Show(hero, hero.generalFragmentCount);
        Shoot("card-convert-fragments");
        Close<FragmentConvertMenu>();
        Close<CardInfoMenu>();
    }

    private void ShootShop()
    {
        var shop = GameHost.Find<ShopMenu>();
        // The sum of the listed prices covers one purchase at each of them, so the chests below do
        // not depend on what the player has saved up.
        Wallet.AddGem(Tables.GetRequiredIntList("shardChestCost").Sum());
        Press(shop.dailyChest.openButton);
        ShootPopup("free-chest", 2.5f);
        Press(shop.goldButtons[0]);
        Close<PopupMenu>();
        Shoot("home-shop-sold-out");
        Press(shop.adsChest.openButton);
        Shoot("advert", 1.5f);
        // The advert has to run its course before the chest's popup opens, so this waits for the
        // popup and not for a fixed time.
        Host.RunUntil(() => PopupMenu.Current.IsActive);
        ShootPopup("grand-chest", 1.1f);
        Press(shop.shardButton10);
        ShootPopup("ten-chests", 3.5f);
        Press(shop.boosterButtons[0]);
        ShootPopup("booster-offer");
    }

    private void Press(Component button)
    {
        // The shop is longer than the screen, so after a frame the button is scrolled into view
        // before the click.
        Host.Step();
        Host.ScrollTo(button.Node);
        Host.Click(button);
    }
}
