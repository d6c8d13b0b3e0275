/*
 * Draws the gold market and sells its offers. A button's index in goldButtons is the slot number
 * in ShopManager's lists, which hold the offers and the sold flags. DrawMarket fills each slot
 * that has an offer, and a press leads to BuyOffer, which checks the slot, takes the gold, shows
 * the reward and marks the slot as sold.
 */
namespace Orehold.Game.Meta;

// The gold market.
public sealed partial class ShopMenu
{
    /// <summary>The market's slots.</summary>
    public required Button[] goldButtons;

    private static ShopManager Market => ShopManager.Instance;

    /// <summary>
    /// The pattern asks whether the first flag, that of the free slot, is false. An empty list does
    /// not match, so an unstocked market raises no alert.
    /// </summary>
    public static bool hasFreeGoldMarket() => Market.goldMarketPurchased is [false, ..];

    /// <summary>
    /// A row of any type but booster is taken as hero fragments. The item identifier becomes the
    /// subType, by which NameOf finds the title.
    /// </summary>
    public static ItemRewardData RewardOf(int slot)
    {
        var row = Market.RowOf(slot);
        var kind = row.type == "booster" ? ItemRewardPopupType.booster : ItemRewardPopupType.heroFragment;
        return new ItemRewardData(kind, row.count, Market.goldMarketIdentifiers[slot].itemIdentifier);
    }

    private static string NameOf(ItemRewardData reward) => reward.type == ItemRewardPopupType.booster
        ? BoosterName(reward.subType)
        : Tables.minionInfoDict[reward.subType].localizedTitle;

    private static void DrawSlot(ReferenceCollector parts, int slot)
    {
        var reward = RewardOf(slot);
        var isSold = Market.goldMarketPurchased[slot];
        var isFree = slot == ShopManager.FreeSlot;
        ItemRewardGrid.InitRewardCell(parts.Get<ReferenceCollector>("icon"), reward);
        parts.Get<Label>("name").Text = NameOf(reward);
        parts.Get<CostCell>("cost").Init(ResourceManager.GoldKey, Market.CostOf(slot));
        // Just one of cost, free and soldout shows at a time: a sold slot shows soldout even if it
        // was the free one.
        parts.Get("cost")?.Active = !isSold && !isFree;
        parts.Get("free")?.Active = !isSold && isFree;
        parts.Get("dot")?.Active = !isSold && isFree;
        parts.Get("soldout")?.Active = isSold;
        parts.Get("disable")?.Active = isSold;
    }

    private void BuyOffer(int slot)
    {
        // A sold slot is refused as such before the gold is looked at. The free slot costs 0 and
        // passes through the same steps as the rest.
        if (Market.goldMarketPurchased[slot])
        {
            Refuse("soldout");
        }
        else if (Wallet.GetGold() < Market.CostOf(slot))
        {
            Refuse("notEnoughCoin");
        }
        else
        {
            Wallet.SpendGold(Market.CostOf(slot));
            ShowPurchase([RewardOf(slot)]);
            // Purchase saves, so it comes after the gold is spent and the reward is handed to the
            // popup.
            Market.Purchase(slot);
            UpdateView();
        }
    }

    private void DrawMarket()
    {
        foreach (var (slot, button) in goldButtons.Index())
        {
            // Buttons beyond the number of offers are hidden, and DrawSlot is not called for them,
            // as it would index past the end of the list.
            button.Node.Active = slot < Market.goldMarketIdentifiers.Count;
            if (button.Node.Active)
            {
                DrawSlot(button.Node.Require<ReferenceCollector>(), slot);
            }
        }
    }
}
