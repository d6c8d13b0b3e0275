/*
 * Checks on a real folder that replacing a file through a draft beside it, at the same path plus
 * ".tmp", leaves the old file or the new one whole. The tests put a full device or a directory in
 * the draft's place to make writing fail, or attach strace to this process to see the order of its
 * system calls. Each test has a new temporary folder, which Dispose deletes. They need Linux, for
 * /dev/full, /proc and strace.
 */
using System.Diagnostics;

namespace Orehold.Tests.Engine;

public sealed class AtomicFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orehold-");

    private string FilePath => Path.Combine(folder.FullName, "game.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AFullDiskLeavesTheOldFileAndNoDraft()
    {
        File.WriteAllText(FilePath, "old");

        // Whatever is written to it runs out of room, as on a full disk.
        File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");

        Assert.Throws<IOException>(() => AtomicFile.Write(FilePath, "new"));
        Assert.Equal(["game.json"], folder.GetFiles().Select(file => file.Name));
        Assert.Equal("old", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFolderThatTakesNoFilesIsFoundBeforeAnythingIsLost()
    {
        // A directory under the draft's name cannot be opened as a file, so the check has to fail.
        Directory.CreateDirectory(FilePath + ".tmp");
        Assert.ThrowsAny<Exception>(() => AtomicFile.CheckWritable(FilePath));

        Directory.Delete(FilePath + ".tmp");
        AtomicFile.CheckWritable(FilePath);
        Assert.Empty(folder.GetFileSystemInfos());
    }

    [Fact]
    public void TheFolderIsFlushedAfterTheSwapSoThatAPowerCutKeepsTheNewFile()
    {
        var calls = Traced(() => AtomicFile.Write(FilePath, "new"));

        // The closing quote tells the target from the draft, whose path goes on with ".tmp".
        var swap = calls.FindIndex(call => call.StartsWith("rename") && call.Contains($"\"{FilePath}\""));
        Assert.True(swap >= 0, string.Join('\n', calls));
        // The closing bracket matches the folder itself, not a file inside it.
        Assert.Contains(calls[(swap + 1)..], call => call.StartsWith("fsync(") && call.Contains($"<{folder.FullName}>"));
    }

    /// <summary>The file system calls that the action makes, as the tracer writes them.</summary>
    private List<string> Traced(Action action)
    {
        var output = Path.Combine(folder.FullName, "..", Path.GetFileName(folder.FullName) + ".trace");
        var tracer = Process.Start(new ProcessStartInfo(
            "strace", ["-f", "-y", "-e", "trace=fsync,fdatasync,rename,renameat,renameat2", "-o", output, "-p", $"{Environment.ProcessId}"])
        {
            RedirectStandardError = true,
        })!;
        try
        {
            var attached = Stopwatch.StartNew();
            // The tracer attaches to one thread after another, so this asks about the very thread
            // that will run the action.
            while (!File.ReadAllText("/proc/thread-self/status").Contains("TracerPid:\t" + tracer.Id))
            {
                Assert.True(attached.Elapsed < TimeSpan.FromSeconds(20), "The tracer did not attach.");
                Thread.Sleep(10);
            }

            action();
        }
        finally
        {
            tracer.Kill();
            tracer.WaitForExit();
        }

        // With -f each line starts with a thread's id: "4711 fsync(7<...>) = 0" becomes
        // "fsync(7<...>) = 0".
        var lines = File.ReadAllLines(output).Select(line => line[(line.IndexOf(' ') + 1)..].TrimStart()).ToList();
        File.Delete(output);
        return lines;
    }
}
