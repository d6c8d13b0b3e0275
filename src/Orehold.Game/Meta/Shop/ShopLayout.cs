/*
 * Builds the shop's node tree and hands it to a ShopMenu, which does the drawing and selling.
 * Cards are made first, since two of the three sets take their number from the data tables. The
 * shelves are then stacked in one scrolling column, and the chest cells and buttons caught with As
 * on the way fill the menu's required members. ShopMenu writes captions and prices later by
 * looking up the names given to a ReferenceCollector, so a name changed here must be changed there
 * too.
 */
namespace Orehold.Game.Meta;

/// <summary>The look of the shop: a stall whose shelves scroll under its awning.</summary>
public static partial class ShopLayout
{
    private const float ChestWidth = 500;
    /// <summary>
    /// Shelf adds 84 to the height of its first item, so a shelf of chests is 694 high.
    /// </summary>
    private const float ChestHeight = 610;

    /// <summary>The screen, for a <see cref="ScreenRoot"/>.</summary>
    public static Node Build()
    {
        var tables = CSVLoader.Instance;
        // A card's place in its array is the slot or pack number that ShopMenu passes to its
        // handlers, so the order must be kept.
        var slots = Cards(ShopManager.SlotCount, _ => MarketSlot());
        // The length of boosterType decides how many packs there are. ShopMenu reads boosterCount
        // and boosterCost at the same index, so the three lists have to line up.
        var boosters = Cards(tables.GetValueOrDefaultMiscellaneousStringList("boosterType", [])!.Count, _ => BoosterPack());
        var gold = Cards(tables.GetValueOrDefaultMiscellaneousIntList("coinCount", [])!.Count, GoldPack);

        // The arguments run from the top of the page to the bottom. The out variables get their
        // values while this call is evaluated, so it must come before the menu is created.
        var shelves = PageKit.ScrollingColumn(
            6,
            100,
            Kit.Ribbon(Kit.Term("ShopChestsTitle"), RibbonStyle.Blue),
            Shelf(DailyChest().As(out ShopChestCell daily), AdsChest().As(out ShopChestCell ads)),
            Kit.Ribbon(Kit.Term("ShopMarketTitle")),
            Kit.Group(0, 64).With(PageKit.Timer(540, () => PageKit.UntilTomorrow("goldMarketTimeRemain")).At(0, 18)),
            Shelves(slots),
            Kit.Ribbon(Kit.Term("ShopShardsTitle"), RibbonStyle.Purple),
            Shelf(
                ShardChest("ShardChest", ShowCase("shop/chest-shard", rarity: 1)).As(out Button one),
                ShardChest("ShardPile", ShowCase("shop/chest-shard-pile", rarity: 2)).As(out Button ten)),
            Kit.Ribbon(Kit.Term("ShopBoostersTitle"), RibbonStyle.Blue),
            Shelves(boosters),
            Kit.Ribbon(Kit.Term("ShopGoldTitle"), RibbonStyle.Gold),
            Shelves(gold));
        // The awning comes after the shelves in the page's arguments, so that they can scroll
        // under it.
        var screen = new ShopMenu
        {
            menu = PageKit.Page("ui/page-shop", shelves.Stretched(), Kit.Image("shop/awning").At(Anchors.Top, 0, -20)),
            dailyChest = daily,
            adsChest = ads,
            shardButton1 = one,
            shardButton10 = ten,
            goldButtons = slots,
            coinsButton = gold,
            boosterButtons = boosters,
        };
        return Kit.Screen(screen, UiOrder.Screen);
    }

    /// <summary>
    /// Set reaches the CostCell nested in the button. The price can be written at once because the
    /// popup is built anew for each offer, unlike the shard buttons, which ShopMenu redraws.
    /// </summary>
    public static Node PopupBuyButton(int price) =>
        PriceButton(Kit.Term("Purchase"), 380).Set<CostCell>(cost => cost.Init(ResourceManager.GemKey, price));

    /// <summary>
    /// Stands beside or instead of the gem button when the pack is the one an advert buys today.
    /// </summary>
    public static Node PopupAdvertButton() =>
        Kit.Button(
            ButtonStyle.Yellow,
            380,
            160,
            Kit.Icon("icon/advert", 104).At(-106, 0),
            Kit.Label(Kit.Term("Claim"), 52, 210).At(56, 22),
            Kit.Label(Kit.Term("ADS"), Theme.SmallSize, 210).Tinted(Theme.Parchment).At(56, -28));

    /// <summary>Goods standing on a plank.</summary>
    private static Node Shelf(params ReadOnlySpan<Node> goods) =>
        Kit.Group(Screen.Width, goods[0].Size.Y + 84).With(
            Kit.Image("shop/shelf").At(Anchors.Bottom, 0, 52),
            Kit.Row(24, goods).At(0, 42));

