/*
 * Checks player levels, chapter progress and the score that adapts the difficulty. The host
 * carries small tables and tuning values of its own, so the expected numbers follow from the rows
 * below and not from the shipped data. Tests set the saved state, call a manager and read the
 * result back from it.
 */
namespace Orehold.Tests.Game;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no progress carries over from one test to the
    /// next.
    /// </summary>
    private readonly ManagersHost host = new(new HeadlessOptions()
        .WithTuning("playerUpgradeExpBase,100", "playerUpgradeExpScale,50")
        .WithTable(
            "eloRank",
            "identifier,scoreMin,scoreMax,normal,lose2,lose3,lose5",
            "low,0,99,0,-2,-3,-5",
            "mid,100,199",
            "high,200,299")
        .WithTable(
            "eloCalculation",
            "chapter,compare,result,scoreChange,condition",
            "2,>,win,1",
            "2,<,,10",
            "9,=,lose,20,losingStreak|>|2|other|=|1"));

    private static EloManager Elo => EloManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ThePlayerRisesOneLevelAtATime()
    {
        // Leaving level n costs 100 + 50 * n: 360 - 150 leaves 210 at level 2, then 210 - 200
        // leaves 10, short of the 250 that level 3 asks.
        PlayerManager.Instance.AddExp(360);
        Assert.True(PlayerManager.Instance.CheckUpgrade());
        host.Host.Quit();
        host.Relaunch();

        var player = PlayerManager.Instance;
        Assert.Equal((2, 210), (player.level, player.exp));
        Assert.Equal((true, false), (player.CheckUpgrade(), player.CheckUpgrade()));
        Assert.Equal((3, 10), (player.level, player.exp));
    }

    [Fact]
    public void ReplayingLosesNoProgressAndTheLastChapterStaysInPlay()
    {
        var chapters = ChapterManager.Instance;
        chapters.FinishChapter(5);
        chapters.FinishChapter(3);
        Assert.Equal(6, chapters.CurrentWorkingChapter);

        chapters.FinishChapter(chapters.maxChapter);
        Assert.Equal(chapters.maxChapter, chapters.CurrentWorkingChapter);
    }

    /// <summary>
    /// A change that would pass the neighbouring band stops at its far edge: 95 + 250 would be 345,
    /// but the score ends at 199, the top of mid. At the ends of the table, 0 and 299 hold it.
    /// </summary>
    [Theory]
    [InlineData(95, 30, "mid", 125)]
    [InlineData(95, 250, "mid", 199)]
    [InlineData(150, -500, "low", 0)]
    [InlineData(250, 500, "high", 299)]
    public void TheScoreMovesByOneBandAtMost(int score, int change, string band, int result)
    {
        Saved.eloScore = score;
        Elo.Init();

        Elo.AddScore(change);

        Assert.Equal((band, result), (Elo.eloRank, Elo.eloScore));
    }

    /// <summary>
    /// Both &gt; and &lt; include the chapter they name, so a win in chapter 2 collects 1 + 10 =
    /// 11. A losing streak of 2 already meets the third row, so a defeat in chapter 1 gives 10 + 20
    /// = 30. The attack adjustment takes the highest lose column reached: a streak of 4 uses lose3.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0, 11, 0)]
    [InlineData(3, true, 0, 1, 0)]
    [InlineData(3, false, 1, 0, 0)]
    [InlineData(1, false, 2, 30, -2)]
    [InlineData(3, false, 4, 20, -3)]
    [InlineData(3, false, 5, 20, -5)]
    public void EveryFittingRuleCountsAndDefeatsWeakenTheEnemy(
        int chapter, bool isWin, int losingStreak, int score, int attackAdjust)
    {
        ChapterManager.Instance.currentChapter = chapter;
        Save.SetCurrentValueDict("losingStreak", losingStreak);

        Elo.UpdateElo(isWin);

        Assert.Equal((score, attackAdjust), (Elo.eloScore, Elo.EnemyAttackAdjust()));
    }
}
