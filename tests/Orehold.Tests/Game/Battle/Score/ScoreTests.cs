/*
 * Checks the score of a wave: how base and multipliers combine, what the board shows, and how the
 * king, the flame and the sound respond. The tests feed Score, take the result from finalValue or
 * calculateValue, and compare the joined label texts.
 */
using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class ScoreTests : IDisposable
{
    private readonly WaveFixture wave = new();

    public void Dispose() => wave.Dispose();

    [Theory]
    [InlineData(10, 1.5f, 17, "11 x1.5 =17", "Underattack3")]
    [InlineData(299, 0.5f, 150, "300 x0.5 =150", "Idle")]
    [InlineData(499, 1.1f, 550, "500 x1.1 =550", "Idle2")]
    [InlineData(499, 2, 1000, "500 x2 =1000", "Idle3")]
    public void TheScoreIsRoundedUpPaidAndJudgedByTheKing(int gold, float multiplier, int paid, string board, string verdict)
    {
        Score.AddMultiplier(multiplier);
        // The base starts at 1, so 10 gold make 11, and 11 x 1.5 = 16.5 is paid as 17. The float
        // 1.1 lies slightly above 1.1, yet 500 x 1.1 must stay 550 and not become 551.
        Score.AddBase(gold);

        Assert.Equal(paid, Score.finalValue());

        Assert.Equal(verdict, BattleArea.Instance.kingsAnim.CurrentAnimation);
        Assert.Equal((paid, paid), (Score.calculateValue(), Score.lastDigValue));
        Assert.Equal(board, Board());
    }

    [Theory]
    [InlineData(0, "1 x4")]
    [InlineData(1, "6 x5")]
    public void BattleSapphiresRaiseOneRowOnTopOfTheCardsBonuses(int cards, string board)
    {
        Skills.buffManager.AddBuff("doubleGold", cards);
        Skills.buffManager.AddBuff("addGoldValue", 5 * cards);
        Score.AddMultiplier(7);
        // InitScore drops the 7 and takes in the cards' bonuses, so the order matters.
        Score.InitScore();

        // Three sapphires share one row and add up: 1 + 3 gives x4, and with the doubling card 2 +
        // 3 gives x5.
        Array.ForEach([1, 1, 1], (int amount) => Score.AddMultiplierValue(amount));

        Assert.Equal(board, Board());
    }

    [Fact]
    public void TheFlameFollowsEveryMultiplierButSoundsOnce()
    {
        Score.AddBase(599);

        // The base is 600, so the total goes to 1200, back to 600 and up to 1200 again. The flame
        // goes out in between, but its second lighting must be silent.
        var flames = Array.ConvertAll([2, 0.5f, 2], (float multiplier) =>
        {
            Score.AddMultiplier(multiplier);
            return Score.fire.Active;
        });

        Assert.Equal([true, false, true], flames);
        Assert.Equal(1, wave.Host.Audio.Count("Mine1000"));
    }

    [Fact]
    public void AFullBoardFoldsItsOldestMultipliersAndStillCountsThem()
    {
        for (var i = 0; i < 12; i++)
        {
            Score.AddMultiplier(2);
        }

        Assert.Equal(4096, Score.finalValue());
        // Twelve doublings make 4096. Eight stay visible and the four oldest are folded into x16,
        // shown ahead of the base.
        Assert.Equal("x16 1 x2 x2 x2 x2 x2 x2 x2 x2 =4096", Board());
        Assert.DoesNotContain(Score.Node.FindAll<Label>(), label => label.Overflows);
    }

    private string Board()
    {
        // The labels are read after 1.1 seconds, to let the board finish showing the score.
        wave.Host.Run(1.1f);
        return string.Join(' ', Score.Node.FindAll<Label>().Select(label => label.Text));
    }
}
