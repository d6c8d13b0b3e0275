/*
 * Checks the saved game on disk: its format, which files are accepted, and what happens when
 * reading or writing fails. Tests change the state through Wallet, Saved or the file itself, then
 * use Relaunch to make the game load again. Save keeps one pending notice for the player, and
 * TakeNotice hands it out and clears it, so a second call returns None.
 */
using System.Text.Json.Nodes;

namespace Orehold.Tests.Game;

public sealed class SavedGameTests : IDisposable
{
    private readonly ManagersHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ProgressOutlastsLeavingTheGame()
    {
        var uid = Saved.uid;
        Wallet.AddGold(70);
        ChapterManager.Instance.FinishChapter(2);
        GameManager.Instance.buffManager.AddBuff("attack", 5);

        host.Host.Pause();
        host.Relaunch();

        // 22 characters of the URL-safe Base64 alphabet.
        Assert.Matches("^[A-Za-z0-9_-]{22}$", uid);
        Assert.Equal((uid, 70, 3), (Saved.uid, Saved.gold, ChapterManager.Instance.currentChapter));
        Assert.Equal(5, GameManager.Instance.buffManager.GetBuffValue("attack"));
        Assert.Equal(SaveNotice.None, Save.TakeNotice());
    }

    /// <summary>
    /// Old saves depend on these details: the whole object on one line, the number of members,
    /// round-trip time text with its offset, enums as numbers, and default values written out
    /// instead of left out.
    /// </summary>
    [Fact]
    public void TheFileKeepsItsFormat()
    {
        Saved.battlePassQuest = [new BattlePassQuest { identifier = "Q", targetValue = 3, type = BattlePassQuestType.Season }];
        Save.SaveData();

        var file = JsonNode.Parse(Assert.Single(File.ReadAllLines(host.SavePath)))!.AsObject();

        Assert.Equal(27, file.Count);
        Assert.Equal("2027-01-10T12:00:00.0000000+00:00", (string?)file["firstLaunchTime"]);
        Assert.Equal(
            """[{"identifier":"Q","subType":"","currentValue":0,"targetValue":3,"reward":0,"needPass":false,"type":1}]""",
            file["battlePassQuest"]!.ToJsonString());
    }

    /// <summary>
    /// Being valid JSON is not enough: null, an array, a resource of the wrong type, a repeated
    /// member and version 9 are turned down just like empty or cut-off text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version":"10","resource":{"gold":5""")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"version":"10","resource":"plenty"}""")]
    [InlineData("""{"version":"10","maxWave":1,"maxWave":2}""")]
    [InlineData("""{"version":"9","resource":{"gold":5}}""")]
    public void AnUnusableFileIsKeptAsideAndANewGameRuns(string text)
    {
        // Two launches with the same bad text show that the second copy gets a name of its own and
        // does not overwrite the first.
        for (var launch = 0; launch < 2; launch++)
        {
            File.WriteAllText(host.SavePath, text);
            host.Relaunch();
        }

        Assert.Equal([text, text], Directory.GetFiles(host.DataFolder, "game.*.json").Select(File.ReadAllText));
        Assert.Equal((SaveNotice.SetAside, SaveNotice.None), (Save.TakeNotice(), Save.TakeNotice()));
        Assert.Equal(0, SavedDataJson.Read(File.ReadAllText(host.SavePath))?.gold);
        OpenHomeScreen();
    }

    /// <summary>
    /// Gaps are repaired member by member, without a notice: gem keeps its 4, while the null gold
    /// beside it becomes 0 and the null rank becomes 1. A null inside a list is dropped, an
    /// unreadable time becomes the current one, and unknown members do no harm.
    /// </summary>
    [Fact]
    public void MissingAndNullMembersGetTheirNewGameValues()
    {
        File.WriteAllText(host.SavePath, """
            {"version":"10","resource":{"gem":4,"gold":null},"currentRankLevel":null,"buff":null,"unlockedSkill":[null,"A"],
             "firstLaunchTime":"never","lastCheckedDate":"","unknown":1}
            """);

        host.Relaunch();

        Assert.Equal(SaveNotice.None, Save.TakeNotice());
        Assert.Equal((4, 0, 1), (Saved.resource["gem"], Saved.resource["gold"], Saved.currentRankLevel));
        Assert.Equal(["A"], Saved.unlockedSkill);
        Assert.Equal(Clock.Now, Saved.firstLaunchTimeReal);
        OpenHomeScreen();
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeverReplaced()
    {
        Wallet.AddGold(70);
        Save.SaveData();
        using (File.Open(host.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            host.Relaunch();
        }

        Assert.Equal(SaveNotice.Inaccessible, Save.TakeNotice());
        // The lock is gone by now, so quitting could write the file. The game must hold back by
        // itself, because it never learned what the file contains; otherwise the 70 gold would be
        // lost.
        host.Host.Quit();
        host.Relaunch();
        Assert.Equal(70, Saved.gold);
    }

    [Fact]
    public void AFailedWriteWarnsAndLeavesTheOldFileWhole()
    {
        var before = File.ReadAllText(host.SavePath);
        // Saves are drafted under this name, and a folder in its place makes the write fail before
        // the real file is touched.
        Directory.CreateDirectory(host.SavePath + ".tmp");

        Wallet.AddGold(70);
        Save.SaveData();

        Assert.Equal(before, File.ReadAllText(host.SavePath));
        Assert.Contains(host.Log.Warnings, warning => warning.Contains("could not be saved"));
    }

    /// <summary>
    /// Two failed saves in a row give one notice and one problem on the device. The failure does
    /// not switch saving off: once the folder is out of the way, the next SaveData writes the 70
    /// gold with no further change to the wallet.
    /// </summary>
    [Fact]
    public void AFolderThatRefusesSavesIsNamedOnceAndTriedAgainAtEachSavePoint()
    {
        var before = File.ReadAllText(host.SavePath);
        var draft = Directory.CreateDirectory(host.SavePath + ".tmp");

        Wallet.AddGold(70);
        Save.SaveData();
        Save.SaveData();

        Assert.Equal(before, File.ReadAllText(host.SavePath));
        Assert.Equal((SaveNotice.CannotSave, SaveNotice.None), (Save.TakeNotice(), Save.TakeNotice()));
        Assert.Contains(host.DataFolder, Assert.Single(host.Device.Problems));

        draft.Delete();
        Save.SaveData();
        Assert.Equal(70, SavedDataJson.Read(File.ReadAllText(host.SavePath))?.gold);
    }

    /// <summary>
    /// Reaching the main menu shows that the repaired or new state is complete enough to run the
    /// game, beyond merely loading.
    /// </summary>
    private void OpenHomeScreen()
    {
        GameScenes.Start();
        host.Step(2);
        Assert.Equal(GameScenes.MainMenu.Name, Scene.Name);
    }
}
