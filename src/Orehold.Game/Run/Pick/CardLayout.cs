/*
 * Builds the node tree of one card and hands its parts to a SkillSelectCell, which is attached to
 * the root. Texts and most pictures are left blank here, since the same card is filled again for
 * each offer. PickLayout places three of these side by side.
 */
namespace Orehold.Game.Run;

/// <summary>The look of a card on offer. The card and the price below it are one button.</summary>
public static class CardLayout
{
    /// <summary>
    /// The pause screen's tiles build their rows of stars from this too, so a change has to fit
    /// both.
    /// </summary>
    public const int MostStars = 5;

    private const float Width = 330;
    private const float Height = 980;

    public static Node Build()
    {
        // At 820 high and raised by 80, the card reaches from -330 to 490, the top of the 980 high
        // button. The stars and the repeatable note share one spot and would overlap if both were
        // shown.
        var card = Kit.Image(Width, 820).At(0, 80).As(out Image border).With(
            Kit.Image(292, 372).At(0, 203).As(out Image backdrop),
            Kit.Image(286, 286).At(0, 196).As(out Image icon),
            Kit.Image(312, 80).At(0, -2).As(out Image titlePlate).With(
                Kit.Image(58, 58).At(Anchors.Left, 46, 3).As(out Image typeIcon),
                Kit.Label("", 48, 220).At(26, 4).As(out Label typeName)),
            Kit.Prose("", 46, 252, 220).At(0, -168).As(out Label description),
            Kit.Stars(MostStars, 54).At(0, -328).As(out LevelAsIcons stars),
            Kit.Prose(Kit.Term("cardRepeatable"), Theme.SmallSize, 270, 50).At(0, -328).Faded(0.7f).As(out var repeatable),
            Kit.Image(240, 64).At(Anchors.Top, 0, -4).As(out Image rarityPlate).With(
                Kit.Label("", Theme.SmallSize, 184).At(-8, 3).As(out Label rarityName),
                Kit.Image(62, 62).At(Anchors.Right, 6, 2).As(out Image gem)),
            Kit.Group().As(out var shine).With(
                Kit.Sparkle(96).At(-140, 380),
                Kit.Sparkle(76, 0.33f).At(138, 250),
                Kit.Sparkle(64, 0.66f).At(-136, 90)));
        // Raised by 67, half its height, the plate rests on the button's lower edge and ends 26
        // below the card. The cost and the advert row also share one spot.
        var price = Kit.Image(296, 134).At(Anchors.Bottom, 0, 67).As(out Image pricePlate).With(
            Kit.Cost(size: Theme.ButtonSize).At(0, 10).As(out CostCell cost),
            Kit.Row(10, Kit.Icon("icon/advert", 80), Kit.InlineLabel(Kit.Term("Free"), Theme.ButtonSize))
                .At(0, 10).As(out var advert));
        // The body is a child of the root, so it can move without disturbing the root's place in
        // the row.
        var body = Kit.Group().With(Kit.Group(Width, Height).Pressable().As(out Button button).With(card, price));
        return Kit.Group(Width, Height).Named("Card").With(body).With(new SkillSelectCell
        {
            body = body,
            button = button,
            border = border,
            iconBK = backdrop,
            icon = icon,
            iconTopRight = gem,
            titleBK = titlePlate,
            titleIcon = typeIcon,
            skillName = typeName,
            skillDesc = description,
            levelIcons = stars,
            repeatableNote = repeatable,
            rarityBK = rarityPlate,
            rarityName = rarityName,
            legendaryShine = shine,
            priceBK = pricePlate,
            costCell = cost,
            adsImage = advert,
        });
    }
}
