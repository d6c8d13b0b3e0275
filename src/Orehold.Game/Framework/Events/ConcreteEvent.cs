namespace Orehold.Game.Framework;

/// <summary>The listeners of one event, in the order in which they subscribed.</summary>
public sealed class ConcreteEvent<TListener> : IConcreteEvent
    where TListener : Delegate
{
    // Replaced, never changed, so that a delivery is not disturbed by listeners that come or go.
    private TListener[] listeners = [];

    public int Count => listeners.Length;

    public void Add(TListener listener) => listeners = [.. Others(listener), listener];

    public void Remove(TListener listener) => listeners = [.. Others(listener)];

    public void Deliver(Action<TListener> call)
    {
        foreach (var listener in listeners)
        {
            if (HasLiveOwner(listener))
            {
                Log.Guard(() => call(listener));
            }
        }
    }

    private static bool HasLiveOwner(TListener listener) => listener.Target is not Component { Exists: false };

    private IEnumerable<TListener> Others(TListener listener) =>
        listeners.Where(other => !other.Equals(listener) && HasLiveOwner(other));
}
