/*
 * Puts impossible values into a saved game and checks that loading brings each into its range,
 * logs a warning and leaves a game that can be opened. A real save is written first, then edited
 * as JSON and read back by relaunching the host, so the whole path from file to memory is used.
 * The opposite is tested too: a save holding extreme but legal values must come through unchanged
 * and without warnings.
 */
using System.Text.Json.Nodes;
using static Orehold.Tests.Game.HomeFixture;

namespace Orehold.Tests.Game;

/// <summary>Saved games edited by hand: well formed, but holding values that play never writes.</summary>
public sealed class HostileSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with a host
    /// of its own.
    /// </summary>
    private readonly ManagersHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each case pairs the edited members with what must be read. Ranges differ by member: levels
    /// start at 1, `eloScore` may fall to -300, and `itemWithAds` runs from -1 to 2. A list can
    /// also lose items: `[-1,3,1]` keeps only the 1.
    /// </summary>
    [Theory]
    [InlineData(
        """
        {"lastFinishedChapter":2147483647,"maxWave":2147483647,"eloScore":2147483647,"currentRankLevel":2147483647,
         "rankPoint":2147483647,"currentDailyLoginIndex":2147483647}
        """,
        """
        {"lastFinishedChapter":12,"maxWave":12,"eloScore":1000,"currentRankLevel":30,"rankPoint":270,
         "currentDailyLoginIndex":9}
        """)]
    [InlineData(
        """
        {"lastFinishedChapter":-5,"maxWave":-3,"eloScore":-2147483648,"currentRankLevel":-1,"rankPoint":-5,
         "currentDailyLoginIndex":-1,"upgradePoints":[-1,3,1]}
        """,
        """
        {"lastFinishedChapter":0,"maxWave":0,"eloScore":-300,"currentRankLevel":1,"rankPoint":0,"currentDailyLoginIndex":0,
         "upgradePoints":[1]}
        """)]
    [InlineData(
        """
        {"resource":{"gold":-5,"gem":-7},"waveCollectRewards":{"1_1_1":-4},
         "currentValueDict":{"level":-1,"exp":-1,"NormalWarrior_level":-3,"Season1_Level":-5,"Season1_XP":-5,
                             "losingStreak":-1,"goldBoost":-200,"Sapphire":-5},
         "currentValuePerDayDict":{"dailyFreeChest":-1,"dailyAdsChest":-1,"itemWithAds":-9}}
        """,
        """
        {"resource":{"gold":0,"gem":0},"waveCollectRewards":{"1_1_1":0},
         "currentValueDict":{"level":1,"exp":0,"NormalWarrior_level":1,"Season1_Level":1,"Season1_XP":0,
                             "losingStreak":0,"goldBoost":0,"Sapphire":0},
         "currentValuePerDayDict":{"dailyFreeChest":0,"dailyAdsChest":0,"itemWithAds":-1}}
        """)]
    [InlineData(
        """
        {"resource":{"gold":2147483647},"waveCollectRewards":{"1_1_1":9},
         "currentValueDict":{"level":2147483647,"losingStreak":2147483647,"NormalWarrior_level":2147483647,
                             "Season1_Level":2147483647,"goldBoost":2147483647},
         "currentValuePerDayDict":{"itemWithAds":9}}
        """,
        """
        {"resource":{"gold":1000000000},"waveCollectRewards":{"1_1_1":1},
         "currentValueDict":{"level":19999999,"losingStreak":1000000000,"NormalWarrior_level":20,"Season1_Level":61,
                             "goldBoost":240},
         "currentValuePerDayDict":{"itemWithAds":2}}
        """)]
    public void EachValueIsBroughtIntoTheRangeThatPlayWrites(string hostile, string expected)
    {
        Announcements.MarkTabsSeen();
        // Gives a complete, valid file to edit, so that only the members named in the case are out
        // of range.
        Save.SaveData();
        var file = JsonNode.Parse(File.ReadAllText(host.SavePath))!.AsObject();
        foreach (var (member, value) in JsonNode.Parse(hostile)!.AsObject())
        {
            // A JSON node can have only one parent, so it must be cloned before it goes into
            // another object.
            file[member] = value?.DeepClone();
        }

        File.WriteAllText(host.SavePath, file.ToJsonString());
        host.Relaunch();

        // Taken from the data in memory after the relaunch, not from the file, which may still
        // hold the edited values.
        var read = JsonNode.Parse(SavedDataJson.Write(Saved))!.AsObject();
        var wanted = JsonNode.Parse(expected)!.AsObject();
        // Built in the order of the wanted members and cut down to them, which lets the two be
        // compared as plain text.
        var kept = wanted.Select(pair => KeyValuePair.Create(pair.Key, Part(read[pair.Key], pair.Value)));
        Assert.Equal(wanted.ToJsonString(), new JsonObject(kept).ToJsonString());
        Assert.Contains(host.Log.Warnings, warning => warning.Contains("play never writes"));
        // The level limit of 19999999 has to leave the experience for the next level within an
        // `int`; an overflow would show here as a number below 1.
        Assert.InRange(PlayerManager.Instance.upgradeNeedExp, 1, int.MaxValue);
        Assert.InRange(ChapterManager.Instance.CurrentWorkingChapter, 1, ChapterManager.Instance.maxChapter);
        // Values within their ranges must also be ones that the screens can show.
        OpenEveryTab();
    }

    [Fact]
    public void AQuestKeepsItsProgressWithinItsTarget()
    {
        var quest = new BattlePassQuest { currentValue = -5, targetValue = -1, reward = -5, type = (BattlePassQuestType)7 };

        // The limits are applied to the quest object itself, so the same reference is read
        // afterwards. The target is raised to 1, progress and reward to 0, and the undefined type
        // 7 becomes `Season`.
        SavedDataLimits.Apply(new SavedData { battlePassQuest = [quest] });

        Assert.Equal((0, 1, 0, BattlePassQuestType.Season), (quest.currentValue, quest.targetValue, quest.reward, quest.type));
    }

    [Fact]
    public void ASavedGameThatPlayWroteIsReadUnchanged()
    {
        // These values sit on the edges of their ranges, where a limit that is off by one would
        // change them.
        Saved.lastFinishedChapter = ChapterManager.Instance.maxChapter;
        Saved.currentDailyLoginIndex = LoginRewardManager.DayCount;
        Saved.upgradePoints = [0, 1, 2];
        Saved.resource["gem"] = 0;
        Save.SetCurrentValueDict("NormalWarrior_level", MinionManager.MaxLevel());
        Save.SetCurrentValuePerDayDict("itemWithAds", -1);
        host.Host.Quit();
        host.Relaunch();
        // The first relaunch and save make the text to compare with, so anything that a launch
        // itself adds is already in it.
        Save.SaveData();
        var written = File.ReadAllText(host.SavePath);

        host.Relaunch();
        Save.SaveData();

        Assert.Equal(written, File.ReadAllText(host.SavePath));
        // The text could match even if a value had been reported, so the log is checked
        // separately.
        Assert.Empty(host.Log.Warnings);
    }

    /// <summary>The members of the read value that the wanted one names.</summary>
    private static JsonNode? Part(JsonNode? read, JsonNode? wanted) => wanted is JsonObject members
        ? new JsonObject(members.Select(pair => KeyValuePair.Create(pair.Key, read?[pair.Key]?.DeepClone())))
        : read?.DeepClone();

    /// <summary>
    /// Asserts nothing itself: the test fails if building or running a tab throws. Each tab gets a
    /// second of game time, so that code which runs after the click is reached too.
    /// </summary>
    private void OpenEveryTab()
    {
        GameScenes.Start();
        host.Step(2);
        foreach (var tab in new[] { Shell.ShopTab, Shell.CardTab, Shell.UpgradeTab, Shell.BattlePassTab, Shell.BattleTab })
        {
            host.Click(tab);
            host.Run(1);
        }
    }
}
