using System.Collections.Concurrent;
using Orehold.Game;

namespace Orehold.Desktop;

/// <summary>Parses every picture and renders every sound on spare cores, ahead of the frame that first needs it.</summary>
internal sealed class AssetWarmer : IDisposable
{
    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action> jobs;
    private readonly Thread[] workers = new Thread[Math.Clamp(Environment.ProcessorCount - 2, 1, 4)];
    private int finishedWorkers;

    public AssetWarmer(HostOptions options)
    {
        // The interface comes first, as every screen is made of it.
        var sprites = Paths("art", ".svg").OrderBy(path => !path.StartsWith("ui/") && !path.StartsWith("icon/"));
        var types = typeof(Host).Assembly.GetTypes().Concat(typeof(GameScenes).Assembly.GetTypes());
        jobs = new([
            .. sprites.Select(path => Job(() => Assets.Sprite(path)?.Prepare?.Invoke())),
            .. Paths("sfx", ".json").Select(path => Job(() => _ = Assets.Clip("sfx/" + path)?.Samples)),
            .. Paths("rigs", ".json").Select(path => Job(() => Assets.Rig(path)?.Prepare?.Invoke())),
            .. Paths("art/ore", ".svg").Select(path => Job(() => Shape.Of(Assets.Sprite("ore/" + path)!, Vector2.One))),
            .. types.Select(type => Job(() => CodeWarmer.Compile(type))),
            .. Paths("music", ".json").Select(path => Job(() => _ = Assets.Clip("music/" + path)?.Samples)),
        ]);

        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(() => Work(options)) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
            workers[i].Start();
        }

        static Action Job(Action job) => job;

        IEnumerable<string> Paths(string folder, string ending) =>
            options.Assets.List(folder)
                .Where(path => path.EndsWith(ending))
                .Select(path => path[(folder.Length + 1)..^ending.Length]);
    }

    public void Dispose()
    {
        jobs.Clear();
        Array.ForEach(workers, worker => worker.Join(LongestGoodbye));
    }

    private void Work(HostOptions options)
    {
        // Assets are reached through the thread's host, and what one host has loaded all hosts share.
        using var host = new Host(options);
        while (jobs.TryDequeue(out var job))
        {
            Log.Guard(job);
        }

        if (Interlocked.Increment(ref finishedWorkers) == workers.Length)
        {
            Log.Info(DesktopHost.WarmMessage);
        }
    }
}
