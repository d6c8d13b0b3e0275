/*
 * Sells gold packs and booster packs, whose contents and prices come from table lists read at the
 * pack's index. A gold pack is bought on the press, while a booster pack first opens a popup that
 * offers gems, an advert or both. One booster pack a day can be had for an advert; its index is
 * kept in the save's per-day values and becomes NoPack once watched. DrawPacks shows all of this
 * on the cards.
 */
namespace Orehold.Game.Meta;

// Gold packs and booster packs.
public sealed partial class ShopMenu
{
    /// <summary>The pack that holds some of every booster.</summary>
    public const string MixedPack = "Three";

    /// <summary>The day's advert pack is one of the first so many.</summary>
    public const int AdvertPackChoices = 3;

    private const string itemWithAdsKey = "itemWithAds";
    /// <summary>
    /// No pack has this index, so comparing a pack with ItemWithAds fails for all of them.
    /// </summary>
    private const int NoPack = -1;

    private static readonly string[] MixedBoosters = ["Book", "Refresh", "Sapphire"];

    public required Button[] coinsButton;
    public required Button[] boosterButtons;

    /// <summary>The booster pack that an advert buys today; drawn when first asked for.</summary>
    public static int ItemWithAds()
    {
        // Presence is tested rather than the value, because 0 is a proper pack index.
        if (!Save.HasCurrentValuePerDayDict(itemWithAdsKey))
        {
            InitItemWithAds();
        }

        return Save.GetCurrentValuePerDayDict(itemWithAdsKey);
    }

    /// <summary>
    /// The upper bound is left out of the draw, so the result is 0, 1 or 2.
    /// </summary>
    private static void InitItemWithAds() => Save.SetCurrentValuePerDayDict(itemWithAdsKey, Dice.Range(0, AdvertPackChoices));

    /// <summary>
    /// Overwrites the day's value instead of removing it; without an entry, ItemWithAds would draw
    /// another pack.
    /// </summary>
    private static void WatchedBoosterAds() => Save.SetCurrentValuePerDayDict(itemWithAdsKey, NoPack);

    /// <summary>
    /// An index outside the list gives an empty string.
    /// </summary>
    private static string BoosterOf(int pack) => Tables.GetValueOrDefaultMiscellaneousStringInList("boosterType", pack, "");

    private static string BoosterName(string booster) => Kit.Term($"Item{booster}Title");

    /// <summary>
    /// The mixed pack gives its full count of each booster: a boosterCount of 2 makes six items,
    /// two of each kind.
    /// </summary>
    private static List<ItemRewardData> BoostersIn(int pack) =>
    [
        .. (BoosterOf(pack) == MixedPack ? MixedBoosters : [BoosterOf(pack)])
            .Select(booster => new ItemRewardData(ItemRewardPopupType.booster, Tuned("boosterCount", pack), booster)),
    ];

    private static void BuyGoldPack(int pack)
    {
        if (TryPayGems(Tuned("coinCost", pack)))
        {
            ShowPurchase([new(ItemRewardPopupType.gold, Tuned("coinCount", pack))]);
        }
    }

    private static void BuyBoosterPack(int pack)
    {
        if (TryPayGems(Tuned("boosterCost", pack)))
        {
            ShowPurchase(BoostersIn(pack));
        }
    }

    /// <summary>
    /// Fills what both kinds of pack share and returns the parts, so that booster cards can add
    /// their name and advert mark.
    /// </summary>
    private static ReferenceCollector DrawPack(Button button, Sprite? icon, string count, int price)
    {
        var parts = button.Node.Require<ReferenceCollector>();
        parts.Get<Image>("icon").Sprite = icon;
        parts.Get<Label>("count").Text = count;
        parts.Get<CostCell>("cost").Init(ResourceManager.GemKey, price);
        return parts;
    }

    private void OfferBoosterPack(int pack)
    {
        var price = Tuned("boosterCost", pack);
        List<PopupButtonData> buttons = [];
        // Decides only whether the gem button is offered. BuyBoosterPack checks again through
        // TryPayGems, since the gems may have changed while the popup was open.
        if (CanPayGems(price))
        {
            buttons.Add(new("", () => BuyBoosterPack(pack), ShopLayout.PopupBuyButton(price)));
        }

        if (pack == ItemWithAds())
        {
            buttons.Add(new("", () => WatchForBoosterPack(pack), ShopLayout.PopupAdvertButton()));
        }

        // Reached with no buttons when the gems fall short and the pack is not today's advert
        // pack.
        if (buttons.Count == 0)
        {
            Refuse("notEnoughDiamond");
            return;
        }

        var text = $"{BoosterName(BoosterOf(pack))}\nx{Tuned("boosterCount", pack)}";
        var icon = SpriteUtils.GetItemIcon(BoosterOf(pack));
        PopupMenu.ShowGeneralPopupWithIcon(Kit.Term("getBoosterTitle"), text, icon, buttons, showCloseButton: true);
    }

    private void WatchForBoosterPack(int pack) => AdsUtilsManager.Instance.ViewAdsWithAction("OpenBoosterAdsChest", () =>
    {
        // Must come before UpdateView, which would otherwise still mark the pack as available for
        // an advert.
        WatchedBoosterAds();
        ShowPurchase(BoostersIn(pack), WoodenChest);
        UpdateView();
    });

    private void DrawPacks()
    {
        foreach (var (pack, button) in coinsButton.Index())
        {
            // The sprites are numbered from 1, so pack 0 shows Icon_Shop_Gold1.
            var icon = Assets.Sprite($"shop/Icon_Shop_Gold{pack + 1}");
            DrawPack(button, icon, $"{Tuned("coinCount", pack)}", Tuned("coinCost", pack));
        }

        foreach (var (pack, button) in boosterButtons.Index())
        {
            var icon = SpriteUtils.GetItemIcon(BoosterOf(pack));
            var parts = DrawPack(button, icon, $"x{Tuned("boosterCount", pack)}", Tuned("boosterCost", pack));
            parts.Get<Label>("name").Text = BoosterName(BoosterOf(pack));
            // After the advert has been watched this is false for each pack.
            parts.Get("ads")?.Active = pack == ItemWithAds();
        }
    }
}
