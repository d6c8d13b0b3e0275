namespace Orehold.Playtest;

/// <summary>Finds a state that no input leaves: a phase of a run that does not end, or a home screen that starts none.</summary>
internal sealed class StallWatcher(float patienceAtHome) : Watcher
{
    private const float PatienceInRun = 50;
    private const float TrapSeconds = 600;

    private (string Scene, int? Wave, StateType? Phase, bool HasEnded) place;
    private float secondsInPlace;
    private float secondsWithoutProgress;
    private long leastHealth;

    /// <summary>It is time to try in earnest, and without a restart or giving up, which would get out of anything.</summary>
    public bool IsImpatient => secondsInPlace > (place.Phase is null ? patienceAtHome : PatienceInRun);

    private static BattleManager Battle => BattleManager.Instance;

    private static IEnumerable<BattleCharacter> Field =>
        [.. Battle.aliveBattleEnemies, .. Battle.aliveBattleMinions, Battle.mainGate];

    public override void AfterFrame()
    {
        var now = (Scene.Name, Round?.currentWave, Round?.currentState, Scene.Find<WinLoseMenu>()?.IsActive == true);
        if (now != place)
        {
            (place, secondsInPlace, secondsWithoutProgress, leastHealth) = (now, 0, 0, long.MaxValue);
        }

        secondsInPlace += Time.RealDelta;
        secondsWithoutProgress += Time.RealDelta;

        // A fight of the feeble against the tough is slow, but it is getting somewhere.
        if (IsImpatient && Round?.isBattling == true
            && Field.Sum(fighter => (long)fighter.currentHP) is var health && health < leastHealth)
        {
            (leastHealth, secondsWithoutProgress) = (health, 0);
        }

        if (secondsWithoutProgress > TrapSeconds)
        {
            var open = Scene.FindAll<MenuBase>().Where(screen => screen.IsActive).Select(screen => screen.GetType().Name);
            throw new FindingException(
                $"No input has led out of {place} in {TrapSeconds} s. Chapter {ChapterManager.Instance.currentChapter}, "
                + $"time scale {Time.Scale}, in a tutorial: {TutorialManager.Instance.isInTutorial}, "
                + $"open: {string.Join(", ", open)}."
                + (Round?.isBattling == true ? DescribeField() : ""));
        }
    }

    public override void OnLaunched() => place = default;

    private static string DescribeField() => string.Concat(
        Field.Select(fighter => $"\n  {fighter.characterInfo.identifier}: {fighter.currentHP} HP at {fighter.Position:F1}"));
}
