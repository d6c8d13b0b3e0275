/*
 * Builds the node tree for popups and hands its parts to one PopupMenu. Build makes the dimmed
 * menu with the four contents stacked in one group, collecting references through out variables,
 * then wires them into the host. General lays out the plain dialog and attaches the component that
 * fills it at run time.
 */
namespace Orehold.Game.Framework;

/// <summary>The popup host and the look of its general content.</summary>
public static class PopupLayout
{
    public static Node Build()
    {
        var treasury = Kit.Treasury(Kit.Hoard());
        // Each content has to sit under this menu, since PopupMenu searches it to switch off the
        // other contents before presenting one.
        var menu = Kit.Dimmed(treasury, Kit.Group().Stretched().As(out var contents).With(
            General().As(out GeneralPopupContent general),
            RewardLayout.Popup(out var tips).As(out ItemRewardPopupContent rewards),
            LevelUpLayout.Build().As(out LevelupPopupContent levelUp),
            KeepLayout.Popup().As(out PickMultipleItemsPopupContent keepList)));
        // Only the contents group scales on show and hide; the treasury stays outside it, while
        // the fade applies to the whole menu.
        var host = new PopupMenu
        {
            menu = menu,
            animatedRect = contents,
            generalPopupContent = general,
            itemRewardPopupContent = rewards,
            levelupPopupContent = levelUp,
            pickMultipleItemsPopupContent = keepList,
            tips = tips,
            treasury = treasury,
        };
        return Kit.Screen(host, UiOrder.Popup);
    }

    /// <summary>
    /// Two message labels overlap: a wide one for plain text and a narrower one, shifted right,
    /// that leaves room for the icon. Texts start empty because Show sets them. The order of the
    /// buttons array decides which entry gets which button.
    /// </summary>
    private static Node General() =>
        Kit.DialogPanel(980, 780).With(
            Kit.Parchment(860, 400).At(0, 70).With(
                Kit.Prose("", 54, 770, 340).As(out Label message),
                Kit.Group().At(-240, 6).As(out var showcase).With(
                    Kit.Rays(400, Theme.Gold),
                    Kit.Image(160, 160).Scaled(1.5f).As(out Image icon)),
                Kit.Prose("", 58, 460, 340).At(160, 0).As(out Label messageWithIcon)),
            Kit.Ribbon("", RibbonStyle.Blue).At(Anchors.Top, 0, -10).As(out Label title),
            Kit.PeekingKing(Kit.Ribbon("", RibbonStyle.Blue, 700).At(0, -88).With(Kit.Icon("icon/tab-battle", 130).At(0, 14)))
                .At(Anchors.Top, 0, 78).As(out var king),
            Kit.Row(
                40,
                Kit.TextButton(ButtonStyle.Green, "", 380, 160).QuickAccess(TutorialTargets.PopupConfirm).As(out Button first),
                Kit.TextButton(ButtonStyle.Blue, "", 380, 160).As(out Button second)).At(Anchors.Bottom, 0, 150),
            Kit.CloseButton().As(out Button close))
        .With(new GeneralPopupContent
        {
            title = title,
            content = message,
            buttons = [first, second],
            closeButton = close,
            icon = icon,
            showcase = showcase,
            untitled = king,
            descWithIcon = messageWithIcon,
        });
}
