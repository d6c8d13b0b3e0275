namespace Orehold.Playtest;

/// <summary>Sums measurements up and prints them.</summary>
internal static class Figures
{
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static IEnumerable<double> Times(this IEnumerable<FrameSample> frames) => frames.Select(frame => frame.Milliseconds);

    public static double MedianAllocation(this IEnumerable<FrameSample> frames) =>
        frames.Select(frame => (double)frame.AllocatedBytes).Median();

    public static void AtMost(double target, string name, double value, string source) =>
        Print(name, value, $"at most {target}", value <= target, source);

    public static void AtLeast(double target, string name, double value, string source) =>
        Print(name, value, $"at least {target}", value >= target, source);

    // The figure has a line to itself, for scripts to pick out.
    private static void Print(string name, double value, string target, bool isMet, string source) =>
        Console.WriteLine(
            FormattableString.Invariant($"{name}: {value:0.##}\n    {(isMet ? "met" : "MISSED")} ({target}): {source}"));
}
