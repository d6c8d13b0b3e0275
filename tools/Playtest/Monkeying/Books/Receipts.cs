/*
 * Compares two states of the saved game and yields a receipt for what their difference implies,
 * with amounts read from the game's tables. Between joins four iterators, and its collection
 * expression runs them to the end before it returns. Prices are negative amounts, added to
 * whatever the same step gained. Daily counters start again when a game day begins, so Shopping
 * first settles whether both states fall on the same day.
 */
namespace Orehold.Playtest;

/// <summary>What was claimed or bought between two states of the saved game, and what the tables say it is worth.</summary>
internal static class Receipts
{
    public const string AdvertChests = "dailyAdsChest";
    /// <summary>
    /// This counter marks the pack as taken by falling below zero, whereas the chests' counter goes
    /// up. AdvertWatcher reads both.
    /// </summary>
    public const string AdvertPack = "itemWithAds";

    public static IEnumerable<Receipt> Between(SavedData before, SavedData after) =>
        [.. Gifts(before, after), .. PassRewards(before, after), .. Shopping(before, after), .. Upgrades(before, after)];

    private static IEnumerable<Receipt> Gifts(SavedData before, SavedData after)
    {
        // The index points at the next gift to claim, so going from 3 to 5 yields Days[3] and
        // Days[4].
        for (var day = before.currentDailyLoginIndex; day < after.currentDailyLoginIndex; day++)
        {
            yield return Receipt.For("a login", Goods.FromTokens(LoginRewardManager.Days[day].reward));
        }

        foreach (var (wave, state) in after.waveCollectRewards)
        {
            if (state > before.waveCollectRewards.GetValueOrDefault(wave))
            {
                // Aggregate has no seed here, so the wave's first variant must list at least one
                // reward.
                var contents = Tables.encounterInfoDict[wave][0].rewards
                    .Select(entry => new Goods(ChestGoodsOf(entry.Key), entry.Value));
                yield return Receipt.For("a wave's chest", contents.Aggregate((sum, next) => sum + next));
            }
        }

        // A key such as "frag3" ends in a digit, and '3' - '0' hands the number 3 to Fragments.
        static string ChestGoodsOf(string key) => key.StartsWith("frag") ? Goods.Fragments(key[^1] - '0') : key;
    }

    private static IEnumerable<Receipt> PassRewards(SavedData before, SavedData after)
    {
        foreach (var key in after.currentValueBPSeason.Keys.Except(before.currentValueBPSeason.Keys))
        {
            // "rewardCollect_12_1" means row 12 and track 1, the gold one. Keys of another shape
            // are passed over.
            if (key.Split('_') is ["rewardCollect", var level, var track] && Tables.BpRewardInfoDict[int.Parse(level)] is var row)
            {
                List<string>[] tracks = [row.freeReward, row.goldReward, row.diamondReward];
                yield return Receipt.For("a pass reward", Goods.FromTokens(tracks[int.Parse(track)]));
            }
        }
    }

    private static IEnumerable<Receipt> Shopping(SavedData before, SavedData after)
    {
        var isSameDay = !GameDays.BeganBetween(before, after);
        foreach (var (slot, isSold) in (after.goldMarketPurchased ?? []).Index())
        {
            // After a new day the earlier flags no longer apply, so a sold slot counts as a fresh
            // purchase and the earlier list is not read.
            if (isSold && !(isSameDay && before.goldMarketPurchased![slot]))
            {
                var row = Tables.goldShopInfoDict[after.goldMarketIdentifiers![slot].shopTypeIdentifier];
                var item = new Goods(row.type == "booster" ? Goods.AnyBooster : Goods.Fragments(row.rarity[0]), row.count);
                yield return Receipt.For("a market offer", item, new Goods("gold", slot == 0 ? 0 : -row.cost));
            }
        }

        foreach (var chest in (string[])["dailyFreeChest", AdvertChests])
        {
            // With 1 chest before and 3 now, the same day gives two receipts; a new day counts
            // from 0 and gives three.
            for (var count = EarlierToday(chest); count < after.currentValuePerDayDict.GetValueOrDefault(chest); count++)
            {
                yield return new Receipt("a daily chest", IsShown: true);
            }
        }

        if (after.currentValuePerDayDict.GetValueOrDefault(AdvertPack) < 0 && EarlierToday(AdvertPack) >= 0)
        {
            yield return new Receipt("the advert's boosters", IsShown: true);
        }

        // Only the net change shows, so several purchases between the two states merge into one
        // receipt, less any gems gained meanwhile.
        if (after.resource.GetValueOrDefault("gem") - before.resource.GetValueOrDefault("gem") is < 0 and var change)
        {
            yield return new Receipt("a purchase with gems", new Goods("gem", change), IsShown: true);
        }

        int EarlierToday(string counter) => isSameDay ? before.currentValuePerDayDict.GetValueOrDefault(counter) : 0;
    }

    private static IEnumerable<Receipt> Upgrades(SavedData before, SavedData after)
    {
        for (var point = before.rankPoint + 1; point <= after.rankPoint; point++)
        {
            // Find takes the first match, so the ranks must be in rising order and reach as far as
            // the points do.
            var rank = Tables.rankInfoList.Find(candidate => point <= candidate.pointToUpgrade)!;
            var price = new Goods("gold", -rank.cost);
            // With a lastPoint of 10, point 13 brings reward1 and point 17 reward2; the others
            // bring nothing. A boost shares one receipt with the price, while skill unlocks and
            // blank rewards leave the price alone.
            yield return ((point - rank.lastPoint) switch { 3 => rank.reward1, 7 => rank.reward2, _ => [] }) switch
            {
                ["goldBoost" or "fragmentBoost", _] and var boost =>
                    new Receipt("a rank's boost", price + Goods.FromTokens(boost)),
                [not ("unlockSkill" or ""), ..] and var reward => Receipt.For("a rank's reward", Goods.FromTokens(reward), price),
                _ => new Receipt("a rank upgrade", price),
            };
        }

        foreach (var card in Tables.minionInfoDict.Values)
        {
            var counter = card.identifier + "_level";
            var reached = after.currentValueDict.GetValueOrDefault(counter, 1);
            // A missing counter means level 1. The cost row is that of the level being left: going
            // from 2 to 4 charges rows 2 and 3.
            for (var level = before.currentValueDict.GetValueOrDefault(counter, 1); level < reached; level++)
            {
                var cost = Tables.cardUpgradeInfoDict[level];
                var fragments = new Goods(Goods.Fragments(card.rarity), -cost.GetFragment(card.rarity));
                yield return new Receipt("a card upgrade", fragments + new Goods("gold", -cost.GetGold(card.rarity)));
            }
        }
    }
}
