/*
 * Takes a snapshot of the saved daily state with Now and compares two of them with
 * LimitsBrokenSince, called on the later one. Collections are copied or flattened to text, so
 * later play does not alter an earlier snapshot. The result is lazy: checks run only as the caller
 * enumerates it.
 */
namespace Orehold.Playtest;

/// <summary>What the saved game holds of the things that come once a day, and the limits that hold for them.</summary>
internal sealed record DailyGoods(
    int LoginIndex,
    string? LoginDate,
    IReadOnlyDictionary<string, int> Counters,
    string Market,
    bool[] Sold,
    string Season,
    string[] DailyQuests)
{
    private const string FreeChests = "dailyFreeChest";

    public static DailyGoods Now() => new(
        Saved.currentDailyLoginIndex,
        Saved.lastDailyLoginDate,
        new Dictionary<string, int>(Saved.currentValuePerDayDict),
        string.Join(' ', (Saved.goldMarketIdentifiers ?? []).Select(offer => offer.shopTypeIdentifier + ":" + offer.itemIdentifier)),
        [.. Saved.goldMarketPurchased ?? []],
        $"{Saved.BPCurrentSeasonKey} {Saved.currentValueBPSeason?.GetValueOrDefault(Saved.BPCurrentSeasonKey + "_started")}",
        [.. (Saved.battlePassQuest ?? []).Where(quest => quest.type == BattlePassQuestType.Daily).Select(quest => quest.key).Order()]);

    public IEnumerable<string> LimitsBrokenSince(DailyGoods before, bool isNewDay)
    {
        // The two chest limits look at the current counts alone, so they hold on a new day too.
        if (Counters.GetValueOrDefault(FreeChests) > 1)
        {
            yield return $"{Counters[FreeChests]} free chests were opened";
        }

        if (Counters.GetValueOrDefault(Receipts.AdvertChests) > ShopMenu.dailyAdsChestMax())
        {
            yield return $"{Counters[Receipts.AdvertChests]} advert chests were opened";
        }

        if (isNewDay)
        {
            yield break;
        }

        foreach (var (counter, was) in before.Counters)
        {
            var now = Counters.GetValueOrDefault(counter);
            // The advert pack's count may only stay or turn negative: 2 to -1 passes, 2 to 1 does
            // not. Other counts may not fall, and one that has vanished reads as 0.
            var isAllowed = counter == Receipts.AdvertPack ? now == was || now < 0 : now >= was;
            if (!isAllowed)
            {
                yield return $"the day's count of {counter} went from {was} to {now} with no new day";
            }
        }

        // A first draw, from an empty market, is fine. The same offers drawn again still show when
        // a sold slot is unsold.
        if (Market != before.Market && before.Market != "" || Sold.Zip(before.Sold).Any(slot => slot.Second && !slot.First))
        {
            yield return "the gold market was drawn again with no new day";
        }

        // Quests may leave the list, but new keys need a new season.
        if (Season == before.Season && DailyQuests.Except(before.DailyQuests).Any())
        {
            yield return "daily quests were handed out again with no new day";
        }
    }
}
