using System.Diagnostics;
using Orehold.Desktop;
using SkiaSharp;

namespace Orehold.Playtest;

/// <summary>The floor under launch time and memory: a process that opens the game's kind of window and clears it once.</summary>
internal static class EmptyWindow
{
    public const string Stage = "empty-window";

    /// <summary>Runs in the new process, and answers with the peak of its memory.</summary>
    public static void Show()
    {
        using var window = new GameWindow(FrameMeter.Launch);
        window.BeginFrame().Clear(SKColors.Black);
        window.EndFrame();
        Console.WriteLine();
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
    }

    public static (double Seconds, long PeakBytes) Measure()
    {
        var watch = Stopwatch.StartNew();
        using var process = BenchCommand.StartStage(Stage, isQuick: false, readsOutput: true);
        process.StandardOutput.ReadLine();
        var seconds = watch.Elapsed.TotalSeconds;
        var peak = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The empty window did not open.");
        process.WaitForExit();
        return (seconds, long.Parse(peak));
    }
}
