using System.Collections.Concurrent;
using Orehold.Game;
using Orehold.Game.Framework;

namespace Orehold.Desktop;

/// <summary>Gets every picture, sound and method ready on a spare core, ahead of the frame that first needs it.</summary>
/// <remarks>
/// One thread only: with more, the launch took longer to run smoothly, as their garbage stopped its frames more often.
/// </remarks>
internal sealed class AssetWarmer(HostOptions options) : IDisposable
{
    private const int NapMilliseconds = 20;
    private const int SceneOpeningMilliseconds = 1500;
    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action> jobs = [];
    private Thread? worker;
    private volatile bool isStopping;
    private long asideUntil;

    /// <summary>Harmless twice. Even the list of jobs is made on the spare core.</summary>
    public void Start()
    {
        if (worker is null)
        {
            worker = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" };
            worker.Start();
        }
    }

    /// <summary>
    /// Waits while a scene opens: its first frames paint much of what they show, and the warm-up's collections, which
    /// stop every thread, made them slower still.
    /// </summary>
    public void StandAside() =>
        Interlocked.Exchange(ref asideUntil, Environment.TickCount64 + SceneOpeningMilliseconds);

    public void Dispose()
    {
        isStopping = true;
        jobs.Clear();
        worker?.Join(LongestGoodbye);
    }

    private IEnumerable<string> Paths(string folder, string ending) =>
        options.Assets.List(folder)
            .Where(path => path.EndsWith(ending))
            .Select(path => path[(folder.Length + 1)..^ending.Length]);

    private void Queue<T>(IEnumerable<T> items, Action<T> prepare)
    {
        foreach (var item in items)
        {
            jobs.Enqueue(() => prepare(item));
        }
    }

    private void Plan()
    {
        // Quick, and otherwise in the frame of the run's first card screen.
        jobs.Enqueue(StringUtil.PrepareLinks);

        // The interface comes first, as every screen is made of it.
        var sprites = Paths("art", ".svg").OrderBy(path => !path.StartsWith("ui/") && !path.StartsWith("icon/"));
        Queue(sprites, path => Assets.Sprite(path)?.Prepare?.Invoke());
        Queue(Paths("sfx", ".json"), path => _ = Assets.Clip("sfx/" + path)?.Samples);
        Queue(Paths("rigs", ".json"), path => Assets.Rig(path)?.Prepare?.Invoke());
        Queue(Paths("art/ore", ".svg"), path => Shape.Of(Assets.Sprite("ore/" + path)!, Vector2.One));
        Queue([.. typeof(Host).Assembly.GetTypes(), .. typeof(GameScenes).Assembly.GetTypes()], CodeWarmer.Compile);
        Queue(Paths("music", ".json"), path => _ = Assets.Clip("music/" + path)?.Samples);
    }

    private void WaitWhileAside(YoungGarbage garbage)
    {
        while (!isStopping && Environment.TickCount64 < Interlocked.Read(ref asideUntil))
        {
            Thread.Sleep(NapMilliseconds);
            garbage.KeepUp();
        }
    }

    private void Work()
    {
        // The priority asked for at the start is not had on every system.
        LowPriority.ForCallingThread();

        // Assets are reached through the thread's host, and what one host has loaded all hosts share.
        using var host = new Host(options);
        var garbage = new YoungGarbage();
        WaitWhileAside(garbage);
        Plan();
        while (!isStopping && jobs.TryDequeue(out var job))
        {
            // The collection waits too: a scene that began to switch during the last job is still being built, and would be
            // copied.
            WaitWhileAside(garbage);
            garbage.CollectIfDue();
            Log.Guard(job);
        }

        if (!isStopping)
        {
            Garbage.Collect();
            Log.Info(DesktopHost.WarmMessage);
        }
    }
}
