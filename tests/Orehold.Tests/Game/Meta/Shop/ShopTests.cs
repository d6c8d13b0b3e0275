/*
 * Buys, opens and restocks in the shop page and checks wallet, stock, toasts and popups, often
 * after a crash to show that the purchase was saved at once. The visit field holds the host and
 * the opened page; xUnit builds a new instance of the class for each test, so each gets its own
 * visit and disposes it. Take presses a button, waits and closes the popups, while visit.Press
 * leaves them open for a closer look. After a crash or restart the shop has to be opened again
 * before its buttons are used.
 */
namespace Orehold.Tests.Game;

public sealed class ShopTests : IDisposable
{
    private const float AdvertTime = 4;

    /// <summary>
    /// Small prices make the sums easy to follow, and lists are read by button index:
    /// coinsButton[1] gives 200 gold for 2 gems, and boosterButtons[2] is the pack Three, with 6 of
    /// each booster for 9 gems.
    /// </summary>
    private readonly PageVisit visit = new(
        home => home.ShopTab,
        "shardChestCost,,,,10|90,,,",
        "coinCount,,,,100|200|300,,,",
        "coinCost,,,,1|2|3,,,",
        "boosterType,,,,,,Sapphire|Book|Three,",
        "boosterCount,,,,4|5|6,,,",
        "boosterCost,,,,7|8|9,,,");

    private static ShopMenu Shop => GameHost.Find<ShopMenu>();

    private static ShopManager Market => ShopManager.Instance;

    /// <summary>
    /// The tests read this after Take has closed the popup, so the list has to outlive the closing.
    /// </summary>
    private static List<ItemRewardData> Shown => PopupMenu.Current.itemRewardPopupContent.itemRewardGrid.itemRewardList;

    /// <summary>
    /// The numbers are copied into an array, so an earlier reading can be compared with a later
    /// one.
    /// </summary>
    private static int[] BoosterStock => [.. Boosters.Identifiers.Select(Save.getItemCount)];

    private static string[] Offers =>
        [.. Market.goldMarketIdentifiers.Select(offer => offer.shopTypeIdentifier + offer.itemIdentifier)];

    public void Dispose() => visit.Dispose();

    [Fact]
    public void AMarketOfferSellsOnceAndStaysSoldAfterACrash()
    {
        // Offers, reward and price are read before the purchase. The wallet gets price - 1 and
        // then price + 1, twice the price in all, so exactly one sale leaves one price behind.
        var (offers, reward, price) = (Offers, ShopMenu.RewardOf(1), Market.RowOf(1).cost);
        Wallet.AddGold(price - 1);
        visit.Press(Shop.goldButtons[1]);
        Assert.Equal((Kit.Term("notEnoughCoin"), 0), (Toast, Wallet.GetHeroFragment(reward.subType)));

        Wallet.AddGold(price + 1);
        Take(Shop.goldButtons[1]);
        visit.Host.Crash();
        visit.Open();
        visit.Press(Shop.goldButtons[1]);

        Assert.Equal(offers, Offers);
        Assert.Equal(Kit.Term("soldout"), Toast);
        Assert.Equal((price, reward.count), (Wallet.GetGold(), Wallet.GetHeroFragment(reward.subType)));
    }

    [Fact]
    public void TheGiftsPutOutTheDotUntilANewDayRestocksTheOpenShop()
    {
        var yesterday = Offers;
        Take(Shop.goldButtons[ShopManager.FreeSlot]);
        // The free offer is taken but the daily chest is not, so the dot must still be lit.
        Assert.True(PageVisit.HasDot(HomeDriver.Menu.ShopTab));
        Take(Shop.dailyChest.openButton);
        var gold = Wallet.GetGold();
        // The second press must pay nothing: the gold equals the first reward shown, and the click
        // event is logged once.
        visit.Press(Shop.dailyChest.openButton);
        visit.Host.Run(1);
        Assert.Equal((Shown[0].count, false), (gold, PageVisit.HasDot(HomeDriver.Menu.ShopTab)));
        Assert.Equal(gold, Wallet.GetGold());
        Assert.True(Shop.dailyChest.timerLabel.Node.Active);
        Assert.Single(visit.Host.Log.DesignEvents, "Click_DailyFreeChest");

        visit.PassDays(1);

        Assert.NotEqual(yesterday, Offers);
        Assert.True(PageVisit.HasDot(HomeDriver.Menu.ShopTab) && Shop.dailyChest.openButton.button!.Interactable);
        // The name is read before the offer is taken and must match the title of the minion whose
        // fragments the popup then shows.
        var name = Shop.goldButtons[ShopManager.FreeSlot].Node.Require<ReferenceCollector>().Get<Label>("name").Text;
        Take(Shop.goldButtons[ShopManager.FreeSlot]);
        Assert.Equal(name, Tables.minionInfoDict[Assert.Single(Shown).subType].localizedTitle);
    }

    [Fact]
    public void AChestOpenedAsTheDayTurnsIsTheNewDaysChest()
    {
        var host = visit.Host;
        host.ScrollTo(Shop.dailyChest.openButton.Node);
        var midnight = new DateTimeOffset(host.Clock.GetUtcNow().Date.AddDays(1), TimeSpan.Zero);
        // The clock stands half a frame before midnight, so the day turns while the click is being
        // handled. The chest must be counted for the new day, not the old one.
        host.Clock.SetUtcNow(midnight - TimeSpan.FromSeconds(host.FrameSeconds / 2));

        host.Click(Shop.dailyChest.openButton);

        Assert.Equal(1, Save.GetCurrentValuePerDayDict("dailyFreeChest", 0));
    }

