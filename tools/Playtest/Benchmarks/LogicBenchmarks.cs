using System.Diagnostics;

namespace Orehold.Playtest;

/// <summary>What the game costs without a window.</summary>
internal static class LogicBenchmarks
{
    /// <summary>The clock runs from a cold start, over the scripted player and the scene's load too.</summary>
    public static void HeadlessSpeed(bool isQuick)
    {
        using var game = new MeteredGame(isWindowed: false);
        var watch = Stopwatch.StartNew();
        var frames = game.PlayChapter(isQuick);
        var (seconds, gameSeconds) = (watch.Elapsed.TotalSeconds, frames.Sum(frame => frame.GameSeconds));
        Figures.AtLeast(
            100,
            "headless speed",
            gameSeconds / seconds,
            $"{gameSeconds:0} game seconds ({game.Run.Round.currentWave} waves, {frames.Count} frames) in {seconds:0.00} s");
    }

    public static void Scaling(bool isQuick)
    {
        var frames = isQuick ? 60 : 1200;

        // The first battle is only there to have the code compiled.
        LogicTime(400, frames * 3);
        var rounds = Enumerable.Range(0, isQuick ? 1 : 5)
            .Select(_ => (Few: LogicTime(100, frames), Many: LogicTime(400, frames))).ToList();
        var (few, many) = (rounds.Select(round => round.Few).Median(), rounds.Select(round => round.Many).Median());
        Figures.AtMost(6, "logic 400/100 fighters", many / few, $"median frames of {many:0.000} ms and {few:0.000} ms");
    }

    private static double LogicTime(int fighters, int frames)
    {
        using var game = new MeteredGame(isWindowed: false);
        Crowd.Gather(game, fighters);
        return game.Meter.Record(() => game.Host.Step(frames)).Times().Median();
    }
}
