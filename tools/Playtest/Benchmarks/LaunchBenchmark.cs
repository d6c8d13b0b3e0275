/*
 * Measures how long the game takes to start, as a multiple of what an empty window takes. Run
 * fills one data folder with caches, then repeats rounds of an empty window, a launch in a fresh
 * folder and a launch in the filled one, and prints the medians. Launch starts the process and
 * follows its log for the messages that mark the first frame and smooth running. The process has
 * to be gone before its folder is deleted or used again.
 */
using System.Diagnostics;
using Orehold.Desktop;

namespace Orehold.Playtest;

/// <summary>Starts the real program again and again, cold and warm, in turns with an empty window.</summary>
internal static class LaunchBenchmark
{
    /// <summary>
    /// Counted from the start of the process over all the messages awaited, not anew for each.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    public static void Run(bool isQuick)
    {
        var warmFolder = Directory.CreateTempSubdirectory("orehold-");
        try
        {
            // The warm launches find what this one leaves in the cache.
            Launch(warmFolder.FullName, waitsForWarmUp: true);
            // ToList makes the launches happen here, one after another, while the warm folder
            // still exists. The three kinds alternate, so that a busy spell of the machine does
            // not fall on one kind alone.
            var rounds = Enumerable.Range(0, isQuick ? 1 : 7)
                .Select(_ => (Floor: EmptyWindow.Measure().Seconds, Cold: LaunchCold(), Warm: Launch(warmFolder.FullName)))
                .ToList();
            var floor = rounds.Select(round => round.Floor).Median();
            Print("cold", rounds.ConvertAll(round => round.Cold), floor);
            Print("warm", rounds.ConvertAll(round => round.Warm), floor);
        }
        finally
        {
            warmFolder.Delete(recursive: true);
        }
    }

    private static void Print(string kind, List<Times> launches, double floor)
    {
        // The two medians are taken separately and may come from different launches. With smooth
        // at 1.5 s and a floor of 0.3 s the ratio is 5, which meets the cold target of 6.
        var (firstFrame, smooth) = (launches.Select(l => l.FirstFrame).Median(), launches.Select(l => l.Smooth).Median());
        var source = $"smooth after {smooth:0.00} s and the first frame after {firstFrame:0.00} s, "
            + $"{firstFrame / floor:0.0} times the empty window's {floor:0.00} s";
        var name = $"{kind} launch to smooth/empty window";
        if (kind == "cold")
        {
            Figures.AtMost(6, name, smooth / floor, source);
        }
        else
        {
            Figures.Show(name, FormattableString.Invariant($"{smooth / floor:0.##}"), source);
        }
    }

    /// <summary>A launch with nothing cached, in a data folder of its own.</summary>
    private static Times LaunchCold()
    {
        var folder = Directory.CreateTempSubdirectory("orehold-");
        try
        {
            return Launch(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <param name="waitsForWarmUp">Lets the game run on until it has filled its caches.</param>
    private static Times Launch(string dataFolder, bool waitsForWarmUp = false)
    {
        var log = Path.Combine(dataFolder, "orehold.log");
        // A log left by an earlier launch in the same folder already holds the messages, and would
        // end the waits at once.
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Orehold"), ["--data-dir", dataFolder]);
        try
        {
            WaitFor(DesktopHost.FirstFrameMessage);
            var firstFrame = watch.Elapsed.TotalSeconds;
            WaitFor(DesktopHost.SmoothMessage);
            var smooth = watch.Elapsed.TotalSeconds;
            if (waitsForWarmUp)
            {
                WaitFor(DesktopHost.WarmMessage);
            }

            return new Times(firstFrame, smooth);
        }
        finally
        {
            game.Kill();
            // Kill returns before the process has ended, and until then it may still hold files in
            // the folder.
            game.WaitForExit();
        }

        void WaitFor(string line)
        {
            // The log is read again after each pause of 4 ms, so a time comes out late by up to a
            // pause and a reading.
            while (!ReadLog(log).Contains(line))
            {
                if (game.HasExited || watch.Elapsed > LongestWait)
                {
                    throw new InvalidOperationException($"The game never logged \"{line}\"\n{ReadLog(log)}");
                }

                Thread.Sleep(4);
            }
        }
    }

    private static string ReadLog(string path)
    {
        if (!File.Exists(path))
        {
            return "";
        }

        // The game still has the log open for writing, so the reader must allow others to write.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private readonly record struct Times(double FirstFrame, double Smooth);
}
