/*
 * Builds the settings dialog and wires its parts into a SettingMenu. The rows are stacked in the
 * order given to HomeKit.Dialog, and the menu later fills the blank labels, sets the switches and
 * hides what does not apply.
 */
namespace Orehold.Game.Meta;

/// <summary>The look of the settings screen: a panel as tall as the rows that it shows.</summary>
public static class SettingLayout
{
    private const float RowWidth = 820;

    public static Node Build()
    {
        // The two links need a row of their own: SettingMenu reaches it as the parent of the
        // privacy button and hides it when neither link has an address. Anything else put in that
        // row would vanish too.
        var panel = HomeKit.Dialog(
            920,
            Kit.Ribbon(Kit.Term("SettingTitle"), RibbonStyle.Blue, 720),
            out var close,
            Switch("icon/music", "SettingMusic").As(out SettingToggle music),
            Switch("icon/sound", "SettingSound").As(out SettingToggle sound),
            Switch("icon/vibration", "SettingVibration").As(out SettingToggle vibration),
            Kit.Well(RowWidth, 130).With(
                Kit.Label("", Theme.BodySize, 660).At(-56, 2).Tinted(Theme.Mist).As(out Label uid),
                Kit.IconButton(ButtonStyle.Blue, "icon/copy", 104).At(Anchors.Right, -70, -2).As(out Button copy)),
            Kit.Row(24, Link("SettingPrivacy").As(out Button privacy), Link("SettingTerms").As(out Button terms)).Sized(0, 124),
            Kit.Button(
                ButtonStyle.Red, 520, 150, Kit.Row(16, Kit.Icon("icon/home", 84), Kit.InlineLabel(Kit.Term("SettingHome"), 56)))
                .As(out Button home),
            Kit.Label("", Theme.SmallSize, RowWidth).Tinted(Theme.Mist).As(out Label version));

        // The menu node is the panel with its dimmed surroundings, while animatedRect is the panel
        // alone.
        var screen = new SettingMenu
        {
            menu = Kit.Dimmed(panel),
            animatedRect = panel,
            closeButton = close,
            bgmButton = music,
            sfxButton = sound,
            vibrationButton = vibration,
            privacyPolicyButton = privacy,
            termsOfServiceButton = terms,
            copyUidButton = copy,
            uidText = uid,
            versionText = version,
            homeButton = home,
        };
        return Kit.Screen(screen, UiOrder.Dialog);
    }

    /// <summary>
    /// Two links of 398 and the row's gap of 24 add up to RowWidth, 820.
    /// </summary>
    private static Node Link(string term) =>
        Kit.Button(ButtonStyle.Blue, 398, 124, Kit.Label(Kit.Term(term), Theme.BodySize, 360));

    /// <summary>
    /// The on and off images lie on the same spot, and SettingToggle shows one of them. The button
    /// covers the 220 by 140 group at the right, so presses elsewhere on the row do not flip the
    /// switch.
    /// </summary>
    private static Node Switch(string icon, string term) =>
        Kit.Parchment(RowWidth, 160).With(
            Kit.Icon(icon, 108).At(Anchors.Left, 96, 2),
            Kit.Prose(Kit.Term(term), Theme.ButtonSize, 380, 90).Aligned(Anchors.Left).At(-40, 2),
            Kit.Group(220, 140).At(Anchors.Right, -135, 0).Pressable().As(out Button button)
                .With(Kit.Image("ui/toggle-on").As(out var on), Kit.Image("ui/toggle-off").As(out var off))
                .With(new SettingToggle { on = on, off = off, button = button }));
}
