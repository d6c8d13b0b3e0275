using static Orehold.Game.Framework.Kit;

namespace Orehold.Game.Battle;

/// <summary>The board in the gallery on which the wave's score is chalked up, in pixels.</summary>
public static class ScoreBoardLayout
{
    private const float Width = 340;
    private const float Height = 316;
    private const float Rim = 26;
    private static readonly Color RedHot = Color.Hex(0xFF8A5C);

    public static Node Build()
    {
        var score = new MineScoreVisualization();
        return new Node("Score board").With(score).With(
            Blaze(score),
            Image("mine/score-board", Width, Height).As(out score.normalBK),
            Chip().Hidden().As(out Label folded),
            Group(Width - (2 * Rim), Height - (2 * Rim)).As(out score.parent).With(new ScoreRows { folded = folded }).With(
                GoldRow().As(out score.baseText)));
    }

    public static Node MultiplierRow() => AsRow(Chip());

    public static Node ResultRow() => AsRow(Group().With(Label("", 60, 0).Stretched()));

    // The flame is drawn for a wide, low board, so its holder squeezes it back to this one's width.
    private static Node Blaze(MineScoreVisualization score) => Group().With(
        Group().Scaled(0.72f, 1).At(0, 96).With(RigView.Ui("mine/scoreFire", loop: "Idle").Hidden().As(out score.fire)),
        Image("mine/score-board", Width, Height).Tinted(RedHot));

    private static Node GoldRow() => AsRow(Group().With(Row(8, Icon("resource/gold", 64), InlineLabel("", 60))));

    private static Node Chip() => Group().With(
        Image("ui/rounded", 0, 0).Stretched(3, 3, 3, 3).Tinted(Theme.Navy.WithAlpha(0.5f)),
        Label("", Theme.SmallSize, 0).Stretched().Set<Label>(label => label.MinFontSize = 28));

    private static Node AsRow(Node row)
    {
        var text = row.Require<Label>();
        return row.With(new ScoreText { text = text, number = text.Node.Add(new NumberAnimator { numberText = text }) });
    }
}
