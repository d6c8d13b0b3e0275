/*
 * Builds the conversion screen and connects it to a FragmentConvertMenu, which fills in texts,
 * pictures and the price.
 */
namespace Orehold.Game.Meta;

/// <summary>The look of the fragment conversion screen.</summary>
public static class FragmentConvertLayout
{
    public static Node Build()
    {
        // Card and fragment are siblings of the dialog, not children, because the dialog is
        // switched off while the fragment flies to the card.
        var content = Kit.Group().With(
            HomeKit.Dialog(
                950,
                Kit.Ribbon(Kit.Term("CardConvert"), RibbonStyle.Blue, 720),
                out var close,
                Kit.Well(820, 420).With(Kit.Icon("icon/arrow-right", 110).At(-20, 0)),
                Kit.Parchment(820, 220).With(Kit.Prose("", 48, 750, 184).As(out Label text)),
                CardInfoLayout.PriceButton(ButtonStyle.Green, "confirm").As(out Button convert).As(out CostCell cost))
                    .As(out var panel),
            CardListLayout.Cell().Scaled(1.15f).At(220, 209).As(out CardInfoListCell card),
            Kit.Image(220, 220).At(-240, 209).As(out Image fragment));

        var screen = new FragmentConvertMenu
        {
            menu = Kit.Dimmed(content),
            animatedRect = content,
            closeButton = close,
            fragment = fragment,
            cardCell = card,
            label = text,
            convertButton = convert,
            costCell = cost,
            allContent = panel,
        };
        // One step above the detail screen, which stays open beneath when this one is called from
        // it.
        return Kit.Screen(screen, UiOrder.Dialog + 1);
    }
}
