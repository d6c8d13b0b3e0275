namespace Orehold.Game.Run;

/// <summary>The phase that a run is in.</summary>
public enum StateType
{
    start,
    battle,
    mine,
    pickcard,
    keepcards,
}
