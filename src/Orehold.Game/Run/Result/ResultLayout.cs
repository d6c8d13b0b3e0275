/*
 * Builds the result screen and wires its nodes into a WinLoseMenu. The result and the revive offer
 * are two groups in the same place, of which the menu activates one at a time; the win and loss
 * sceneries lie apart from them and are switched separately. The private helpers make the
 * sceneries, crests, advert buttons and countdown, and Build catches the parts the menu needs with
 * As.
 */
namespace Orehold.Game.Run;

/// <summary>The look of the result screen.</summary>
public static class ResultLayout
{
    /// <summary>
    /// How far below the middle of the screen a win's buttons end, and what the cheering king needs under them.
    /// </summary>
    private const float ButtonsDepth = 720;
    /// <summary>
    /// Triumph divides the room left under the buttons by this to scale the figures. A screen
    /// height of 2400 gives (1200 - 720) / 480 = 1, 1920 gives 0.5, and 1440 or less gives 0, so
    /// the figures vanish instead of covering the buttons. The clamp also keeps the scale from
    /// turning negative.
    /// </summary>
    private const float KingHeight = 480;

    public static Node Build()
    {
        // Both crests sit on the same spot: WinLoseMenu sets their alpha to 0 and fades in the one
        // that fits. The column hangs from its top edge at -336. With the tips hidden, as on a
        // win, the two buttons and their gap take 176 + 28 + 150 = 354 and end at 690, within
        // ButtonsDepth; taller buttons would need that constant raised.
        var result = Kit.Group().With(
            RigView.Ui("ui/resultLight", realTime: true).At(0, 600).As(out AnimationControllerBaseUI light),
            Kit.DialogPanel(1020, 660).At(0, 10).With(
                Kit.Row(
                    18,
                    Kit.Icon("icon/sword", 80),
                    Kit.InlineLabel(Kit.Term("resultWaves"), 52).Tinted(Theme.Mist),
                    Kit.InlineLabel("", 72).Tinted(Theme.Gold).As(out Label waves)).At(0, 170),
                Kit.Well(940, 320).At(0, -105).With(RewardLayout.Grid(5, 164).At(0, -16).As(out ItemRewardGrid rewards)),
                Kit.Pill(Kit.Term("resultRewards"), 340).At(0, 52)),
            Crest("ui/victory", "resultWin", RibbonStyle.Gold).As(out var win),
            Crest("ui/defeat", "resultLose", RibbonStyle.Purple).As(out var lose),
            Kit.Column(
                28,
                Kit.Parchment(900, 190).As(out var tips).With(
                    Kit.Icon("icon/bulb", 110).At(Anchors.Left, 90, 0),
                    Kit.Prose("", 42, 700, 150).At(65, 2).Aligned(Anchors.Left)),
                AdvertButton(ButtonStyle.Yellow, "resultDouble").As(out Button doubled),
                Kit.TextButton(ButtonStyle.Blue, Kit.Term("resultBack"), 460, 150).As(out Button back))
                .Pivoted(Anchors.Top).At(0, -336));
        // Its crest stands outside the win and lose groups, so their fading leaves it alone.
        var revive = Kit.Group().With(
            Kit.Rays(1500, Theme.Red.WithAlpha(0.5f)).At(0, 560),
            Kit.DialogPanel(980, 720).At(0, -20).With(
                CountDown().At(0, 84).As(out CountDownView countDown),
                Kit.Label(Kit.Term("reviveDesc"), 48, 840, 190).At(0, -180)),
            Crest("ui/revive", "reviveTitle", RibbonStyle.Red),
            AdvertButton(ButtonStyle.Yellow, "reviveAccept").At(0, -490).As(out Button accept),
            Kit.TextButton(ButtonStyle.Blue, Kit.Term("reviveDecline"), 460, 150).At(0, -690).As(out Button decline));
        // Joined in one node because the menu takes a single animatedRect; the sceneries are not
        // part of it.
        var content = Kit.Group().With(result, revive);
        // Initializers run in the order written, and the first one declares triumph and downfall,
        // so menu has to stay ahead of the two scenery members.
        var screen = new WinLoseMenu
        {
            menu = Kit.Dimmed(Kit.Treasury(Triumph().As(out var triumph), Downfall().As(out var downfall)), content),
            winScenery = triumph,
            loseScenery = downfall,
            animatedRect = content,
            resultGO = result,
            lightSkeleton = light,
            winGroup = win,
            loseGroup = lose,
            finishedWave = waves,
            itemRewardGrid = rewards,
            tips = tips,
            DoubleRewardButton = doubled,
            backToMainMenuButton = back,
            reviveGO = revive,
            reviveCountDownView = countDown,
            reviveButton = accept,
            dontReviveButton = decline,
        };
        return Kit.Screen(screen, UiOrder.Result);
    }

    /// <summary>The king and his men cheer on their gold.</summary>
    private static Node Triumph() =>
        Kit.Group().Stretched().With(
            Kit.Hoard(),
            Kit.Confetti().At(0, 400).Scaled(1.3f),
            Kit.Group().At(Anchors.Bottom, 0, 20)
                .Scaled(Math.Clamp(((Screen.Height / 2) - ButtonsDepth) / KingHeight, 0, 1)).With(
                    Kit.Figure("characterSkeleton/RareWarrior", "Idle", -1.5f).At(-270, 20),
                    Kit.Figure("characterSkeleton/RareArcher", "Idle", 1.5f).At(280, 20),
                    Kit.Figure("mine/king", "Win", -1.6f)));

    /// <summary>Goblins stand where the wall was.</summary>
    private static Node Downfall() =>
        Kit.Group().Stretched().With(
            Kit.Fill(Theme.Ink.WithAlpha(0.45f)),
            Kit.Ruins(),
            Kit.Figure("characterSkeleton/Goblin", "Idle", -1.5f).At(Anchors.BottomLeft, 110, 160),
            Kit.Figure("characterSkeleton/Skeleton", "Idle", 1.5f).At(Anchors.BottomRight, -100, 164));

    /// <summary>
    /// The returned group holds picture and ribbon, so the menu's fade and scale reach both.
    /// Floating sits on the picture alone, which bobs while the ribbon keeps still.
    /// </summary>
    private static Node Crest(string picture, string term, RibbonStyle ribbon) =>
        Kit.Group().At(0, 350).With(
            Kit.Image(picture).Scaled(1.2f).At(0, 296).With(new Floating(new Vector2(0, 8), 2.6f)),
            Kit.Ribbon(Kit.Term(term), ribbon, 920));

    /// <summary>
    /// Gives back a plain node; callers get at the button itself with As.
    /// </summary>
    private static Node AdvertButton(ButtonStyle style, string term) =>
        Kit.Button(style, 640, 176, Kit.Row(20, Kit.Icon("icon/advert", 104), Kit.InlineLabel(Kit.Term(term), 62)));

    /// <summary>
    /// The view is attached last, as its initializer needs the ring and the label caught above it.
    /// It sits on the outer circle, where Build picks it up.
    /// </summary>
    private static Node CountDown() =>
        Kit.Icon("ui/circle", 290).Tinted(Theme.Ink).With(
            Kit.Icon("ui/ring", 264).Tinted(Theme.Gold).Set<Image>(ring => ring.FillKind = FillKind.Radial).As(out Image ring),
            Kit.Label("", 140, 220).At(0, 4).As(out Label seconds))
        .With(new CountDownView { countDownText = seconds, countDownImage = ring });
}
