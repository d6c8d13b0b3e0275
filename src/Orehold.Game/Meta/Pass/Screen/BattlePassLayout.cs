namespace Orehold.Game.Meta;

/// <summary>The look of the battle pass screen.</summary>
public static partial class BattlePassLayout
{
    private const float Width = 1040;

    /// <summary>Where the two tabs' lists begin, below the banner, the level panel and the tab buttons.</summary>
    private const float ListTop = 724;

    /// <summary>The screen, for a <see cref="ScreenRoot"/>.</summary>
    public static Node Build()
    {
        var questView = PageKit.ScrollingColumn(
            14,
            10,
            QuestHeading("DailyQuestTitle", () => PageKit.UntilTomorrow("DailyQuestResetText")),
            Kit.Column(14).Sized(Width, 0).As(out var daily),
            DoneNote("DailyQuestsDone").As(out var dailyDone),
            QuestHeading("SeasonQuestTitle", BattlePassMenu.SeasonResetText).As(out TickingLabel seasonTimer),
            Kit.Column(14).Sized(Width, 0).As(out var season),
            DoneNote("SeasonQuestsDone").As(out var seasonDone),
            Kit.Label("", Theme.BodySize, Width, 90).Tinted(Theme.Mist).As(out Label limit));
        var page = PageKit.Page(
            "ui/page-pass",
            Kit.Group().Stretched().As(out var hasSeason).With(
                RewardList().Stretched(top: ListTop).As(out var rewardView).As(out SimpleRecycler recycler),
                questView.Stretched(top: ListTop),
                Banner().At(Anchors.Top, 0, -202).As(out ReferenceCollector header),
                Kit.Row(16, Tab("BPRewardTab", "icon/trophy"), Tab("BPQuestTab", "icon/calendar"))
                    .At(Anchors.Top, 0, -658).With(new TabGroup()).As(out TabGroup tabs),
                LevelPanel().At(Anchors.Top, 0, -494).As(out ReferenceCollector levelPanel)),
            BetweenSeasons().As(out var noSeason));
        var screen = new BattlePassMenu
        {
            menu = page,
            tabGroup = tabs,
            currentRewardCell = levelPanel,
            passHeader = header,
            hasSeason = hasSeason,
            noSeason = noSeason,
            rewardView = rewardView,
            rewardsView = recycler,
            questView = questView,
            dailyParent = daily,
            seasonParent = season,
            questTemplate = QuestCell,
            dailyDone = dailyDone,
            seasonDone = seasonDone,
            seasonResetTimerText = seasonTimer,
            seasonLimitText = limit,
        };
        return Kit.Screen(screen, UiOrder.Screen);
    }

    private static Node Banner() =>
        Kit.Image("BP/banner").With(
            Kit.Label("", 68, 540, 96).Aligned(Anchors.Left).Tinted(Theme.Gold).At(-200, 106).As(out var title),
            Kit.Label("", Theme.BodySize, 470, 110).Aligned(Anchors.TopLeft).At(-235, -2).As(out var description),
            PageKit.Timer(450, BattlePassManager.Instance.seasonState).At(-240, -112).As(out var timer))
        .With(new ReferenceCollector(("title", title), ("desc", description), ("timerText", timer)));

    private static Node LevelPanel()
    {
        var rewards = RewardCells(124, firstX: 142, pitch: 144, y: 6);
        return Kit.Panel(Width, 196).With(
            Kit.Label(Kit.Term("BPSeasonLevel"), Theme.SmallSize, 380).Tinted(Theme.Mist).At(-140, 46),
            Kit.Bar(410, 64, Theme.Gold, Theme.BodySize).At(-146, -14).As(out HPBar bar),
            Kit.Icon("ui/level-badge", 156).At(-416, 6).QuickAccess(BattlePassMenu.ExperienceTarget)
                .With(Kit.Label("", 62, 130).At(0, 4).Set<Label>(label => bar.levelText = label)))
            .With(rewards)
            .With(RigView.Ui("ui/levelBurst", realTime: true).At(-416, 6).Hidden().As(out var effect))
            .With(new ReferenceCollector(("xpProgress", bar.Node), ("xpEffect", effect)).WithArray("rewards", rewards));
    }

    /// <summary>Tutorials find a tab under the name of its term.</summary>
    private static Node Tab(string term, string icon) =>
        Kit.Tab(Kit.Term(term), 512).QuickAccess(term)
            .With(Kit.Icon(icon, 84).At(Anchors.Left, 84, 4), Kit.RedDot().At(Anchors.TopRight, -24, -18).As(out var alert))
            .With(new ReferenceCollector(("alert", alert)));

    private static Node BetweenSeasons() =>
        Kit.Group().Stretched().With(
            Kit.Hoard(),
            Kit.Rays(1500, Theme.Gold.WithAlpha(0.5f)).At(0, 250),
            Kit.Icon("unlock/bp", 440).At(0, 250),
            Kit.Ribbon(Kit.Term("BPNoSeasonTitle"), RibbonStyle.Gold, 920).At(0, -60),
            Kit.Label(Kit.Term("BPNoSeasonDesc"), Theme.LabelSize, 860, 150).At(0, -240),
            PageKit.Timer(560, BattlePassManager.Instance.seasonState).At(0, -380));
}
