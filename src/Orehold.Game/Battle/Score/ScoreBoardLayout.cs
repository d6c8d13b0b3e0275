/*
 * Builds the nodes of the score board and hands them to MineScoreVisualization through out
 * parameters. The gold row is made once with the board, while multiplier and result rows are made
 * on request. They all go through AsRow, which gives them the ScoreText that the score is read
 * from.
 */
using static Orehold.Game.Framework.Kit;

namespace Orehold.Game.Battle;

/// <summary>The board in the gallery on which the wave's score is chalked up, in pixels.</summary>
public static class ScoreBoardLayout
{
    private const float Width = 340;
    private const float Height = 316;
    private const float Rim = 26;

    /// <summary>The score stretches the flame sideways by about 2.2, and its holder undoes that.</summary>
    private const float FireSqueeze = 0.45f;

    public static Node Build()
    {
        var score = new MineScoreVisualization();
        // The folded chip stays outside the group, since ScoreRows counts that group's children as
        // rows.
        return new Node("Score board").With(score).With(
            Blaze(score),
            Image("mine/score-board", Width, Height).As(out score.normalBK),
            Chip().Hidden().As(out Label folded),
            Group(Width - (2 * Rim), Height - (2 * Rim)).As(out score.parent).With(new ScoreRows { folded = folded }).With(
                GoldRow().As(out score.baseText)));
    }

    public static Node MultiplierRow() => AsRow(Chip());

    public static Node ResultRow() => AsRow(Group().With(Label("", 60, 0).Stretched()));

    /// <summary>
    /// The hot board is not switched itself: it comes into view when normalBK, of the same size, is
    /// turned off.
    /// </summary>
    private static Node Blaze(MineScoreVisualization score) => Group().With(
        Group().Scaled(FireSqueeze, 1).With(RigView.Ui("mine/scoreFire", loop: "Idle").Hidden().As(out score.fire)),
        Image("mine/score-board-hot", Width, Height));

    private static Node GoldRow() => AsRow(Group().With(Row(8, Icon("resource/gold", 64), InlineLabel("", 60))));

    private static Node Chip() => Group().With(
        Image("ui/rounded", 0, 0).Stretched(3, 3, 3, 3).Tinted(Theme.Ink.WithAlpha(0.6f)),
        Label("", Theme.SmallSize, 0).Stretched().Set<Label>(label => label.MinFontSize = 28));

    /// <summary>
    /// The animator sits on the label's node and ScoreText on the row's, so the tremble and the
    /// punch scale different nodes.
    /// </summary>
    private static Node AsRow(Node row)
    {
        var text = row.Require<Label>();
        return row.With(new ScoreText { text = text, number = text.Node.Add(new NumberAnimator { numberText = text }) });
    }
}
