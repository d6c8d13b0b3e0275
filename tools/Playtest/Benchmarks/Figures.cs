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

    /// <param name="unit">Follows the value and the target, as in "peak memory: 300 MB".</param>
    public static void AtMost(double target, string name, double value, string source, string unit = "") =>
        Print(name, Number(value) + unit, $"{(value <= target ? "met" : "MISSED")} (at most {target}{unit})", source);

    public static void AtLeast(double target, string name, double value, string source) =>
        Print(name, Number(value), $"{(value >= target ? "met" : "MISSED")} (at least {target})", source);

    /// <summary>A figure that has no target of its own.</summary>
    public static void Show(string name, string value, string source) => Print(name, value, "for comparison", source);

    private static string Number(double value) => FormattableString.Invariant($"{value:0.##}");

    // The figure has a line to itself, for scripts to pick out.
    private static void Print(string name, string value, string verdict, string source) =>
        Console.WriteLine($"{name}: {value}\n    {verdict}: {source}");
}