    /// <summary>
    /// Breaks the cards into rows of three, each on its own plank: six slots make two shelves, and
    /// seven packs would make three with one card on the last. Chunk yields no empty row, which
    /// matters because Shelf reads goods[0].
    /// </summary>
    private static Node Shelves(Button[] cards) =>
        Kit.Column(0).With(cards.Chunk(3).Select(row => Shelf([.. row.Select(card => card.Node)])));

    /// <summary>
    /// Calls build with 0 to count - 1 and keeps the Button of each node. A count of zero gives an
    /// empty array, and so a column without shelves.
    /// </summary>
    private static Button[] Cards(int count, Func<int, Node> build) =>
        [.. Enumerable.Range(0, count).Select(i => build(i).Require<Button>())];

    /// <summary>
    /// The picture behind this chest is replaced by a skill background after ShowCase has set the
    /// one for rarity 0.
    /// </summary>
    private static Node DailyChest() => CountedChest(
        "DailyChest",
        ShowCase("shop/chest-free", rarity: 0).Set<Image>(back => back.Sprite = SpriteUtils.GetSkillBKSprite("a")),
        Kit.TextButton(ButtonStyle.Green, Kit.Term("ShopFree"), 400, 130).QuickAccess(TutorialTargets.ShopDailyChest),
        () => PageKit.UntilTomorrow("FreeInTimer"));

    /// <summary>
    /// The inline label starts empty because DrawChests fills it with the chests left, such as 2/3.
    /// </summary>
    private static Node AdsChest() => CountedChest(
        "AdsChest",
        ShowCase("shop/chest-advert", rarity: 3),
        Kit.Button(ButtonStyle.Yellow, 400, 130, Kit.Row(14, Kit.Icon("icon/advert", 92), Kit.InlineLabel("", Theme.ButtonSize))),
        TimerManager.GetTimeLeftToMidnight);

    /// <summary>
    /// Joins a chest panel with its countdown, button and red dot, and attaches a ShopChestCell
    /// through which ShopMenu reaches them. The open node must carry a NormalButton. The countdown
    /// is passed as a function, so its text is not fixed when the tree is built.
    /// </summary>
    private static Node CountedChest(string terms, Node showCase, Node open, Func<string> countdown) =>
        ChestPanel(terms, showCase).With(
            PageKit.Timer(390, countdown).At(Anchors.Top, 6, -330).As(out TickingLabel timer),
            open.At(Anchors.Bottom, 0, 98).With(Kit.RedDot().As(out var dot)))
        .With(new ShopChestCell { openButton = open.Require<NormalButton>(), redDot = dot, timerLabel = timer });

    /// <summary>
    /// The caption is left empty and no price is set, since DrawShardButton writes both on each
    /// redraw.
    /// </summary>
    private static Node ShardChest(string terms, Node showCase) =>
        ChestPanel(terms, showCase).With(PriceButton("", 400).At(Anchors.Bottom, 0, 102));

    /// <summary>
    /// Builds both term keys from one stem: "DailyChest" gives "DailyChestTitle" and
    /// "DailyChestDesc", so a new chest needs both terms.
    /// </summary>
    private static Node ChestPanel(string terms, Node showCase) =>
        Kit.Panel(ChestWidth, ChestHeight).With(
            showCase.At(Anchors.Top, 0, -196),
            Kit.Label(Kit.Term(terms + "Title"), 50, ChestWidth - 80).At(Anchors.Top, 0, -66),
            Kit.Label(Kit.Term(terms + "Desc"), Theme.SmallSize, ChestWidth - 40).Tinted(Theme.Mist).At(Anchors.Top, 0, -404));

    /// <summary>
    /// The rarity is the suffix of the background's name: 2 loads "cardUpgradeBK/Icon_Rewards_2".
    /// The picture is drawn over the rays.
    /// </summary>
    private static Node ShowCase(string picture, int rarity) =>
        Kit.Image("cardUpgradeBK/Icon_Rewards_" + rarity, ChestWidth - 40, 352).With(
            Kit.Rays(336, Color.White),
            Kit.Image(picture, 400, 264).At(0, -32));

    /// <summary>A green button with a caption over a price in gems.</summary>
    private static Node PriceButton(string caption, float width) =>
        Kit.Button(
            ButtonStyle.Green,
            width,
            150,
            Kit.Label(caption, Theme.BodySize, width - 60).At(0, 29).As(out var text),
            Kit.Cost("resource/gem", 44).At(0, -23).As(out var cost))
        .With(new ReferenceCollector(("text", text), ("cost", cost)));
}
