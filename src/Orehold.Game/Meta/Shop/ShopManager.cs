/*
 * Holds the gold market's offers and their sold flags in two lists matched by slot number. Init
 * takes them from the save, or restocks if they are unusable, and the UpdateDay event restocks
 * them again. ShopMenu reads the lists to draw the slots and calls Purchase once it has dealt with
 * payment and reward. Restocking and selling both end in save, which puts the lists back into the
 * save data and writes it.
 */
namespace Orehold.Game.Meta;

/// <summary>Stocks the gold market each day and remembers what has been sold.</summary>
public sealed class ShopManager : Singleton<ShopManager>
{
    public const int SlotCount = 6;

    /// <summary>The slot whose offer is a gift.</summary>
    public const int FreeSlot = 0;

    /// <summary>
    /// Each entry names a shop row, which gives price and count, and the item that row hands out
    /// today.
    /// </summary>
    public List<ShopItemInfo> goldMarketIdentifiers = [];
    public List<bool> goldMarketPurchased = [];

    private static CSVLoader Tables => CSVLoader.Instance;

    private static SaveDataManager Save => SaveDataManager.Instance;

    public void Init()
    {
        // A save without a market gives null here, which becomes an empty list and so leads to a
        // restock.
        goldMarketIdentifiers = Save.data.goldMarketIdentifiers ?? [];
        goldMarketPurchased = Save.data.goldMarketPurchased ?? [];

        // An update of the game may have dropped a row that yesterday's file still names.
        var isStocked = goldMarketIdentifiers.Count > 0 && goldMarketPurchased.Count == SlotCount;
        // The count is tested separately because TrueForAll is true for an empty list.
        if (!isStocked || !goldMarketIdentifiers.TrueForAll(IsInTables))
        {
            InitShopItems();
        }

        EventPool.OptIn<int>(EventPoolNames.UpdateDay, UpdateDay);
    }

    public void InitShopItems()
    {
        goldMarketIdentifiers = [];
        // A new bool array is all false, so every slot starts unsold.
        goldMarketPurchased = [.. new bool[SlotCount]];
        // Repeats each pick as often as its count says, so a count of 2 makes two offers with
        // separate draws.
        foreach (var pick in Tables.goldShopPickInfos.SelectMany(pick => Enumerable.Repeat(pick, pick.count)))
        {
            var row = FragmentRowsFor(pick).RandomItem();
            // IsOffered looks at the list being filled, so each offer must be added before the
            // next minion is drawn. The minion's rarity is the first one of the chosen row.
            Offer(row, Tables.findMinionsWithRarity(row.rarity[0]).RandomItemAvoiding(IsOffered).identifier);
        }

        // The booster is added last and so takes the slot after the fragments.
        Offer(RowsOfType("booster").RandomItem(), Boosters.Identifiers.RandomItem());
        save();
    }

    /// <summary>
    /// The free slot costs nothing, whatever price its row names.
    /// </summary>
    public int CostOf(int slot) => slot == FreeSlot ? 0 : RowOf(slot).cost;

    /// <summary>
    /// The dictionary throws on an unknown identifier; Init keeps such offers out by checking
    /// loaded ones with IsInTables.
    /// </summary>
    public GoldShopInfo RowOf(int slot) => Tables.goldShopInfoDict[goldMarketIdentifiers[slot].shopTypeIdentifier];

    /// <summary>Marks the slot as sold.</summary>
    public void Purchase(int slot)
    {
        goldMarketPurchased[slot] = true;
        if (slot == FreeSlot)
        {
            // The flag is set first, so that a listener asking hasFreeGoldMarket gets the new
            // answer.
            EventPool.Trigger(EventPoolNames.RedDotChange);
        }

        save();
    }

    public void save()
    {
        Save.data.goldMarketIdentifiers = goldMarketIdentifiers;
        Save.data.goldMarketPurchased = goldMarketPurchased;
        Save.SaveData();
    }

    public void UpdateDay(int days) => InitShopItems();

    /// <summary>
    /// A pick may list several rarities, but a row is matched by its first alone.
    /// </summary>
    public static List<GoldShopInfo> FragmentRowsFor(GoldShopInfo pick) =>
        RowsOfType("fragment").FindAll(row => pick.rarity.Contains(row.rarity[0]));

    private static List<GoldShopInfo> RowsOfType(string type) =>
        [.. Tables.goldShopInfoDict.Values.Where(row => row.type == type)];

    /// <summary>
    /// The item is looked up only for fragments, as their name is later read from minionInfoDict by
    /// this key.
    /// </summary>
    private static bool IsInTables(ShopItemInfo offer) =>
        Tables.goldShopInfoDict.TryGetValue(offer.shopTypeIdentifier, out var row)
        && (row.type != "fragment" || Tables.minionInfoDict.ContainsKey(offer.itemIdentifier));

    private bool IsOffered(MinionInfo minion) => goldMarketIdentifiers.Exists(offer => offer.itemIdentifier == minion.identifier);

    private void Offer(GoldShopInfo row, string item) =>
        goldMarketIdentifiers.Add(new ShopItemInfo { shopTypeIdentifier = row.identifier, itemIdentifier = item });
}
