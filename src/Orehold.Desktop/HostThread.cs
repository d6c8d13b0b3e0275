using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Orehold.Desktop;

/// <summary>
/// Starts the game and runs its first frame's step on a thread of its own, so that the window's thread can keep the window
/// alive meanwhile. The game is the boot thread's alone until <see cref="HandOver"/>.
/// </summary>
public sealed class BootThread
{
    /// <summary>As much as the process's first thread has, as the start-up runs all that it would run there.</summary>
    private const int StackBytes = 8 << 20;

    private readonly Host host;
    private readonly Thread thread;
    private ExceptionDispatchInfo? failure;

    /// <param name="start">Loads the first scene, which the step then builds.</param>
    public BootThread(Host host, Action start)
    {
        this.host = host;

        // A launch that fails on the window's thread does not wait for it. The game writes its files whole or not at all.
        thread = new Thread(() => Boot(start), StackBytes) { Name = "Boot", IsBackground = true };
        StartedAt = Stopwatch.GetTimestamp();
        thread.Start();
    }

    /// <summary>When the first frame began. Its step takes the little time since then, and the second step the rest.</summary>
    public long StartedAt { get; }

    public bool IsDone => !thread.IsAlive;

    /// <summary>Waits for the start to end, and makes the game the calling thread's.</summary>
    /// <exception cref="Exception">Whatever stopped the start, as it was raised there.</exception>
    public void HandOver()
    {
        thread.Join();
        failure?.Throw();
        host.MakeCurrent();
    }

    private void Boot(Action start)
    {
        try
        {
            host.MakeCurrent();
            start();
            host.Step((float)Stopwatch.GetElapsedTime(StartedAt).TotalSeconds);
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
    }
}
