using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Orehold.Tests.Engine;

public sealed class FileWriterTests : IDisposable
{
    private const int ReadOnly = 0;

    private static readonly TimeSpan LongWait = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orehold-");
    private readonly List<Exception> refusals = [];

    private string FilePath => Path.Combine(folder.FullName, "game.json");

    private string DraftPath => FilePath + ".tmp";

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task AWriteBehindLeavesTheCallerFreeWhileTheDiskHoldsItUpAndFinishWaitsForIt()
    {
        var writer = new FileWriter(writesBehind: true);
        HoldUpTheDraft();

        var write = Task.Run(() => writer.Write(FilePath, "new", refusals.Add));
        var returned = await EndsWithin(write, LongWait);
        var finish = Task.Run(writer.Finish);
        var waited = !await EndsWithin(finish, TimeSpan.FromMilliseconds(200));

        Assert.Equal("new", ReadTheDraft());
        Assert.True(await EndsWithin(finish, LongWait));
        Assert.True(returned, "The write waited for the disk.");
        Assert.True(waited, "Finish came back before the file was written.");
        Assert.False(writer.IsPending(FilePath));
        Assert.Empty(refusals);
    }

    [Fact]
    public async Task WritesMadeWhileOneIsUnderWayComeAfterItAndTheLastOneStays()
    {
        var writer = new FileWriter(writesBehind: true);
        HoldUpTheDraft();

        // More than the pipe holds, so that the first write lasts until it is read.
        var first = new string('1', 1 << 20);
        Assert.True(await EndsWithin(Task.Run(() => writer.Write(FilePath, first, refusals.Add)), LongWait));
        using var draft = OpenTheDraft();
        writer.Write(FilePath, "second", refusals.Add);
        writer.Write(FilePath, "third", refusals.Add);
        Assert.True(writer.IsPending(FilePath));

        Assert.Equal(first, draft.ReadToEnd());
        writer.Finish();

        // The pipe that stood in for the draft was moved over the file, and the last write replaced it in turn.
        Assert.Equal("third", File.ReadAllText(FilePath));
        Assert.False(writer.IsPending(FilePath));
        Assert.Empty(refusals);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusalIsToldOnTheCallersThreadAndTheOldFileStaysWhole(bool writesBehind)
    {
        File.WriteAllText(FilePath, "old");
        Directory.CreateDirectory(DraftPath);
        var writer = new FileWriter(writesBehind);
        var thread = Environment.CurrentManagedThreadId;
        List<int> toldOn = [];

        writer.Write(FilePath, "new", error =>
        {
            refusals.Add(error);
            toldOn.Add(Environment.CurrentManagedThreadId);
        });
        Assert.Equal(writesBehind ? 0 : 1, refusals.Count);
        writer.Finish();

        Assert.True(Assert.Single(refusals) is IOException or UnauthorizedAccessException);
        Assert.Equal([thread], toldOn);
        Assert.Equal("old", File.ReadAllText(FilePath));
    }

    private static async Task<bool> EndsWithin(Task task, TimeSpan time) => await Task.WhenAny(task, Task.Delay(time)) == task;

    /// <summary>Puts a pipe in the draft's place: a write into it waits until it is read.</summary>
    private void HoldUpTheDraft()
    {
        using var make = Process.Start("mkfifo", [DraftPath]);
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
    }

    /// <summary>Reads what was written into the pipe, which lets the writer go on.</summary>
    private string ReadTheDraft()
    {
        using var reader = OpenTheDraft();
        return reader.ReadToEnd();
    }

    /// <summary>Opens the pipe once the writer has, without the lock that a file stream would take and the writer's refuse.</summary>
    private StreamReader OpenTheDraft()
    {
        var handle = new SafeFileHandle(Open(Encoding.UTF8.GetBytes(DraftPath + "\0"), ReadOnly), ownsHandle: true);
        Assert.False(handle.IsInvalid);
        return new StreamReader(new FileStream(handle, FileAccess.Read));
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern nint Open(byte[] path, int flags);
}
