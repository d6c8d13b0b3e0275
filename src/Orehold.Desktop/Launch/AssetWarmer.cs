using System.Collections.Concurrent;
using Orehold.Game;

namespace Orehold.Desktop;

/// <summary>Gets every picture, sound and method ready on spare cores, ahead of the frame that first needs it.</summary>
internal sealed class AssetWarmer(HostOptions options) : IDisposable
{
    private static readonly int WorkerCount = Math.Clamp(Environment.ProcessorCount - 2, 1, 3);
    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action> jobs = [];
    private readonly List<Thread> workers = [];
    private readonly ManualResetEventSlim planned = new();
    private volatile bool isStopping;
    private int finishedWorkers;

    /// <summary>Harmless twice. Even the list of jobs is made on a spare core.</summary>
    public void Start()
    {
        if (workers.Count > 0)
        {
            return;
        }

        while (workers.Count < WorkerCount)
        {
            var isPlanner = workers.Count == 0;
            workers.Add(new Thread(() => Work(isPlanner)) { IsBackground = true, Priority = ThreadPriority.BelowNormal });
            workers[^1].Start();
        }
    }

    public void Dispose()
    {
        isStopping = true;
        planned.Set();
        jobs.Clear();
        workers.ForEach(worker => worker.Join(LongestGoodbye));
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
        // The interface comes first, as every screen is made of it.
        var sprites = Paths("art", ".svg").OrderBy(path => !path.StartsWith("ui/") && !path.StartsWith("icon/"));
        Queue(sprites, path => Assets.Sprite(path)?.Prepare?.Invoke());
        Queue(Paths("sfx", ".json"), path => _ = Assets.Clip("sfx/" + path)?.Samples);
        Queue(Paths("rigs", ".json"), path => Assets.Rig(path)?.Prepare?.Invoke());
        Queue(Paths("art/ore", ".svg"), path => Shape.Of(Assets.Sprite("ore/" + path)!, Vector2.One));
        Queue([.. typeof(Host).Assembly.GetTypes(), .. typeof(GameScenes).Assembly.GetTypes()], CodeWarmer.Compile);
        Queue(Paths("music", ".json"), path => _ = Assets.Clip("music/" + path)?.Samples);
    }

    private void Work(bool isPlanner)
    {
        // Assets are reached through the thread's host, and what one host has loaded all hosts share.
        using var host = new Host(options);
        if (isPlanner)
        {
            Plan();
            planned.Set();
        }

        planned.Wait();
        while (!isStopping && jobs.TryDequeue(out var job))
        {
            Log.Guard(job);
        }

        if (Interlocked.Increment(ref finishedWorkers) == WorkerCount)
        {
            Garbage.Collect();
            Log.Info(DesktopHost.WarmMessage);
        }
    }
}
