using System.Diagnostics;

namespace Orehold.Playtest;

/// <summary>Whether runs leave memory behind in the real window: one short run after another, weighed at home.</summary>
internal static class MemoryBenchmark
{
    private const int Chapter = 1;
    private const float FrameSeconds = 1 / 10f;
    private const float SecondsAtHome = 2;

    /// <summary>The first runs fill the caches of art and code, which is no growth.</summary>
    private const int FillingRuns = 2;

    private const int Kilobyte = 1024;

    public static void Run(bool isQuick)
    {
        using var game = new MeteredGame(isWindowed: true, FrameSeconds);
        var home = new HomeDriver(game.Host, game.Run);
        game.Strengthen();
        List<double> kilobytes = [];
        var watch = Stopwatch.StartNew();
        var filling = isQuick ? 0 : FillingRuns;
        for (var run = 0; run < filling + (isQuick ? 2 : 20); run++)
        {
            game.Run.StartChapter(Chapter);
            game.Run.PlayUntil(RunPhase.Result);
            game.Run.GoHome();
            home.Settle();
            game.Host.Run(SecondsAtHome);
            kilobytes.Add(ResidentKilobytes());
        }

        var weighed = kilobytes[filling..];
        Figures.AtMost(
            500,
            "memory growth a run",
            Slope(weighed),
            $"resident memory from {weighed[0] / Kilobyte:0} MB to {weighed[^1] / Kilobyte:0} MB over {weighed.Count} runs "
            + $"of chapter {Chapter} in {watch.Elapsed.TotalSeconds:0} s",
            " KB");
    }

    private static double ResidentKilobytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / (double)Kilobyte;
    }

    /// <summary>The least-squares growth from one value to the next, which a single wobble moves little.</summary>
    private static double Slope(List<double> values)
    {
        var meanX = (values.Count - 1) / 2.0;
        var meanY = values.Average();
        var covariance = values.Select((y, x) => (x - meanX) * (y - meanY)).Sum();
        var variance = values.Select((_, x) => (x - meanX) * (x - meanX)).Sum();
        return covariance / variance;
    }
}
