/*
 * Builds the node tree of the level-up popup and attaches the LevelupPopupContent that animates
 * it. The parts that move or change are caught with As while the tree is put together, then passed
 * to the content, which sets the texts and starts the effects.
 */
namespace Orehold.Game.Run;

/// <summary>The look of the level-up popup: the bar fills, and the new level spreads its wings.</summary>
public static class LevelUpLayout
{
    /// <summary>
    /// Shared by the glory, the burst and the new level's badge, so that they stay centred on one
    /// another.
    /// </summary>
    private const float BadgeY = 130;
    private const float BarY = -250;

    public static Node Build() =>
        Kit.Group().Named("Level up").With(
            Kit.Group().At(0, BadgeY).As(out var glory).With(
                Kit.Rays(1900, Theme.Gold.WithAlpha(0.8f)).With(new PopInOnShow()),
                Kit.Icon("ui/glow", 1000).Tinted(Theme.Gold),
                Kit.Image("ui/level-crest").With(new PopInOnShow()),
                Kit.Confetti()),
            Kit.Ribbon(Kit.Term("levelUpTitle"), RibbonStyle.Gold, 900).At(0, 600),
            RigView.Ui("ui/levelBurst", realTime: true).At(0, BadgeY).Scaled(1.8f).As(out AnimationControllerBaseUI burst),
            Badge(440).At(0, BadgeY).As(out Label newLevel),
            Kit.Bar(640, 80, Theme.Gold).At(0, BarY).As(out HPBar bar).With(
                Badge(170).At(Anchors.Left, -30, 0).As(out Label oldLevel),
                Kit.Icon("icon/arrow-up", 170).At(Anchors.Right, 30, 8).As(out var arrow)),
            Kit.TextButton(ButtonStyle.Green, Kit.Term("confirm"), 480, 176).At(0, -500).As(out Button close))
        .With(new LevelupPopupContent
        {
            originalLevel = oldLevel,
            newLevel = newLevel,
            expBar = bar,
            burst = burst,
            glory = glory,
            upgradeIcon = arrow,
            closeButton = close,
        });

    /// <summary>
    /// Text size, width and offset follow the badge: 440 gives 198, 308 and 6.6. The label must
    /// stay a direct child of the icon, since LevelupPopupContent scales the label's parent.
    /// </summary>
    private static Node Badge(float size) =>
        Kit.Icon("ui/level-badge", size).With(Kit.Label("", size * 0.45f, size * 0.7f).At(0, size * 0.015f));
}
