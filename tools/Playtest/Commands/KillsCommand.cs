using System.Diagnostics;
using System.Text;

namespace Orehold.Playtest;

/// <summary>
/// Kills the game again and again in the middle of each kind of save point, and checks that the saved game is whole each
/// time: byte for byte the file from before or one that the save point writes when left alone.
/// </summary>
internal static class KillsCommand
{
    public const string Usage = "[--count N]";

    /// <summary>Makes the file large, so that a write lasts long enough to be hit at all of its stages.</summary>
    private const int Ballast = 40_000;

    private const int LongestDelayMicroseconds = 3000;

    /// <summary>Runs left alone, to learn every file that a save point writes.</summary>
    private const int UndisturbedRuns = 3;

    /// <summary>What the launch writes to find out whether the folder takes the saved game.</summary>
    private const int CheckLength = 1;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);

    public static int Run(Arguments arguments)
    {
        var wanted = arguments.Count("--count", 200);
        var folder = Directory.CreateTempSubdirectory("orehold-").FullName;
        try
        {
            foreach (var kind in SavePointCommand.Kinds)
            {
                var (kills, hits) = KillDuring(kind, folder, Math.Max(1, wanted / SavePointCommand.Kinds.Length));
                Console.WriteLine($"{kind,-9} {kills,4} kills, {hits,4} of them in the middle of a write.");
            }
        }
        catch (FindingException finding)
        {
            Console.Error.WriteLine(finding.Message);
            return 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine("The saved game was whole after each.");
        return 0;
    }

    private static (int Kills, int Hits) KillDuring(string kind, string folder, int wanted)
    {
        // One identity for every attempt, so that each writes the same file.
        var prepared = SavedDataJson.Write(SavePointCommand.Prepare(kind, Ballast));
        HashSet<string> whole = [];
        for (var run = 0; run < UndisturbedRuns; run++)
        {
            var written = Play(kind, folder, prepared, kill: false, whole);
            if (!written.IsReplaced)
            {
                throw new FindingException($"The save point {kind} wrote nothing.");
            }

            lock (whole)
            {
                whole.UnionWith([Encoding.UTF8.GetString(written.Before), Encoding.UTF8.GetString(written.After)]);
            }
        }

        var (kills, hits) = (0, 0);
        while (hits < wanted)
        {
            if (++kills > (wanted * 5) + 10)
            {
                throw new FindingException($"The game could not be caught writing at the save point {kind}.");
            }

            var left = Play(kind, folder, prepared, kill: true);
            if (!whole.Contains(Encoding.UTF8.GetString(left.After)))
            {
                throw new FindingException(
                    $"Kill {kills} during the save point {kind} has left a saved game that the game never wrote in one piece.");
            }

            hits += left.WasMidWrite ? 1 : 0;
        }

        return (kills, hits);
    }

    /// <summary>
    /// The saved game when told to go and after the game has ended, whether a draft was left, as by a kill mid-write, and
    /// whether the file was replaced.
    /// </summary>
    private static (byte[] Before, byte[] After, bool WasMidWrite, bool IsReplaced) Play(
        string kind, string folder, string prepared, bool kill, HashSet<string>? versions = null)
    {
        foreach (var file in Directory.GetFileSystemEntries(folder))
        {
            if (Directory.Exists(file))
            {
                Directory.Delete(file, recursive: true);
            }
            else
            {
                File.Delete(file);
            }
        }

        var path = Path.Combine(folder, SaveDataManager.fileName);
        File.WriteAllText(path, prepared);

        var launch = new ProcessStartInfo("dotnet", [typeof(KillsCommand).Assembly.Location, "save-point", kind, "--data-dir", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(launch)!;
        if (!AwaitLine(game, SavePointCommand.Ready))
        {
            game.Kill();
            throw new FindingException($"The game did not come to the save point {kind}.");
        }

        var (before, beforeTime) = (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path));
        using var watcher = new FileSystemWatcher(folder, SaveDataManager.fileName);
        watcher.Renamed += (_, _) => Keep(versions, path);
        watcher.EnableRaisingEvents = versions is not null;
        game.StandardInput.WriteLine();
        game.StandardInput.Flush();
        if (kill && AwaitDraft(game, path + ".tmp"))
        {
            // Sleeping is too coarse for this.
            var (start, delay) = (Stopwatch.GetTimestamp(), TimeSpan.FromMicroseconds(Random.Shared.Next(LongestDelayMicroseconds)));
            while (Stopwatch.GetElapsedTime(start) < delay)
            {
                Thread.SpinWait(20);
            }

            game.Kill();
        }

        if (!game.WaitForExit(LongestWait))
        {
            game.Kill();
            throw new FindingException($"The game did not end after the save point {kind}.");
        }

        var draft = new FileInfo(path + ".tmp");
        return (before, File.ReadAllBytes(path), draft.Exists && draft.Length > CheckLength,
            File.GetLastWriteTimeUtc(path) != beforeTime);
    }

    /// <summary>A save point may write more than once, and each of its files is whole. The next rarely comes before this.</summary>
    private static void Keep(HashSet<string>? versions, string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            lock (versions!)
            {
                versions.Add(text);
            }
        }
        catch (IOException)
        {
            // Replaced again meanwhile; the next event reads that one.
        }
    }

    /// <summary>Watches for the draft of the saved game to fill; the launch's check that the folder takes it is too small.</summary>
    private static bool AwaitDraft(Process game, string draft)
    {
        while (!game.HasExited)
        {
            if (new FileInfo(draft) is { Exists: true, Length: > CheckLength })
            {
                return true;
            }

            Thread.SpinWait(20);
        }

        return false;
    }

    private static bool AwaitLine(Process game, string wanted)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line == wanted)
            {
                return true;
            }
        }

        return false;
    }
}
