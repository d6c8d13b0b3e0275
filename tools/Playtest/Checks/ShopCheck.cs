/*
 * Compares what the shop's tables offer with the minions, boosters, sprites and terms that exist
 * to back it. The market comes first, then the fragment drops, then the booster and gold packs.
 * The lengths of boosterType and coinCount set how many amounts the cost and count lists must
 * hold, so a new pack needs an entry in each.
 */
namespace Orehold.Playtest;

/// <summary>The market can be filled at the first launch, chests have someone to give, and every pack has a price.</summary>
public sealed class ShopCheck : Check
{
    protected override void Run()
    {
        CheckMarket();
        // Takes keys that end in a digit, such as battle2, and passes over those like battleGold.
        // Only the rows left have their rarity parsed as a number.
        var drops = Tables.fragmentRewardInfoDict.Where(pair => char.IsDigit(pair.Key[^1]) && pair.Value.chance > 0);
        foreach (var (key, row) in drops)
        {
            RequireMinion($"fragmentReward {key}", int.Parse(row.rarity));
        }

        var boosters = Tables.GetRequiredStringList("boosterType");
        var goldPacks = Tables.GetRequiredIntList("coinCount").Count;
        Require(boosters.Count >= ShopMenu.AdvertPackChoices, "boosterType: too few packs for the daily advert to pick from");
        Require(boosters.Contains(ShopMenu.MixedPack), $"boosterType: no pack {ShopMenu.MixedPack}");
        foreach (var booster in boosters)
        {
            Require(
                booster == ShopMenu.MixedPack || Boosters.Identifiers.Contains(booster), $"boosterType: {booster} is no booster");
            RequireTerm("boosterType", $"Item{booster}Title");
        }

        // Packs are numbered from 1, so three entries in coinCount need Icon_Shop_Gold1 to
        // Icon_Shop_Gold3.
        for (var pack = 1; pack <= goldPacks; pack++)
        {
            RequireSprite("coinCount", "shop/Icon_Shop_Gold" + pack);
            RequireTerm("coinCount", "ShopGoldPack" + pack);
        }

        RequireAmounts("boosterCount", boosters.Count);
        RequireAmounts("boosterCost", boosters.Count);
        RequireAmounts("coinCost", goldPacks);
        RequireAmounts("shardChestCost", 2);
    }

    private void CheckMarket()
    {
        var picks = Tables.goldShopPickInfos;
        // One slot is left over for an offer outside the picks: counts of 2 and 3 fill six slots.
        Require(picks.Sum(pick => pick.count) + 1 == ShopManager.SlotCount, "goldShop: the offers do not fill the slots");
        Require(Tables.goldShopInfoDict.Values.Any(row => row.type == "booster"), "goldShop: no booster row");
        foreach (var pick in picks)
        {
            var rows = ShopManager.FragmentRowsFor(pick);
            Require(rows.Count > 0, $"goldShop {pick.identifier}: no fragment row has its rarity");
            rows.ForEach(row => RequireMinion($"goldShop {row.identifier}", row.rarity[0]));
        }
    }

    private void RequireMinion(string owner, int rarity) =>
        Require(
            Tables.findMinionsWithRarity(rarity).Count > 0, $"{owner}: no minion of rarity {rarity} is unlocked at the start");

    /// <summary>
    /// Zero and negative amounts are not counted, so 100, 0, 200 passes for two amounts and fails
    /// for three.
    /// </summary>
    private void RequireAmounts(string key, int count) =>
        Require(Tables.GetRequiredIntList(key).Count(amount => amount > 0) == count, $"{key}: does not list {count} amounts");
}
