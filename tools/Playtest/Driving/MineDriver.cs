namespace Orehold.Playtest;

/// <summary>Goes straight to a dig, with no battle before it, and plays it with the pointer.</summary>
public sealed class MineDriver(GameHost game)
{
    /// <summary>Until the mine has slid into view.</summary>
    public const float ArrivalSeconds = 0.6f;

    /// <summary>A dry chapter that has every booster and teaches nothing.</summary>
    public const int PlainChapter = 8;

    private const int Wave = 2;
    private const float PointerDistance = 4;

    private readonly GameHost host = game.SkipTutorials();

    public static MineHooksMainController Hooks => MineHooksMainController.Instance;

    public static GameRoundManager Round => GameRoundManager.Instance;

    /// <summary>The round has moved on by exactly one step, with exactly one score in its purse.</summary>
    public static bool HasPaidOnce =>
        Round is { currentState: StateType.pickcard, currentWave: Wave + 1 }
        && Round.gold == MineScoreVisualization.Instance.lastDigValue;

    /// <summary>Where to point for an aim in degrees: 0 is straight down, and positive is to the right.</summary>
    public static Vector2 PointFor(float aim) =>
        Scene.Camera.WorldToScreen(Hooks.hooks.Position + (Angles.Direction(aim - 90) * PointerDistance));

    /// <summary>Starts a new run and opens its mine.</summary>
    /// <param name="mapKey">Null leaves the choice to the game.</param>
    public void Open(string? mapKey, int mineMode = 0, int chapter = PlainChapter, params List<int> richLevels)
    {
        new RunDriver(host).StartChapter(chapter);
        BattleManager.Instance.StopRoutines();
        BattleManager.Instance.encounterInfo = new BattleEncounterInfo { mineMode = mineMode, richLevel = richLevels };
        MineManager.Instance.SetMapId(mapKey ?? "");
        Round.SetCurrentWave(Wave);
        Round.Next();
        host.Run(ArrivalSeconds);
    }

    public void Fire(float aim) => host.Click(PointFor(aim));

    /// <summary>Waits for the dig to end, and returns the run's gold.</summary>
    public int Finish()
    {
        host.RunUntil(() => !Round.isMining);
        return Round.gold;
    }
}
