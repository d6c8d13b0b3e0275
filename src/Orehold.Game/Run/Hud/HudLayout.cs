/*
 * Builds the node trees of the top band and the last-wave banner, and attaches the component that
 * drives each. The As calls pick nodes out of the tree while it is being put together, and the
 * initializer at the end hands them to Hud or LastWaveWarning, so a part must be captured before
 * that point. Texts start empty or at 0 and are filled by those components.
 */
namespace Orehold.Game.Run;

/// <summary>The band along the top of a run, and the last-wave banner.</summary>
public static class HudLayout
{
    public const float Height = 170;

    /// <summary>
    /// The pause button goes back to the caller, which has to give it its action. The two skulls
    /// become hardWaveItems, so updateWave decides whether they show.
    /// </summary>
    public static Node Build(out Node pauseButton) =>
        Kit.Group(1080, Height).Named("Top band").Pivoted(Anchors.Top).At(Anchors.Top, 0, 0)
            .Sorted(SortLayers.UI, UiOrder.Hud).With(
                Kit.IconButton(ButtonStyle.Blue, "icon/pause").At(Anchors.Left, 90, -12).As(out pauseButton),
                Kit.Image("ui/wave-pennant").At(Anchors.Top, 0, -90).As(out var wave).With(
                    Kit.Label("", 48, 230, 112).At(0, 18).As(out Label waveText),
                    Kit.Icon("icon/skull", 88).At(Anchors.Left, 8, 4).Rotated(12).As(out var leftSkull),
                    Kit.Icon("icon/skull", 88).At(Anchors.Right, -8, 4).Rotated(-12).As(out var rightSkull)),
                Kit.Image("ui/pill-navy", 260, 88).At(Anchors.Right, -160, -10).With(
                    Kit.Icon("resource/gold", 108).At(Anchors.Left, 26, 0).As(out var goldIcon),
                    Kit.Label("0", 50, 160).At(32, 3).As(out Label goldText)))
        .With(new Hud
        {
            goldText = goldText,
            goldIcon = goldIcon,
            waveText = waveText,
            wave = wave,
            hardWaveItems = [leftSkull, rightSkull],
        });

    /// <summary>
    /// The component sits on the outer node while the dimmed button inside starts hidden. Hiding
    /// the banner thus leaves its owner active. The button fills the screen, so a tap anywhere can
    /// skip.
    /// </summary>
    public static Node Banner() =>
        Kit.Group().Stretched().Named("Last wave banner").Sorted(SortLayers.UI, UiOrder.Screen + 1).With(
            Kit.Fill(Theme.Dim.WithAlpha(0.35f)).Touchable().With(new Button()).As(out Button skip).Hidden().With(
                Kit.Group().At(0, 120).With(
                    RigView.Ui("ui/bossWarning").As(out AnimationControllerBaseUI boss),
                    RigView.Ui("ui/lastWaveWarning").As(out AnimationControllerBaseUI lastWave),
                    Kit.Label("", 120, 780).As(out Label caption))))
        .With(new LastWaveWarning
        {
            ob = skip.Node,
            bossWarning = boss,
            lastWaveWarning = lastWave,
            skipButton = skip,
            caption = caption,
        });
}
