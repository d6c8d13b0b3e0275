namespace Orehold.Game.Run;

/// <summary>The look of the result screen and of the level-up popup.</summary>
public static class ResultLayout
{
    public static Node Build()
    {
        var result = Kit.Group().With(
            RigView.Ui("ui/resultLight", realTime: true).At(0, 600).As(out AnimationControllerBaseUI light),
            Kit.Panel(940, 620).At(0, 20).With(
                Kit.Row(
                    18,
                    Kit.Icon("icon/sword", 72),
                    Kit.InlineLabel(Kit.Term("resultWaves"), 50).Tinted(Theme.Mist),
                    Kit.InlineLabel("", 68).Tinted(Theme.Gold).As(out Label waves)).At(0, 150),
                Kit.Well(860, 300).At(0, -100).With(RewardLayout.Grid(5, 148).At(0, -14).As(out ItemRewardGrid rewards)),
                Kit.Pill(Kit.Term("resultRewards"), 340).At(0, 40)),
            Crest("ui/victory", "resultWin", RibbonStyle.Gold).As(out var win),
            Crest("ui/defeat", "resultLose", RibbonStyle.Purple).As(out var lose),
            Kit.Column(
                36,
                Kit.Parchment(900, 190).As(out var tips).With(
                    Kit.Icon("icon/bulb", 110).At(Anchors.Left, 90, 0),
                    Kit.Prose("", 42, 700, 150).At(65, 2).Aligned(Anchors.Left)),
                AdvertButton(ButtonStyle.Yellow, "resultDouble").As(out Button doubled),
                Kit.TextButton(ButtonStyle.Blue, Kit.Term("resultBack"), 460, 150).As(out Button back))
                .Pivoted(Anchors.Top).At(0, -320));
        var revive = Kit.Group().With(
            Kit.Rays(1500, Theme.Red.WithAlpha(0.5f)).At(0, 560),
            Kit.Panel(940, 680).At(0, -10).With(
                CountDown().At(0, 70).As(out CountDownView countDown),
                Kit.Label(Kit.Term("reviveDesc"), 44, 820, 180).At(0, -185)),
            Crest("ui/revive", "reviveTitle", RibbonStyle.Red),
            AdvertButton(ButtonStyle.Yellow, "reviveAccept").At(0, -490).As(out Button accept),
            Kit.TextButton(ButtonStyle.Blue, Kit.Term("reviveDecline"), 460, 150).At(0, -690).As(out Button decline));
        var content = Kit.Group().With(result, revive);
        var screen = new WinLoseMenu
        {
            menu = Kit.Dimmed(content),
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

    public static Node LevelUp() =>
        Kit.Group().Named("Level up").With(
            Kit.Rays(1700, Theme.Gold.WithAlpha(0.45f)).At(0, 200),
            Kit.Panel(900, 820).With(
                LevelBadge(200).At(-250, 140).Faded(0.75f).As(out Label oldLevel),
                Kit.Icon("icon/arrow-right", 120).At(-40, 140).As(out var arrow),
                LevelBadge(300).At(210, 140).As(out Label newLevel),
                Kit.Bar(700, 72, Theme.Blue).At(20, -90).As(out HPBar bar).With(Kit.Icon("resource/exp", 116).At(Anchors.Left, 0, 2)),
                Kit.TextButton(ButtonStyle.Green, Kit.Term("confirm"), 420, 160).At(Anchors.Bottom, 0, 140).As(out Button close),
                Kit.Ribbon(Kit.Term("levelUpTitle"), RibbonStyle.Gold).At(Anchors.Top, 0, -10),
                RigView.Ui("ui/levelBurst", realTime: true).At(210, 140).As(out AnimationControllerBaseUI burst)))
        .With(new LevelupPopupContent
        {
            originalLevel = oldLevel,
            newLevel = newLevel,
            expBar = bar,
            burst = burst,
            upgradeIcon = arrow,
            closeButton = close,
        });

    private static Node Crest(string picture, string term, RibbonStyle ribbon) =>
        Kit.Group().At(0, 350).With(Kit.Image(picture).At(0, 250), Kit.Ribbon(Kit.Term(term), ribbon, 920));

    private static Node AdvertButton(ButtonStyle style, string term) =>
        Kit.Button(style, 640, 176, Kit.Row(20, Kit.Icon("icon/advert", 104), Kit.InlineLabel(Kit.Term(term), 62)));

    private static Node CountDown() =>
        Kit.Icon("ui/circle", 290).Tinted(Theme.Ink).With(
            Kit.Icon("ui/ring", 264).Tinted(Theme.Gold).Set<Image>(ring => ring.FillKind = FillKind.Radial).As(out Image ring),
            Kit.Label("", 140, 220).At(0, 4).As(out Label seconds))
        .With(new CountDownView { countDownText = seconds, countDownImage = ring });

    private static Node LevelBadge(float size) =>
        Kit.Icon("ui/level-badge", size).With(Kit.Label("", size * 0.45f, size * 0.7f).At(0, 3));
}
