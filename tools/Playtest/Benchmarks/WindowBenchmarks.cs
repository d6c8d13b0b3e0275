/*
 * Measures frames in the real window, once with a crowd in battle and once over a whole chapter,
 * and judges them by ratios rather than bare times. CrowdedFrame sets the game's frames against a
 * floor that shows the same quads. Chapter records the home screen and the chapter separately,
 * then derives percentiles, switches of scenes, allocation and peak memory from the samples. The
 * order matters there: the empty window is measured before the game opens, and the home screen
 * before the chapter.
 */
using System.Diagnostics;

namespace Orehold.Playtest;

/// <summary>What whole frames cost in the real window.</summary>
internal static class WindowBenchmarks
{
    private const int FramesPerTurn = 20;
    private const int Kilobyte = 1024;
    private const int SlowestShown = 5;

    /// <summary>The game and its floor take turns, so that whatever else the machine does weighs on both.</summary>
    public static void CrowdedFrame(bool isQuick)
    {
        using var game = new MeteredGame(isWindowed: true);
        // Declared after the game, so it is disposed first, while the window it was given is still
        // open.
        using var floor = new FairFloor(game.Meter.Window);
        Crowd.Gather(game, 400);
        List<double> frames = [], floors = [];
        // A full run gives 40 turns of 20 frames, which is 800 samples for each side.
        for (var turn = 0; turn < (isQuick ? 2 : 40); turn++)
        {
            frames.AddRange(game.Meter.Record(() => game.Host.Step(FramesPerTurn)).Times());
            // The step that the floor copies runs outside Record, so it is not among the game's
            // samples. The floor then shows that one frame 20 times.
            floor.Imitate(() => game.Host.Step());
            floors.AddRange(Enumerable.Range(0, FramesPerTurn).Select(_ => floor.Show()));
        }

        var (frame, least) = (frames.Median(), floors.Median());
        Figures.AtMost(
            1.25,
            "frame/fair floor",
            frame / least,
            $"{frame:0.00} ms with {Crowd.Size} fighters, {least:0.00} ms for the same {floor.QuadCount} quads page by page");
        Figures.Show(
            "draw calls, crowd/floor",
            $"{floor.GameDrawCalls}/{floor.DrawCalls}",
            "in the last frame that the floor took over");
    }

    /// <summary>A very first launch, on which nothing is cached: a while at home, and then a chapter.</summary>
    public static void Chapter(bool isQuick)
    {
        var emptyWindow = EmptyWindow.Measure();
        using var game = new MeteredGame(isWindowed: true);
        var home = game.Meter.Record(() => game.Host.Run(isQuick ? 1 : 10));
        var frames = game.PlayChapter(isQuick);
        // Read before the figures are worked out, so that their own lists do not add to the peak.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;

        var times = frames.Times().ToList();
        var (median, slow, worst) = (times.Median(), times.Percentile(99), times.Max());
        // MaxBy gives null when there was no switch; the single zero then keeps Max from throwing
        // on an empty list.
        var longestSwitch = Switches(frames).MaxBy(frames => frames.Sum()) ?? [0];
        Figures.AtMost(
            3,
            "p99/median, all frames",
            slow / median,
            $"{slow:0.00} ms and {median:0.00} ms over {times.Count} frames");
        Figures.AtMost(
            4,
            "worst frame/median",
            worst / median,
            $"{worst:0.0} ms; the longest switch of scenes took {longestSwitch.Sum():0.0} ms over {longestSwitch.Count} frames, the slowest {longestSwitch.Max():0.0} ms");
        PrintSlowest(frames);
        PrintAllocation("battle", frames.FindAll(frame => frame.Kind == FrameKind.Battle));
        PrintAllocation("home", home);
        Figures.AtMost(
            350, "peak memory", Megabytes(peak), $"an empty window takes {Megabytes(emptyWindow.PeakBytes)} MB", " MB");
    }

    /// <summary>The times of the frames of each switch of scenes, which follow one another.</summary>
    private static List<List<double>> Switches(List<FrameSample> frames)
    {
        List<List<double>> switches = [];
        for (var i = 0; i < frames.Count; i++)
        {
            if (frames[i].Kind == FrameKind.SceneLoad)
            {
                // A load frame opens a new group unless the frame before it was a load too. Load
                // frames of 5 and 7 ms, a battle frame and a load frame of 9 ms give the groups 5,
                // 7 and 9.
                if (i == 0 || frames[i - 1].Kind != FrameKind.SceneLoad)
                {
                    switches.Add([]);
                }

                switches[^1].Add(frames[i].Milliseconds);
            }
        }

        return switches;
    }

    /// <summary>Names the slowest frames, to say where to look first.</summary>
    private static void PrintSlowest(IEnumerable<FrameSample> frames)
    {
        foreach (var frame in frames.OrderByDescending(frame => frame.Milliseconds).Take(SlowestShown))
        {
            Console.WriteLine(FormattableString.Invariant(
                $"    {frame.Milliseconds:0.0} ms, {frame.Kind}: {frame.Moment}; the collector paused it {frame.PausedMilliseconds:0.0} ms"));
        }
    }

    /// <summary>
    /// Whole megabytes, rounded down: 1,572,864 bytes count as 1.
    /// </summary>
    private static long Megabytes(long bytes) => bytes / Kilobyte / Kilobyte;

    /// <summary>
    /// The target is 1024 bytes for the median frame, so rare large allocations show in the mean
    /// alone. The list must not be empty, as neither a median nor a mean can be taken of nothing.
    /// </summary>
    private static void PrintAllocation(string place, List<FrameSample> frames) => Figures.AtMost(
        Kilobyte,
        $"allocation in the median {place} frame, bytes",
        frames.MedianAllocation(),
        $"the mean of {frames.Count} frames is {frames.Average(frame => frame.AllocatedBytes):0}");
}
