using System.Diagnostics;

namespace Orehold.Playtest;

/// <summary>What whole frames cost in the real window.</summary>
internal static class WindowBenchmarks
{
    private const int FramesPerTurn = 20;
    private const int Kilobyte = 1024;

    /// <summary>The game and the bare loop take turns, so that whatever else the machine does weighs on both.</summary>
    public static void CrowdedFrame(bool isQuick)
    {
        using var game = new MeteredGame(isWindowed: true);
        using var bare = new BareFrame(game.Meter.Window);
        Crowd.Gather(game, 400);
        List<double> frames = [], floors = [];
        for (var turn = 0; turn < (isQuick ? 2 : 40); turn++)
        {
            frames.AddRange(game.Meter.Record(() => game.Host.Step(FramesPerTurn)).Times());
            bare.Imitate(() => game.Host.Step());
            floors.AddRange(Enumerable.Range(0, FramesPerTurn).Select(_ => bare.Show()));
        }

        var (frame, floor) = (frames.Median(), floors.Median());
        Figures.AtMost(
            2,
            "frame/floor",
            frame / floor,
            $"{frame:0.00} ms with {Crowd.Size} fighters, {floor:0.00} ms for the same {bare.QuadCount} quads in one batch");
    }

    /// <summary>A very first launch, on which nothing is cached: a while at home, and then a chapter.</summary>
    public static void Chapter(bool isQuick)
    {
        var emptyWindow = EmptyWindow.Measure();
        using var game = new MeteredGame(isWindowed: true);
        var home = game.Meter.Record(() => game.Host.Run(isQuick ? 1 : 10));
        var frames = game.PlayChapter(isQuick).FindAll(frame => frame.Kind != FrameKind.SceneLoad);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;

        var (median, slow) = (frames.Times().Median(), frames.Times().Percentile(99));
        Figures.AtMost(
            3,
            "99th percentile/median frame",
            slow / median,
            $"{slow:0.00} ms and {median:0.00} ms over {frames.Count} frames; the slowest took {frames.Times().Max():0.0} ms");
        PrintAllocation("battle", frames.FindAll(frame => frame.Kind == FrameKind.Battle));
        PrintAllocation("home", home);
        Figures.AtMost(350, "peak memory, MB", Megabytes(peak), $"an empty window takes {Megabytes(emptyWindow.PeakBytes)} MB");
    }

    private static long Megabytes(long bytes) => bytes / Kilobyte / Kilobyte;

    private static void PrintAllocation(string place, List<FrameSample> frames) => Figures.AtMost(
        Kilobyte,
        $"allocation in the median {place} frame, bytes",
        frames.MedianAllocation(),
        $"the mean of {frames.Count} frames is {frames.Average(frame => frame.AllocatedBytes):0}");
}
