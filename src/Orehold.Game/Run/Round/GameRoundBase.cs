namespace Orehold.Game.Run;

/// <summary>The order of the phases in one kind of run.</summary>
public abstract class GameRoundBase(GameRoundManager manager)
{
    protected static PickSkillMenu PickMenu => Scene.Find<PickSkillMenu>(includeInactive: true)!;

    protected static bool StaysInMine => CheatMenu.Current is { testMine: true };

    protected GameRoundManager gameRoundManager => manager;

    public abstract void Init();

    /// <summary>Makes one transition, without waiting.</summary>
    public abstract void NextRoutine();

    protected static void RestKing() => BattleArea.Instance.kingsAnim.PlayAnimation("Idle", loop: true);

    /// <summary>The set-up that every run needs once its chapter is known.</summary>
    protected void PrepareRun(bool isSpeedMode)
    {
        Menus.Instance.fillSky.Color = Utils.GetColorFromString(manager.chapterInfo().color);
        Time.Scale = CSVLoader.Instance.GetRequiredFloat("test_gameSpeed");
        SkillManager.Instance.Init();
        BattleManager.Instance.Init();
        BattleManager.Instance.isSpeedMode = isSpeedMode;
        PickMenu.Init();
        Hud.Instance.updateWave();
    }

    protected void StartBattle()
    {
        manager.currentState = StateType.battle;
        BattleManager.Instance.StartBattleWithWave();
    }
}
