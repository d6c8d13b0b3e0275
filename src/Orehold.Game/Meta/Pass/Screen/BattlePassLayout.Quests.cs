namespace Orehold.Game.Meta;

// The quest tab.
public static partial class BattlePassLayout
{
    private const float QuestHeight = 204;
    private const float QuestTextWidth = 570;

    private static Node QuestHeading(string term, Func<string> countdown) =>
        Kit.Group(Width, 96).With(
            Kit.Label(Kit.Term(term), 54, 500).Aligned(Anchors.Left).At(-256, -4),
            PageKit.Timer(460, countdown).At(286, -6));

    private static Node DoneNote(string term) =>
        Kit.Well(Width, 150).With(Kit.Row(20, Kit.Icon("icon/check", 84), Kit.InlineLabel(Kit.Term(term), Theme.BodySize)));

    private static Node QuestCell() =>
        Kit.Parchment(Width, QuestHeight).Pressable().As(out Button button).With(
            Kit.Image("ui/rounded").Stretched(9, 9, 9, 9).Tinted(Theme.Gold.WithAlpha(0.4f)).As(out var highlight),
            Kit.Icon("cardUpgradeBK/Icon_Rewards_Purple", 160).At(-416, 2).With(
                Kit.Image(132, 132).At(0, 4).As(out Image icon),
                Kit.Image("BP/Icon_Reward_STK_Y", 100, 80).At(Anchors.TopLeft, 20, -8).As(out var ticket)),
            Kit.Column(
                2,
                Kit.Prose("", 44, QuestTextWidth, 56).Aligned(Anchors.Left).As(out Label title),
                Kit.Prose("", Theme.SmallSize, QuestTextWidth, 44).Aligned(Anchors.Left).Tinted(Theme.Purple)
                    .As(out Label subTitle),
                Kit.Group(QuestTextWidth, 60).With(
                    Kit.Bar(QuestTextWidth, 54, Theme.Blue, Theme.SmallSize).At(0, -3).As(out HPBar bar)))
                .At(-32, 6),
            Kit.Column(
                0,
                Kit.Cost("resource/bpExp", 50).Sized(0, 76).As(out Label xp),
                PageKit.ButtonFace(ButtonStyle.Green, 224, 100, Kit.Label(Kit.Term("Claim"), 42, 190))
                    .As(out var claim)).At(388, 2),
            RigView.Ui("ui/claimBurst", realTime: true).At(388, 0).Hidden().As(out AnimationControllerBaseUI burst))
        .Set<NormalButton>(press => press.reducedScale = new(0.97f))
        .With(new BattlePassQuestCell
        {
            title = title,
            subTitle = subTitle,
            cellButton = button,
            passOB = ticket,
            progress = bar,
            xp = xp,
            completeShowObs = [highlight, claim],
            rewardIcon = icon,
            claimAnim = burst,
        });
}
