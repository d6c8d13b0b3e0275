/*
 * Builds the cards of the shop's market slots, booster packs and gold packs. Card gives the common
 * pressable panel, and CardName and PriceTag add the shared parts at fixed places. Every card ends
 * in a ReferenceCollector that files its changing parts under string keys, so whoever fills a card
 * depends on those keys and not on the layout.
 */
namespace Orehold.Game.Meta;

// The cards of the market and of the packs, each of which is one button.
public static partial class ShopLayout
{
    private const float CardWidth = 324;
    private const float CardHeight = 460;

    /// <summary>
    /// The cost and free tags share one place, as does the sold-out tag, so whoever fills the slot
    /// must choose which shows. The shade and sold-out group cover the card and are separate, so a
    /// slot can be dimmed without being marked as sold.
    /// </summary>
    private static Node MarketSlot() =>
        Card().With(
            CardName().As(out var name),
            RewardLayout.Cell(200).At(0, 14).As(out var icon),
            PriceTag(ButtonStyle.Green, Kit.Cost()).As(out var cost),
            PriceTag(ButtonStyle.Yellow, Kit.Label(Kit.Term("ShopFree"), Theme.LabelSize, 240)).As(out var free),
            Kit.Image("ui/rounded").Stretched(8, 8, 8, 8).Tinted(Theme.Dim.WithAlpha(0.6f)).As(out var disable),
            Kit.Group().Stretched().As(out var soldOut).With(
                Kit.Icon("icon/check", 150).At(0, 26),
                PriceTag(ButtonStyle.Gray, Kit.Label(Kit.Term("soldout"), 42, 240))),
            Kit.RedDot().As(out var dot))
        .With(new ReferenceCollector(
            ("name", name), ("icon", icon), ("cost", cost), ("free", free),
            ("dot", dot), ("soldout", soldOut), ("disable", disable)));

    private static Node BoosterPack() => Pack(CardName(), iconSize: 176, Theme.Blue);

    /// <summary>
    /// The pack is counted from zero and the terms from one, so pack 0 reads "ShopGoldPack1".
    /// </summary>
    private static Node GoldPack(int pack) =>
        Pack(CardName().Set<Label>(label => label.Text = Kit.Term("ShopGoldPack" + (pack + 1))), iconSize: 240, Theme.Gold);

    /// <summary>
    /// The name is passed in because a gold pack has a fixed one, while a booster pack's stays
    /// blank for later. The advert icon starts hidden and is filed under "ads".
    /// </summary>
    private static Node Pack(Node name, float iconSize, Color glow) =>
        Card().With(
            Kit.Icon("ui/glow", 300).Tinted(glow.WithAlpha(0.75f)).At(0, 34),
            name,
            Kit.Image(iconSize, iconSize).At(0, 38).As(out var icon),
            Kit.Label("", 52, 260).Tinted(Theme.Gold).At(0, -66).As(out var count),
            PriceTag(ButtonStyle.Green, Kit.Cost("resource/gem")).As(out var cost),
            Kit.Icon("icon/advert", 108).At(Anchors.TopRight, -50, -146).Rotated(-10).Hidden().As(out var advert))
        .With(new ReferenceCollector(("name", name), ("icon", icon), ("count", count), ("cost", cost), ("ads", advert)));

    private static Node Card() =>
        Kit.Image("ui/panel-wood", CardWidth, CardHeight).Pressable().Set<NormalButton>(press => press.reducedScale = new(0.95f));

    /// <summary>
    /// The text gets 324 - 64 = 260, which leaves 32 free on either side.
    /// </summary>
    private static Node CardName() => Kit.Prose("", Theme.BodySize, CardWidth - 64, 52).At(Anchors.Top, 0, -66);

    /// <summary>
    /// A mere face without a press of its own; the card beneath takes the press.
    /// </summary>
    private static Node PriceTag(ButtonStyle style, Node face) =>
        PageKit.ButtonFace(style, 252, 104, face).At(Anchors.Bottom, 0, 76);
}
