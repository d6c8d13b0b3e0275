namespace Orehold.Playtest;

/// <summary>Judges one side of the game from what it shows and what it saves, and changes nothing.</summary>
internal abstract class Watcher
{
    /// <summary>Null at home.</summary>
    protected static GameRoundManager? Round => Scene.Find<GameRoundManager>();

    public abstract void AfterFrame();

    /// <summary>The game has run its first frame.</summary>
    public virtual void OnLaunched()
    {
    }

    /// <summary>The game has run its last frame and, unless it crashed, has been told so.</summary>
    public virtual void OnClosed(bool isCrash)
    {
    }
}
