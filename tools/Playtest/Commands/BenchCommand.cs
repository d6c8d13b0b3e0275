using System.Diagnostics;
using System.Globalization;

namespace Orehold.Playtest;

/// <summary>Measures the game's speed and memory. It fails when a measurement cannot be made, never on a figure.</summary>
internal static class BenchCommand
{
    public const string Usage = "[--quick] [--only crowd|chapter|scaling|headless|launch|memory]";

    private static readonly Dictionary<string, Action<bool>> Stages = new()
    {
        ["crowd"] = WindowBenchmarks.CrowdedFrame,
        ["chapter"] = WindowBenchmarks.Chapter,
        ["scaling"] = LogicBenchmarks.Scaling,
        ["headless"] = LogicBenchmarks.HeadlessSpeed,
        ["launch"] = LaunchBenchmark.Run,
        ["memory"] = MemoryBenchmark.Run,
    };

    public static int Run(Arguments arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var isQuick = arguments.Has("--quick");
        switch (arguments.Text("--only", ""))
        {
            case "":
                return Stages.Keys.Max(stage => RunApart(stage, isQuick));
            case EmptyWindow.Stage:
                EmptyWindow.Show();
                return 0;
            case var stage:
                (Stages.GetValueOrDefault(stage) ?? throw new UsageException($"There is no benchmark {stage}."))(isQuick);
                return 0;
        }
    }

    public static Process StartStage(string stage, bool isQuick, bool readsOutput)
    {
        string[] words = isQuick ? ["bench", "--only", stage, "--quick"] : ["bench", "--only", stage];
        var program = Path.Combine(AppContext.BaseDirectory, "Playtest");
        return Process.Start(new ProcessStartInfo(program, words) { RedirectStandardOutput = readsOutput })!;
    }

    /// <summary>
    /// A process of its own, so that no stage finds code compiled, art loaded or memory taken by the one before.
    /// </summary>
    private static int RunApart(string stage, bool isQuick)
    {
        using var process = StartStage(stage, isQuick, readsOutput: false);
        process.WaitForExit();
        return process.ExitCode == 0 ? 0 : 1;
    }
}
