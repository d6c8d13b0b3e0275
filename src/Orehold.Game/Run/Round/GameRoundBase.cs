namespace Orehold.Game.Run;

/// <summary>The order of the phases in one kind of run.</summary>
public abstract class GameRoundBase(GameRoundManager manager)
{
    protected GameRoundManager gameRoundManager => manager;

    public abstract void Init();

    /// <summary>Makes one transition, without waiting.</summary>
    public abstract void NextRoutine();
}
