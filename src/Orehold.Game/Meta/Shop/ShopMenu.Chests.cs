/*
 * Opens the shop's chests and draws their buttons. The free and advert chests are limited by
 * counters kept per day in the save, while the shard chests are limited by gems. Both ways roll
 * rewards into a list and pass it to the reward popup, after reporting the opened chests to the
 * battle pass quests. OnStart wires the handlers, and UpdateView calls DrawChests to bring the
 * buttons in line with the counters and prices.
 */
namespace Orehold.Game.Meta;

// The free chest, the advert chest and the shard chests.
public sealed partial class ShopMenu
{
    private const string FreeChestsOpened = "dailyFreeChest";
    private const string AdsChestsOpened = "dailyAdsChest";
    private const string ShardSource = "shards";
    private const int BulkCount = 10;
    /// <summary>
    /// The chest types are passed to the reward popup; a purchase without a chest passes 0.
    /// </summary>
    private const int WoodenChest = 1;
    private const int GrandChest = 2;

    public required ShopChestCell dailyChest;
    public required ShopChestCell adsChest;
    public required Button shardButton1;
    public required Button shardButton10;

    /// <summary>
    /// Entry 0 of shardChestCost is the price of one chest and entry 1 the price of all ten
    /// together, not of each.
    /// </summary>
    private static int SingleShardPrice => Tuned("shardChestCost", 0);

    private static int BulkShardPrice => Tuned("shardChestCost", 1);

    /// <summary>
    /// The counter holds chests opened today, so one opening uses up the day's free chest.
    /// </summary>
    public static bool hasDailyFreeChestAvailable() => Save.GetCurrentValuePerDayDict(FreeChestsOpened) == 0;

    public static int dailyAdsChestMax() => 3;

    /// <summary>
    /// With a limit of 3 and two opened today, one is left.
    /// </summary>
    public static int currentDailyAdsChestLeft() => dailyAdsChestMax() - Save.GetCurrentValuePerDayDict(AdsChestsOpened);

    public static bool hasDailyAdsChestAvailable() => currentDailyAdsChestLeft() > 0;

    /// <summary>The scale of the daily chests' rewards, which grows with the campaign.</summary>
    public static float GetReward() => ((ChapterManager.Instance.CurrentWorkingChapter - 1) * 0.1f) + 5;

    /// <summary>One cell for each kind of reward, so that ten chests fit the popup.</summary>
    public static List<ItemRewardData> CombineList(IEnumerable<ItemRewardData> rewards) =>
    [
        .. rewards
            .GroupBy(reward => (reward.type, reward.subType))
            .Select(equal => equal.First() with { count = equal.Sum(reward => reward.count) }),
    ];

    private static void openChest(int count) => BattlePassQuestManager.Instance.OpenSupplyChest(count);

    /// <summary>
    /// ItemRewardGrid adds to the list it is given, so a fresh one is made for each roll.
    /// </summary>
    private static List<ItemRewardData> Roll(string source, float scale)
    {
        List<ItemRewardData> rewards = [];
        ItemRewardGrid.GetItemRewards(source, scale, rewards);
        return rewards;
    }

    /// <summary>
    /// TryPayGems both takes the gems and shows the refusal, so nothing may be opened or rolled
    /// before it returns true.
    /// </summary>
    private static void BuyShardChest()
    {
        if (TryPayGems(SingleShardPrice))
        {
            openChest(1);
            ShowPurchase(Roll(ShardSource, 1), WoodenChest);
        }
    }

    private static void BuyTenShardChests()
    {
        if (!TryPayGems(BulkShardPrice))
        {
            return;
        }

        openChest(BulkCount);
        List<ItemRewardData> rewards = [];
        // Gold is asked for once with the factor 10, but fragments are rolled once per chest, so
        // that the ten chests can yield different ones.
        ItemRewardGrid.GetItemRewardsGold(ShardSource, BulkCount, rewards);
        for (var i = 0; i < BulkCount; i++)
        {
            ItemRewardGrid.GetItemRewardsFragment(ShardSource, 1, rewards);
        }

        // The ten rolls may repeat a fragment, and equal ones are summed into one cell: counts of
        // 3 and 5 become 8.
        ShowPurchase(CombineList(rewards), WoodenChest);
    }

    /// <summary>
    /// Finds the parts by the names that ShopLayout's PriceButton registered, "text" and "cost".
    /// </summary>
    private static void DrawShardButton(Button button, int count, int price)
    {
        var parts = button.Node.Require<ReferenceCollector>();
        parts.Get<Label>("text").Text = Kit.Term("chestGet", count);
        parts.Get<CostCell>("cost").Init(ResourceManager.GemKey, price);
    }

    private void OpenDailyChest()
    {
        // The limit is tested on the press itself and not left to how the button was last drawn.
        if (hasDailyFreeChestAvailable())
        {
            AnalyticsManager.Instance.Log("Click_DailyFreeChest");
            OpenCountedChest(FreeChestsOpened, "dailyFree", WoodenChest);
            // Comes after the counter has gone up, so that listeners no longer find a free chest.
            EventPool.Trigger(EventPoolNames.RedDotChange);
        }
    }

    private void OpenAdsChest()
    {
        if (hasDailyAdsChestAvailable())
        {
            // The counter goes up and the chest opens in the callback, not at the press.
            AdsUtilsManager.Instance.ViewAdsWithAction(
                "OpenAdsChest", () => OpenCountedChest(AdsChestsOpened, "ads", GrandChest));
        }
    }

    /// <summary>
    /// Raises the day's counter before UpdateView, which reads it to redraw the chests. The rewards
    /// scale with GetReward: in chapter 11 that is 10 * 0.1 + 5 = 6.
    /// </summary>
    private void OpenCountedChest(string counter, string source, int chestType)
    {
        SfxManager.Instance.PlayOpenChestSfx();
        Save.SetCurrentValuePerDayDict(counter, Save.GetCurrentValuePerDayDict(counter) + 1);
        openChest(1);
        PopupMenu.ShowGetReward("", Roll(source, GetReward()), chestType);
        UpdateView();
    }

    private void DrawChests()
    {
        dailyChest.ShowAvailable(hasDailyFreeChestAvailable());
        adsChest.ShowAvailable(hasDailyAdsChestAvailable());
        // Reads 3/3 on a new day and 0/3 when the adverts are used up.
        adsChest.openButton.Node.Require<Label>().Text = $"{currentDailyAdsChestLeft()}/{dailyAdsChestMax()}";
        DrawShardButton(shardButton1, 1, SingleShardPrice);
        DrawShardButton(shardButton10, BulkCount, BulkShardPrice);
    }
}
