/*
 * Covers saving in the background, where SaveData returns before the file is written. The nested
 * shell turns this mode on as the host opens. Quitting or disposing the host has to wait for the
 * last write, and a failed write becomes known in a later frame.
 */
namespace Orehold.Tests.Game;

/// <summary>The saved game as the window keeps it, written while the game goes on.</summary>
public sealed class SavingBehindTests : IDisposable
{
    private readonly ManagersHost host = new(new HeadlessOptions { Shell = new WritingBehind() });

    /// <summary>
    /// Finishes the writes left from the launch, so the tests read a settled file and IsPending
    /// speaks of their own save.
    /// </summary>
    public SavingBehindTests() => App.Files.Finish();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WhatIsSavedAsTheGameQuitsIsOnTheDiskWhenItHasQuit()
    {
        Wallet.AddGold(70);

        host.Host.Quit();

        Assert.Equal(70, SavedDataJson.Read(File.ReadAllText(host.SavePath))?.gold);
    }

    /// <summary>
    /// The second save may arrive while the first is still waiting or being written; the later
    /// state, 70 + 5 = 75, has to win.
    /// </summary>
    [Fact]
    public void TheLastOfSavesInARowIsOnTheDiskOnceTheGameIsClosed()
    {
        Wallet.AddGold(70);
        Save.SaveData();
        Wallet.AddGold(5);
        Save.SaveData();

        host.Host.Dispose();

        Assert.Equal(75, SavedDataJson.Read(File.ReadAllText(host.SavePath))?.gold);
    }

    [Fact]
    public void AFailedWriteIsToldInALaterFrameAndLeavesTheOldFileWhole()
    {
        var before = File.ReadAllText(host.SavePath);
        Directory.CreateDirectory(host.SavePath + ".tmp");

        Wallet.AddGold(70);
        Save.SaveData();
        Assert.False(Save.HasNotice);
        Assert.True(SpinWait.SpinUntil(() => !App.Files.IsPending(host.SavePath), TimeSpan.FromSeconds(20)));
        // The write has failed by now, but its outcome is picked up in a frame, and none has run
        // yet. The Step below delivers it.
        Assert.False(Save.HasNotice);
        host.Step();

        Assert.Equal((SaveNotice.CannotSave, SaveNotice.None), (Save.TakeNotice(), Save.TakeNotice()));
        Assert.Contains(host.Log.Warnings, warning => warning.Contains("could not be saved"));
        Assert.Contains(host.DataFolder, Assert.Single(host.Device.Problems));
        Assert.Equal(before, File.ReadAllText(host.SavePath));
    }

    private sealed class WritingBehind : HostShell
    {
        public override Host Open(HostOptions options) => base.Open(options with { WritesBehind = true });
    }
}
