/*
 * Plays runs and digs in a headless host and checks what BattlePassQuestManager has recorded of
 * them. A run is checked through quests with a target of 1, which one report is enough to finish;
 * a dig and the overflow case are checked through the raw numbers in tempQuests. Each test starts
 * its host before it touches the manager.
 */
namespace Orehold.Tests.Game;

/// <summary>That playing reports to the quests. The counters of the home screen are tested with their pages.</summary>
public sealed class QuestCounterTests
{
    private static BattlePassQuestManager Quests => BattlePassQuestManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunIsCountedWhenItEnds(bool wins)
    {
        using var host = RunFixture.Launch(RunFixture.Options());
        RunFixture.Deck(("NormalWarrior", 10));
        var run = RunFixture.AtPick(host, gold: 100);
        // The win counter has to stay last: the assertion compares in order and drops the last
        // entry with counters[..^1] when the run is lost.
        string[] counters =
        [
            "CLearWavesWithMinion_NormalWarrior", "DealDamagesWithMinion_NormalArcher", "SummonAMinion_NormalWarrior",
            "MergeAMinion_EWShieldmaiden", "RefreshTimes", "PlayBattles", "FinishChapterWithAMergedMinion_EWShieldmaiden",
            "WinChapterWithAMergedMinion_EWShieldmaiden",
        ];
        var quests = Array.ConvertAll(counters, counter => new BattlePassQuest { identifier = counter, targetValue = 1 });
        Array.ForEach(quests, Quests.AddQuest);

        run.Press(run.Pick.refreshButton);
        run.MakeMove();
        run.WaitFor(RunPhase.Battle);
        MinionManager.Instance.AddMinion("NormalWarrior", 3, false);
        SkillManager.Instance.AddSkill(new SkillSelectData(Tables.skillInfoDict["MergeEWShieldmaiden"], 1));
        run.WaitFor(RunPhase.Aiming);
        // Everything but the ending has been played by now, yet no quest may be finished: progress
        // reaches the quests only when the run ends.
        Assert.DoesNotContain(quests, quest => quest.IsFinished);

        (wins ? run.Round.GameWin : (Action)run.Round.GameLose)();
        Assert.Equal(wins ? counters : counters[..^1], quests.Where(quest => quest.IsFinished).Select(quest => quest.key));
    }

    [Fact]
    public void ARunsCounterStopsAtTheLargestNumberRatherThanTurningOver()
    {
        using var host = RunFixture.Launch(RunFixture.Options());
        RunFixture.AtPick(host, gold: 100);
        // Adding 5 to int.MaxValue - 1 would wrap to a negative number, so the sum has to stop at
        // int.MaxValue.
        Quests.AddQuestProgress("RefreshTimes", int.MaxValue - 1);
        Quests.AddQuestProgress("RefreshTimes", 5);

        Assert.Equal(int.MaxValue, Quests.tempQuests["RefreshTimes"]);
    }

    [Theory]
    [InlineData("Sapphire,C2,135|300,2", "DigSapphireTimes")]
    [InlineData("Cask,C2,135|300,0", "DigCASKTimes")]
    [InlineData("Claw,C2,135|300,1", "DigCLaw&DigTimes")]
    [InlineData("Dig,C2,135|300,1", "DigCLaw&DigTimes")]
    public void ADigReportsItsCatchAndItsPay(string ore, string counter)
    {
        using var mine = MineFixture.Dig(ore);
        var pay = mine.Shoot();

        // Dictionary equality also rules out a further Dig counter, so a catch reports to one
        // counter of its kind plus its pay in DigGOLDS.
        Assert.Equal(
            new Dictionary<string, int> { [counter] = 1, ["DigGOLDS"] = pay },
            Quests.tempQuests.Where(report => report.Key.StartsWith("Dig")).ToDictionary());
    }
}
