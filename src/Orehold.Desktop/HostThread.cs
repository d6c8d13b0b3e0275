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

    private readonly Host host;
    private readonly Thread thread;
    private ExceptionDispatchInfo? failure;

    private HostThread(Host host, string name, Action work)
    {
        this.host = host;

        // A game that fails on the window's thread does not wait for it. The game writes its files whole or not at all.
        thread = new Thread(() => Run(work), StackBytes) { Name = name, IsBackground = true };
        StartedAt = Stopwatch.GetTimestamp();
        thread.Start();
    }

    /// <summary>When the work began.</summary>
    public long StartedAt { get; }

    public bool IsDone => !thread.IsAlive;

    /// <summary>Starts the game and runs the first frame's step, which takes the little time since then.</summary>
    /// <param name="start">Loads the first scene, which the step then builds.</param>
    public static HostThread Boot(Host host, Action start)
    {
        var startedAt = Stopwatch.GetTimestamp();
        return new HostThread(host, "Boot", () =>
        {
            start();
            host.Step((float)Stopwatch.GetElapsedTime(startedAt).TotalSeconds);
        });
    }

    /// <summary>Runs one frame's step, such as the one that completes a load.</summary>
    public static HostThread Step(Host host, float seconds) => new(host, "Step", () => host.Step(seconds));

    /// <summary>Waits for the work to end, and makes the game the calling thread's.</summary>
    /// <exception cref="Exception">Whatever stopped the work, as it was raised there.</exception>
    public void HandOver()
    {
        thread.Join();
        failure?.Throw();
        host.MakeCurrent();
    }

    private void Run(Action work)
    {
        try
        {
            host.MakeCurrent();
            work();
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
    }
}
