namespace Orehold.Tests.Game;

// The clock starts at noon, and a game day begins at four in the morning.
public sealed class PassMorningTests : IDisposable
{
    private readonly ManagersHost host = new(PassRulesTests.Options().WithTuning("RefreshTimeTest,240"));

    public PassMorningTests() => Saved.lastFinishedChapter = 4;

    private static BattlePassQuestManager Quests => BattlePassQuestManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASeasonBegunBeforeTheMorningsRefreshGetsABatchWhenItComes()
    {
        // Two in the morning: the game day is still the day before.
        host.Clock.Advance(TimeSpan.FromHours(14));
        host.Step();
        Quests.StartBP();
        var firstBatch = Quests.allSeasonQuests.Count;

        host.Clock.Advance(TimeSpan.FromHours(3));
        host.Step();

        Assert.Equal(firstBatch + 2, Quests.allSeasonQuests.Count);
    }
}
