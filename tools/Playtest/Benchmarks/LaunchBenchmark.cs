using System.Diagnostics;
using Orehold.Desktop;

namespace Orehold.Playtest;

/// <summary>Starts the real program again and again, in turns with an empty window.</summary>
internal static class LaunchBenchmark
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    public static void Run(bool isQuick)
    {
        var folder = Directory.CreateTempSubdirectory("orehold-");
        try
        {
            var first = Launch(folder.FullName);
            var rounds = Enumerable.Range(0, isQuick ? 1 : 7)
                .Select(_ => (Floor: EmptyWindow.Measure().Seconds, Game: Launch(folder.FullName)))
                .ToList();
            var (game, floor) = (rounds.Select(round => round.Game).Median(), rounds.Select(round => round.Floor).Median());
            Figures.AtMost(
                5,
                "launch/empty window",
                game / floor,
                $"{game:0.00} s and {floor:0.00} s; the very first launch took {first:0.00} s");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Returns the seconds to the first frame, and lets the game run on until it has filled its caches.</summary>
    private static double Launch(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "orehold.log");
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Orehold"), ["--data-dir", dataFolder]);
        try
        {
            WaitFor(DesktopHost.FirstFrameMessage);
            var seconds = watch.Elapsed.TotalSeconds;
            WaitFor(DesktopHost.WarmMessage);
            return seconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }

        void WaitFor(string line)
        {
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

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
