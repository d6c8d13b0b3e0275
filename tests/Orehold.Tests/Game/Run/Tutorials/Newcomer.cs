namespace Orehold.Tests.Game;

/// <summary>A new player on the shipped tables, whose battles are decided for them so that balance plays no part.</summary>
internal sealed class Newcomer : IDisposable
{
    public Newcomer(HeadlessOptions? options = null)
    {
        options = (options ?? new()).WithTuning("redigHighlightGold,99999,,,,,,");
        Host = new GameHost(options with { FrameSeconds = 1 / 30f });
        Run = new RunDriver(Host);
    }

    public GameHost Host { get; }

    public RunDriver Run { get; }

    /// <param name="onArrival">Runs once the run's scene has loaded.</param>
    public void ReachFirstDig(int chapter, Action? onArrival = null)
    {
        Run.StartChapter(chapter);
        onArrival?.Invoke();
        Host.RunUntil(() =>
        {
            Run.MakeMove();
            return BattleManager.Instance.battleStarted;
        });

        BattleManager.Instance.EndBattle(true);
        Host.RunUntil(() => Run.Round.isMining);
    }

    /// <summary>Plays up to the first pick, ends the chapter there, and deals with whatever waits at home.</summary>
    public void Play(int chapter, bool wins = true)
    {
        ReachFirstDig(chapter);
        Run.PlayUntil(RunPhase.Picking, wave: 2);
        (wins ? Run.Round.GameWin : (Action)Run.Round.GameLose)();
        Host.Run(3);
        GameManager.Instance.BackToMainMenu();
        SettleAtHome();
    }

    public void SettleAtHome()
    {
        Host.Run(1);
        new HomeDriver(Host, Run).Settle();
    }

    public void Dispose() => Host.Dispose();
}
