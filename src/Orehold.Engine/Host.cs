using System.Globalization;

namespace Orehold.Engine;

/// <summary>
/// Owns everything that runs: the scene, time, input and the platform's services. The engine's static accessors reach
/// the host of the calling thread, so a new host is a new game.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? current;
    private static int slotCount;

    private object?[] slots = new object?[64];

    public Host(HostOptions options)
    {
        MakeCurrent();
        Options = options;
        Files = new FileWriter(options.WritesBehind);
        Random = new Random(options.Seed);
        LookRandom = new Random(options.Seed ^ 0x5EED);
        Stage = new Stage();
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host runs on this thread.");

    public HostOptions Options { get; }

    /// <summary>Where the window, or a scripted player, reports the pointer and the keyboard.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>The game has asked to be closed.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>Writes this game's files; they are on the disk once it has been paused, quit or closed.</summary>
    internal FileWriter Files { get; }

    internal Random Random { get; }

    /// <summary>A stream of its own for <see cref="Dice.ForLooks(float, float)"/>.</summary>
    internal Random LookRandom { get; }

    internal Stage Stage { get; }

    internal FrameClock Time { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal ContactTracker Contacts { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    /// <summary>
    /// This host's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.
    /// </summary>
    public static T State<T>()
        where T : class, new()
    {
        var host = Current;
        var index = Slot<T>.Index;
        if (index >= host.slots.Length)
        {
            Array.Resize(ref host.slots, index * 2);
        }

        if (host.slots[index] is not T state)
        {
            // The constructor may ask for further slots and so replace the array.
            state = new T();
            host.slots[index] = state;
        }

        return state;
    }

    /// <summary>
    /// Makes this the host of the calling thread, such as when a game started on one thread goes on on another. Only one
    /// thread at a time may run it, and the hand-over must order their memory, as joining the first thread does.
    /// </summary>
    public void MakeCurrent()
    {
        current = this;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Files.TellFailures();
        Input.BeginFrame();
        Stage.CompleteLoad();
        Stage.Hooks.Run(FrameHook.EarlyUpdate);
        Pointer.Dispatch(Input);
        Stage.Hooks.Run(FrameHook.Update);
        Routines.Advance();
        Contacts.Advance(Tweens, Time.Delta, Time.RealDelta);
        Stage.Hooks.Run(FrameHook.Animate);
        Stage.Hooks.Run(FrameHook.LateUpdate);
        Stage.RemoveDestroyed();
    }

    /// <summary>Tells the game that the player has turned to something else, and waits for what it saves.</summary>
    public void Pause()
    {
        App.Events.RaisePaused();
        Files.Finish();
    }

    /// <summary>Tells the game that it is about to be closed, and waits for what it saves.</summary>
    public void Quit()
    {
        App.Events.RaiseQuitting();
        Files.Finish();
    }

    /// <summary>Waits for the files still being written, as a game that has failed may have saved just before.</summary>
    public void Dispose()
    {
        Files.WaitForDrain();
        if (current == this)
        {
            current = null;
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
