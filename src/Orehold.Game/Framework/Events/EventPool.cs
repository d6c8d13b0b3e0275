/*
 * Routes named events to listeners through four maps, one for each number of arguments from none
 * to three. Subscribing and triggering go through manager, which creates a persistent EventPool
 * when the scene has none, while opting out and counting use only an existing one. Within a map,
 * the first subscription under a name fixes the listener type for that name until Reset.
 */
namespace Orehold.Game.Framework;

/// <summary>
/// The event bus. Subscribe a component's method, not a lambda: the subscription then ends by itself with the component.
/// </summary>
public sealed class EventPool : Component
{
    private readonly Dictionary<string, IConcreteEvent> events0Arg = [];
    private readonly Dictionary<string, IConcreteEvent> events1Arg = [];
    private readonly Dictionary<string, IConcreteEvent> events2Arg = [];
    private readonly Dictionary<string, IConcreteEvent> events3Arg = [];

    /// <summary>The subscriptions that the bus holds on to.</summary>
    public static int ListenerCount => Existing?.Maps.SelectMany(map => map.Values).Sum(holder => holder.Count) ?? 0;

    private static EventPool? Existing => Scene.Find<EventPool>();

    /// <summary>
    /// Add hands back what was added, so the chain ends in the new component. The node is
    /// persistent so that subscriptions can outlive a scene.
    /// </summary>
    private static EventPool manager => Existing ?? Scene.Root.Add(new Node { IsPersistent = true }).Add(new EventPool());

    private Dictionary<string, IConcreteEvent>[] Maps => [events0Arg, events1Arg, events2Arg, events3Arg];

    public static void OptIn(string eventName, Action listener) => Subscribe(manager.events0Arg, eventName, listener);

    public static void OptIn<T>(string eventName, Action<T> listener) => Subscribe(manager.events1Arg, eventName, listener);

    public static void OptIn<T1, T2>(string eventName, Action<T1, T2> listener) =>
        Subscribe(manager.events2Arg, eventName, listener);

    public static void OptIn<T1, T2, T3>(string eventName, Action<T1, T2, T3> listener) =>
        Subscribe(manager.events3Arg, eventName, listener);

    /// <summary>
    /// The listener's type does not say which map holds it, so all four are tried; Holder gives
    /// null wherever the name is absent or its type differs. The emptied holder stays in its map,
    /// and so does the name's listener type.
    /// </summary>
    public static void OptOut<TListener>(string eventName, TListener listener)
        where TListener : Delegate
    {
        foreach (var map in Existing?.Maps ?? [])
        {
            Holder<TListener>(map, eventName)?.Remove(listener);
        }
    }

    public static void Trigger(string eventName) =>
        Holder<Action>(manager.events0Arg, eventName)?.Deliver(listener => listener());

    /// <summary>
    /// T must match the subscription exactly: Trigger("X", 5) looks for Action&lt;int&gt;, so a
    /// name held by Action&lt;float&gt; listeners gets no call and no error.
    /// </summary>
    public static void Trigger<T>(string eventName, T argument) =>
        Holder<Action<T>>(manager.events1Arg, eventName)?.Deliver(listener => listener(argument));

    public static void Trigger<T1, T2>(string eventName, T1 first, T2 second) =>
        Holder<Action<T1, T2>>(manager.events2Arg, eventName)?.Deliver(listener => listener(first, second));

    public static void Trigger<T1, T2, T3>(string eventName, T1 first, T2 second, T3 third) =>
        Holder<Action<T1, T2, T3>>(manager.events3Arg, eventName)?.Deliver(listener => listener(first, second, third));

    public static void Reset() => Array.ForEach(manager.Maps, map => map.Clear());

    private static ConcreteEvent<TListener>? Holder<TListener>(Dictionary<string, IConcreteEvent> map, string eventName)
        where TListener : Delegate => map.GetValueOrDefault(eventName) as ConcreteEvent<TListener>;

    private static void Subscribe<TListener>(Dictionary<string, IConcreteEvent> map, string eventName, TListener listener)
        where TListener : Delegate
    {
        // Keeps a holder that is already there. If that one was made for another listener type,
        // the cast in Holder gives null and the listener is refused with an error.
        map.TryAdd(eventName, new ConcreteEvent<TListener>());
        if (Holder<TListener>(map, eventName) is { } holder)
        {
            holder.Add(listener);
        }
        else
        {
            Log.Error("This Key is already used for an event with a different signiture: " + eventName);
        }
    }
}
