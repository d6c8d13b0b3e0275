using System.Diagnostics;
using Orehold.Desktop;

namespace Orehold.Playtest;

/// <summary>Starts the real game again and again, and kills it in the middle of the save that every launch makes.</summary>
internal static class KillsCommand
{
    public const string Usage = "[--count N]";

    /// <summary>Makes the file large, so that a write lasts long enough to be hit at all of its stages.</summary>
    private const int Ballast = 40_000;

    private const int LongestDelayMicroseconds = 1500;

    private static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(60);

    public static int Run(Arguments arguments)
    {
        var wanted = arguments.Count("--count", 200);
        var folder = Directory.CreateTempSubdirectory("orehold-");
        var path = Path.Combine(folder.FullName, SaveDataManager.fileName);
        var original = new SavedData { lastFinishedChapter = 3, resource = { [ResourceManager.GoldKey] = 4321 } };
        original.rankCollectRewards = Enumerable.Range(0, Ballast).ToDictionary(number => $"ballast {number}");
        File.WriteAllText(path, SavedDataJson.Write(original));

        var (kills, hits) = (0, 0);
        while (hits < wanted)
        {
            File.Delete(path + ".tmp");
            if (++kills > (wanted * 3) + 10 || !KillWhileSaving(folder.FullName))
            {
                Console.Error.WriteLine("The game could not be caught saving. It needs a display.");
                return 1;
            }

            if (!IsWhole(path, original))
            {
                Console.Error.WriteLine($"Kill {kills} has left a damaged or reset {path}.");
                return 1;
            }

            // A draft that is still there shows that the kill came before the swap.
            hits += File.Exists(path + ".tmp") ? 1 : 0;
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"{kills} kills, {hits} of them in the middle of a write. The saved game was whole after each.");
        return 0;
    }

    private static bool KillWhileSaving(string folder)
    {
        using var isSaving = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(folder, SaveDataManager.fileName + "*");
        watcher.Created += (_, _) => isSaving.Set();
        watcher.Changed += (_, _) => isSaving.Set();
        watcher.EnableRaisingEvents = true;

        var launch = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, "--data-dir", folder]);
        launch.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var game = Process.Start(launch)!;
        var wasSaving = isSaving.Wait(LongestLaunch);

        // Sleeping is too coarse for this.
        var (start, delay) = (Stopwatch.GetTimestamp(), TimeSpan.FromMicroseconds(Random.Shared.Next(LongestDelayMicroseconds)));
        while (Stopwatch.GetElapsedTime(start) < delay)
        {
            Thread.SpinWait(20);
        }

        game.Kill();
        game.WaitForExit();
        return wasSaving;
    }

    private static bool IsWhole(string path, SavedData original) =>
        File.Exists(path)
        && SavedDataJson.Read(File.ReadAllText(path)) is { rankCollectRewards.Count: Ballast } saved
        && (saved.uid, saved.gold, saved.lastFinishedChapter) == (original.uid, original.gold, original.lastFinishedChapter);
}
