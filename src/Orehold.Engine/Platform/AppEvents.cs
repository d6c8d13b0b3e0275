/*
 * Listeners are called one by one through Log.Guard, so an exception from one, unless a
 * FatalException, is logged and the rest still run.
 */
namespace Orehold.Engine.Platform;

/// <summary>The moments at which the player leaves the game.</summary>
public sealed class AppEvents
{
    public event Action? Paused;

    public event Action? Quitting;

    internal void RaisePaused() => Raise(Paused);

    internal void RaiseQuitting() => Raise(Quitting);

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }
}
