/*
 * Condenses campaign records into figures and prints them to the console. PrintChapters flattens
 * the campaigns into runs, groups them by chapter and sends each group through the median, mean
 * and percentage helpers. Line stands apart and renders a single run with its waves. In Median and
 * Mean an empty series becomes NaN instead of an exception, and no state is kept between calls.
 */
namespace Orehold.Playtest;

/// <summary>Prints what campaigns have measured.</summary>
internal static class CampaignReport
{
    /// <summary>
    /// Averages the two middle values after sorting: of 4 values those at indices 1 and 2, of 5
    /// values the one at index 2 twice. NaN for an empty series is what MedianPercent turns into
    /// "-".
    /// </summary>
    public static float Median(IEnumerable<float> values) =>
        values.Order().ToList() is [_, ..] sorted ? (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2 : float.NaN;

    public static float Mean(IEnumerable<float> values) => values.DefaultIfEmpty(float.NaN).Average();

    public static IEnumerable<RunRecord> RunsOf(List<CampaignRecord> campaigns) => campaigns.SelectMany(each => each.Runs);

    /// <summary>How often each campaign that got there played the chapter.</summary>
    public static List<float> Attempts(List<CampaignRecord> campaigns, int chapter) =>
        [.. campaigns.Select(campaign => (float)campaign.Runs.Count(run => run.Chapter == chapter)).Where(count => count > 0)];

    /// <summary>Such as "85%", or "-" when there is nothing to measure.</summary>
    public static string MedianPercent(IEnumerable<float> shares) =>
        Median(shares) is var median && float.IsNaN(median) ? "-" : $"{median * 100:F0}%";

    public static string Line(CampaignRecord campaign, RunRecord run) =>
        $"{campaign.Player} {campaign.Seed}: chapter {run.Chapter} at rank {run.Rank} "
        + $"{(run.IsWon ? "won" : "lost")} in {run.Minutes:F1} min"
        + string.Concat(run.Waves.Select(wave =>
            $"\n  {wave.Name,3} {wave.Seconds,3:F0} s, {wave.Crowd,2} at once, "
            + $"army {wave.Army * 100,3:F0}%, gate {wave.GateAtStart * 100,3:F0}% to {wave.Gate * 100,3:F0}%"
            + (wave.SecondsToFlatten is { } fall ? $", whole {fall:F0} s before it fell" : "")
            + (wave.Gold is null ? "" : $", dug {wave.Gold}")));

    /// <summary>The campaigns of one player, chapter by chapter: medians, but for the gold, which is a mean.</summary>
    public static void PrintChapters(List<CampaignRecord> campaigns)
    {
        // The list must hold at least one campaign, and only one player's, because the first names
        // them all.
        Console.WriteLine($"\n{campaigns[0].Player}, {campaigns.Count} campaign(s)");
        Console.WriteLine(
            "chapter  won  attempts (most)  minutes (range)  gold a dig  gate at win  lowest gate  rank  longest wave"
            + "  most enemies");
        // A chapter that nobody reached gets no row, so every group has at least one run for Min
        // and Max to work on.
        foreach (var runs in RunsOf(campaigns).GroupBy(run => run.Chapter).OrderBy(runs => runs.Key))
        {
            var attempts = Attempts(campaigns, runs.Key);
            var minutes = runs.Select(run => run.Minutes).ToList();
            var wins = runs.Where(run => run.IsWon).ToList();
            var waves = runs.SelectMany(run => run.Waves).ToList();
            // Only wins count here, and each needs a recorded wave; a chapter without wins shows
            // "-".
            var gate = MedianPercent(wins.Select(run => run.Waves[^1].Gate));
            var lowest = MedianPercent(wins.Select(run => run.LowestGate));
            Console.WriteLine(
                $"{runs.Key,7} {wins.Count,4} {Median(attempts),9:0.#} {$"({attempts.Max()})",6} {Median(minutes),6:F1}"
                + $" {$"({minutes.Min():F1}-{minutes.Max():F1})",9} {Mean(runs.SelectMany(run => run.Digs)),11:F0}"
                + $" {gate,12} {lowest,12}"
                + $" {Median(runs.Select(run => (float)run.Rank)),5:F0} {waves.Max(wave => wave.Seconds),11:F0} s"
                + $" {waves.Max(wave => wave.Crowd),13}");
        }
    }
}
