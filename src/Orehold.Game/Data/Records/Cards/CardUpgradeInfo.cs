/*
 * Looks up the fragment or gold cost that one row holds for a card's rarity. Both lookups pass
 * their four columns to one bounds-checked helper, where a rarity outside 0 to 3 logs an error and
 * yields 0.
 */
namespace Orehold.Game.Data;

/// <summary>What it costs to leave a card level.</summary>
public sealed class CardUpgradeInfo
{
    public int level;
    public int fragmentRarity0;
    public int fragmentRarity1;
    public int fragmentRarity2;
    public int fragmentRarity3;
    public int goldRarity0;
    public int goldRarity1;
    public int goldRarity2;
    public int goldRarity3;

    /// <summary>
    /// The position in the list is the rarity, so the columns must stay in ascending order.
    /// </summary>
    public int GetFragment(int rarity) => Column(rarity, [fragmentRarity0, fragmentRarity1, fragmentRarity2, fragmentRarity3]);

    public int GetGold(int rarity) => Column(rarity, [goldRarity0, goldRarity1, goldRarity2, goldRarity3]);

    private static int Column(int rarity, ReadOnlySpan<int> columns)
    {
        if (rarity >= 0 && rarity < columns.Length)
        {
            return columns[rarity];
        }

        Log.Error("should not get here rarity " + rarity);
        return 0;
    }
}
