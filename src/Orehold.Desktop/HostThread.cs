using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Orehold.Desktop;

/// <summary>
/// Runs a long piece of the game, such as its start or a switch of scenes, on a thread of its own, so that the window's
/// thread can keep the window alive meanwhile. The game is that thread's alone until <see cref="HandOver"/>.
/// </summary>
public sealed class HostThread
{
    /// <summary>As much as the process's first thread has, as the game runs here what it would run there.</summary>
    private const int StackBytes = 8 << 20;

    private readonly TaskCompletionSource<Host> made = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Thread thread;
    private ExceptionDispatchInfo? failure;

    private HostThread(string name, Func<Host> make, Action<Host> work)
    {
        // A game that fails on the window's thread does not wait for it. The game writes its files whole or not at all.
        thread = new Thread(() => Run(make, work), StackBytes) { Name = name, IsBackground = true };
        StartedAt = Stopwatch.GetTimestamp();
        thread.Start();
    }

    /// <summary>When the work began.</summary>
    public long StartedAt { get; }

    public bool IsDone => !thread.IsAlive;

    /// <summary>The game that the work runs, once it is made: only for what needs it before <see cref="HandOver"/>.</summary>
    /// <exception cref="Exception">Whatever stopped the making, as it was raised there.</exception>
    public Host Host => made.Task.GetAwaiter().GetResult();

    /// <summary>Makes the game, starts it and runs the first frame's step, which takes the little time since then.</summary>
    /// <param name="make">Makes the game there too, as that takes a while and needs nothing of the window's thread.</param>
    /// <param name="start">Loads the first scene, which the step then builds.</param>
    /// <param name="then">Work on the first scene after the step, while the game is still this thread's alone.</param>
    public static HostThread Boot(Func<Host> make, Action start, Action? then = null)
    {
        var startedAt = Stopwatch.GetTimestamp();
        return new HostThread("Boot", make, host =>
        {
            start();
            host.Step((float)Stopwatch.GetElapsedTime(startedAt).TotalSeconds);
            then?.Invoke();
        });
    }

    /// <summary>Runs one frame's step, such as the one that completes a load.</summary>
    public static HostThread Step(Host host, float seconds) => new("Step", () => host, host => host.Step(seconds));

    /// <summary>Waits for the work to end, and makes the game the calling thread's.</summary>
    /// <exception cref="Exception">Whatever stopped the work, as it was raised there.</exception>
    public void HandOver()
    {
        thread.Join();
        failure?.Throw();
        Host.MakeCurrent();
    }

    private void Run(Func<Host> make, Action<Host> work)
    {
        try
        {
            var host = make();
            host.MakeCurrent();
            made.SetResult(host);
            work(host);
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
            made.TrySetException(error);
        }
    }
}
