namespace Orehold.Game.Framework;

/// <summary>The popup host and the look of its general content.</summary>
public static class PopupLayout
{
    public static Node Build()
    {
        var menu = Kit.Dimmed(Kit.Group().Stretched().As(out var contents).With(
            General().As(out GeneralPopupContent general),
            RewardLayout.Popup(out var tips).As(out ItemRewardPopupContent rewards),
            ResultLayout.LevelUp().As(out LevelupPopupContent levelUp),
            KeepLayout.Popup().As(out PickMultipleItemsPopupContent keepList)));
        var host = new PopupMenu
        {
            menu = menu,
            animatedRect = contents,
            generalPopupContent = general,
            itemRewardPopupContent = rewards,
            levelupPopupContent = levelUp,
            pickMultipleItemsPopupContent = keepList,
            tips = tips,
        };
        return Kit.Screen(host, UiOrder.Popup);
    }

    private static Node General() =>
        Kit.Panel(940, 760).With(
            Kit.Parchment(840, 400).At(0, 65).With(
                Kit.Prose("", 50, 760, 340).As(out Label message),
                Kit.Image(160, 160).Scaled(1.5f).At(-250, 0).As(out Image icon),
                Kit.Prose("", 56, 480, 340).At(140, 0).As(out Label messageWithIcon)),
            Kit.Ribbon("", RibbonStyle.Blue).At(Anchors.Top, 0, -10).As(out Label title),
            Kit.Row(
                40,
                Kit.TextButton(ButtonStyle.Green, "", 380, 160).QuickAccess(TutorialTargets.PopupConfirm).As(out Button first),
                Kit.TextButton(ButtonStyle.Blue, "", 380, 160).As(out Button second)).At(Anchors.Bottom, 0, 135),
            Kit.CloseButton().As(out Button close))
        .With(new GeneralPopupContent
        {
            title = title,
            content = message,
            buttons = [first, second],
            closeButton = close,
            icon = icon,
            descWithIcon = messageWithIcon,
        });
}
