using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orehold.Playtest;

/// <summary>Whether runs leave memory behind in the real window: one short run after another, weighed at home.</summary>
internal static partial class MemoryBenchmark
{
    private const int Chapter = 1;
    private const float FrameSeconds = 1 / 10f;
    private const float SecondsAtHome = 2;

    /// <summary>How long the home screen may take to have every sprite of its screens rasterised.</summary>
    private const float MostSecondsToPaint = 60;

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
            FinishPainting(game);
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

    /// <summary>
    /// The sprites of hidden screens are rasterised a little in each frame, so how many pages the atlas holds at a given
    /// moment depends on how busy the machine is; once they are all painted, every weighing finds the same pages.
    /// </summary>
    private static void FinishPainting(MeteredGame game)
    {
        for (var seconds = 0f; game.Meter.Window.Renderer.IsPaintingAhead; seconds += FrameSeconds)
        {
            if (seconds > MostSecondsToPaint)
            {
                throw new TimeoutException($"The home screen was still being painted after {MostSecondsToPaint} s.");
            }

            game.Host.Step();
        }
    }

    private static double ResidentKilobytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The native heap keeps some free memory at hand, more or less of it from one moment to the next.
        if (OperatingSystem.IsLinux())
        {
            _ = TrimNativeHeap(0);
        }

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

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimNativeHeap(nuint keep);
}