    /// <summary>
    /// Four presses, of which the last is refused: three adverts logged, three times the chest's
    /// gold, and 0/3 left, which also has to hold after the restart.
    /// </summary>
    [Fact]
    public void ThreeAdvertChestsADay()
    {
        for (var press = 0; press < 4; press++)
        {
            Take(Shop.adsChest.openButton, AdvertTime);
        }

        var chestGold = Shown[0].count;
        visit.Host.Restart();
        visit.Open();

        Assert.Equal(3, visit.Host.Log.Infos.Count(line => line.Contains("AdsClick:OpenAdsChest")));
        Assert.Equal(3 * chestGold, Wallet.GetGold());
        Assert.Equal("0/3", Shop.adsChest.openButton.Node.Require<Label>().Text);
    }

    [Fact]
    public void GemsBuyChestsAndGold()
    {
        var chestGold = Tables.fragmentRewardInfoDict["shardsGold"].count;
        var quest = new BattlePassQuest { identifier = "OpenSupplyChest", targetValue = 99, type = BattlePassQuestType.Season };
        BattlePassQuestManager.Instance.AddQuest(quest);
        // 102 gems cover one chest at 10, ten chests at 90 and the second gold pack at 2, leaving
        // none. Eleven chests and the pack's 200 make up the gold, and the quest counts the
        // ten-chest purchase as ten.
        Wallet.AddGem(10 + 90 + 2);

        Take(Shop.shardButton1);
        Take(Shop.shardButton10);
        // The rewards of ten chests are merged, so no pair of type and subtype may appear twice in
        // the popup.
        Assert.Equal(Shown.DistinctBy(reward => (reward.type, reward.subType)), Shown);
        Take(Shop.coinsButton[1]);
        visit.Host.Crash();

        Assert.Equal((0, (11 * chestGold) + 200, 11), (Wallet.GetDiamond(), Wallet.GetGold(), quest.currentValue));
    }

    [Fact]
    public void WithoutGemsEveryPackIsRefused()
    {
        // One of the three packs is offered for an advert and would not be refused. The next
        // index, wrapping from 2 to 0, is one that costs gems.
        var packWithoutAdvert = Shop.boosterButtons[(ShopMenu.ItemWithAds() + 1) % 3];
        foreach (var button in new[] { Shop.shardButton1, Shop.shardButton10, packWithoutAdvert, Shop.coinsButton[0] })
        {
            // Clearing the toast makes each button raise its own; otherwise the text left by the
            // previous one would pass.
            ToastManager.Instance.toastText.Text = "";
            visit.Press(button);

            Assert.Equal(
                (Kit.Term("notEnoughDiamond"), false, 0), (Toast, PopupMenu.Current.IsActive, Wallet.GetDiamond()));
        }
    }

    [Fact]
    public void TheMixedPackComesOnceForAnAdvertAndThenForGems()
    {
        // Makes pack 2 the one offered for an advert today, whichever the shop had chosen.
        Save.SetCurrentValuePerDayDict("itemWithAds", 2);
        var before = BoosterStock;

        visit.Press(Shop.boosterButtons[2]);
        PressTheOnlyChoice();
        Assert.Equal(before.Select(count => count + 6), BoosterStock);

        visit.Host.Crash();
        visit.Open();
        // The advert is used up, which must survive the crash, so the same button now charges 9
        // gems. Both purchases add 6 of each booster, 12 in all.
        Wallet.AddGem(9);
        visit.Press(Shop.boosterButtons[2]);
        PressTheOnlyChoice();
        visit.Host.Crash();

        Assert.Equal(before.Select(count => count + 12), BoosterStock);
        Assert.Equal(0, Wallet.GetDiamond());
    }

    [Fact]
    public void EqualRewardsMergeInTheOrderInWhichTheyFirstCome()
    {
        ItemRewardData archers = new(ItemRewardPopupType.heroFragment, 2, "NormalArcher");
        ItemRewardData common = new(ItemRewardPopupType.generalFragment, 3, "0");
        var rare = common with { subType = "1" };

        // The two archer entries of 2 become one of 4 in the first one's place. The fragments with
        // subtypes 0 and 1 share a type but stay apart.
        Assert.Equal([archers with { count = 4 }, common, rare], ShopMenu.CombineList([archers, common, archers, rare]));
    }

    /// <summary>
    /// The wait comes before the popups are closed, so that an advert can end and its reward popup
    /// appear.
    /// </summary>
    private void Take(Component button, float wait = 0)
    {
        visit.Press(button);
        visit.Host.Run(wait);
        visit.ClosePopups();
    }

    /// <summary>
    /// Fails if the popup offers no choice or more than one besides its close button. The wait
    /// covers an advert and is harmless when gems are paid.
    /// </summary>
    private void PressTheOnlyChoice()
    {
        var popup = PopupMenu.Current.generalPopupContent;
        new RunDriver(visit.Host).Press(Assert.Single(popup.Node.FindAll<Button>(), button => button != popup.closeButton));
        visit.Host.Run(AdvertTime);
        visit.ClosePopups();
    }
}
