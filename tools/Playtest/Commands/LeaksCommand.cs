using System.Runtime.CompilerServices;

namespace Orehold.Playtest;

/// <summary>Plays many runs in one launch, and after each counts what the home screen is left with.</summary>
internal static class LeaksCommand
{
    public const string Usage = "[--runs N]";

    /// <summary>Tables fill up as new cards and enemies turn up, which is no leak.</summary>
    private const long MostGrowthKilobytes = 400;

    private const int Chapters = 5;
    private const float SecondsToCalmDown = 5;
    private const string OldRuns = "old runs";
    private const string Memory = "memory KB";

    private static readonly string[] Columns =
        ["nodes", "hooks", "tweens", "routines", "colliders", "listeners", OldRuns, Memory];

    public static int Run(Arguments arguments)
    {
        var runs = arguments.Number("--runs", 50);
        if (runs < 4 * Chapters)
        {
            throw new UsageException($"--runs needs at least {4 * Chapters}, as the first ones only fill the caches.");
        }

        using var host = new GameHost(new HeadlessOptions { FrameSeconds = 1 / 30f }).SkipTutorials();
        Saved.lastFinishedChapter = ChapterManager.Instance.maxChapter;
        List<WeakReference> scenes = [];
        List<long[]> rows = [];
        Console.WriteLine("run  chapter  result" + string.Concat(Columns.Select(name => $"{name,11}")));
        for (var run = 0; run < runs; run++)
        {
            var chapter = 1 + (run % Chapters * (ChapterManager.Instance.maxChapter - 1) / (Chapters - 1));
            var result = Play(host, chapter, isMighty: run % 2 == 0, scenes);

            // Plain runs give nothing to warn of, and a save that fails among them would not show in the figures.
            if (host.Log.Warnings is [var warning, ..])
            {
                Console.Error.WriteLine($"Run {run + 1} logged a warning: {warning}");
                return 1;
            }

            rows.Add(Measure(host, scenes));
            Console.WriteLine($"{run + 1,3}{chapter,9}{result,8}" + string.Concat(rows[^1].Select(value => $"{value,11}")));
        }

        var grown = Columns.Where((name, column) => HasGrown(name, rows.ConvertAll(row => row[column]))).ToList();
        Console.WriteLine(grown.Count == 0 ? "All flat." : $"Piling up: {string.Join(", ", grown)}.");
        return grown.Count == 0 ? 0 : 1;
    }

    /// <summary>The figures wobble with what the last run was, so the peaks of the two halves are compared.</summary>
    private static bool HasGrown(string column, List<long> values)
    {
        var half = values.Count / 2;
        var growth = values[half..].Max() - values[..half].Max();
        return column switch
        {
            OldRuns => values.Max() > 1,
            Memory => growth > MostGrowthKilobytes,
            _ => growth >= half / 2,
        };
    }

    // Not inlined, so that no local of the caller keeps the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string Play(GameHost host, int chapter, bool isMighty, List<WeakReference> scenes)
    {
        var (driver, buffs) = (new RunDriver(host), Saved.buff);
        buffs["attack"] = buffs["hp"] = isMighty ? 5000 : 0;
        driver.StartChapter(chapter);
        scenes.Add(new WeakReference(BattleManager.Instance));
        driver.PlayUntil(RunPhase.Result);
        var result = BattleManager.Instance.mainGate.currentHP > 0 ? "won" : "lost";
        driver.GoHome();

        var home = new HomeDriver(host);
        home.Settle();
        home.Open(menu => menu.CardTab);
        home.Open(menu => menu.ShopTab);
        home.Open(menu => menu.BattlePassTab);
        home.Open(menu => menu.BattleTab);
        host.Run(SecondsToCalmDown);
        return result;
    }

    private static long[] Measure(GameHost host, List<WeakReference> scenes)
    {
        // The recordings grow by design, and are no part of the game.
        host.Log.Infos.Clear();
        var recorded = host.Audio.Played.Capacity * (long)nint.Size;
        var kilobytes = (GC.GetTotalMemory(forceFullCollection: true) - recorded) / 1024;
        var (nodes, hooks, tweens, routines, colliders) = Census.Take();
        var oldRuns = scenes.Count(scene => scene.IsAlive);
        return [nodes, hooks, tweens, routines, colliders, EventPool.ListenerCount, oldRuns, kilobytes];
    }
}
