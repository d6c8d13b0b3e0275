/*
 * Checks how the CSV tables are loaded, what is derived from them and how faulty content is
 * reported. Options replace or add tables by name, and a host then loads them as it starts. Tables
 * that cannot be used end the start with a FatalException, whereas Validation runs on loaded
 * tables and logs broken references as errors.
 */
namespace Orehold.Tests.Game;

public sealed class TableTests
{
    /// <summary>
    /// The cases are a table without text, one with a header but no rows, a key that occurs twice
    /// (a|b and b both give 1|b), and a start date that is not in day/month/year form.
    /// </summary>
    [Theory]
    [InlineData("csv/rank.csv", null)]
    [InlineData("csv/miscellaneous.csv", "key,intValue\n")]
    [InlineData("csv/seed.csv", "Seed,Groups\n1,a|b\n1,b\n")]
    [InlineData("csv/BPSeason.csv", "identifier,StartTime,EndTime\nS,2027-01-01,1/2/2027\n")]
    public void ATableThatCannotBeUsedStopsTheStartWithItsName(string path, string? text)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Files = { [path] = text } });
        // Start does not throw by itself; the tables are loaded in the step that follows.
        GameScenes.Start();

        Assert.Contains(path, Assert.Throws<FatalException>(() => host.Step()).Message);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void LoadingDerivesMapKeysRankCastsAndSeasonMoments()
    {
        using var host = new ManagersHost(new HeadlessOptions()
            .WithTuning("RefreshTimeTest,240")
            .WithTable("seed", "Seed,Groups,RichLevel", "1,a|b,1", "2,,1")
            .WithTable("rank", "level,characterChange,reward2", "1,X", "2,,unlockSkill|NormalMage", "3,Y")
            .WithTable("BPSeason", "identifier,StartTime,EndTime", ",,", "Season1,1/3/2024,31/3/2024"));

        // A seed gets one key for each of its groups, and its bare name when it has none.
        Assert.Equal(["1|a", "1|b", "2"], Tables.seedNameToInfo.Keys);
        // Casts build up from rank to rank. At rank 3, Y takes the place of NormalArcher, while X
        // and the NormalMage unlocked at rank 2 carry over.
        Assert.Equal(["X", "NormalArcher", "NormalMage"], Tables.rankInfoDict[2].characters);
        Assert.Equal(["X", "Y", "NormalMage"], Tables.rankInfoDict[3].characters);
        Assert.Equal(2, Tables.skillInfoDict["NormalMage"].unlockRankInfo?.level);
        // The row without an identifier is skipped. Dates are read day first and moved by the 240
        // minutes of RefreshTimeTest, which gives 04:00. The end date counts as a whole day, so
        // 31/3 ends on 1 April at 04:00.
        var season = Assert.Single(Tables.bpSeasonInfoDict.Values);
        Assert.Equal(
            (new DateTime(2024, 3, 1, 4, 0, 0), new DateTime(2024, 4, 1, 4, 0, 0)),
            (season.StartTimeValue, season.EndTimeValue));
    }

    [Fact]
    public void AFallbackStandsInForAMissingKeyOrElementButNotForAnEmptyCell()
    {
        using var host = new ManagersHost(new HeadlessOptions().WithTuning("empty,,,", "pair,,,,4|5"));

        // The key exists with an empty cell, which reads as 0, so the fallback of 3 is not used.
        Assert.Equal(0, Tables.GetValueOrDefaultMiscellaneousInt("empty", 3));
        Assert.Equal(3, Tables.GetValueOrDefaultMiscellaneousInt("absent", 3));
        // Indexes -1 to 2 on a list of two: the ones outside it give the fallback 9 and do not
        // throw.
        Assert.Equal(
            [9, 4, 5, 9],
            Enumerable.Range(-1, 4).Select(index => Tables.GetValueOrDefaultMiscellaneousIntInList("pair", index, 9)));
        Assert.Contains("absent", Assert.Throws<KeyNotFoundException>(() => Tables.GetRequiredInt("absent")).Message);
    }

    /// <summary>
    /// Variant 8 has no table of its own. The last variant does have one under its exact name, so
    /// it is the form of the value that rules it out.
    /// </summary>
    [Theory]
    [InlineData("7", true)]
    [InlineData("8", false)]
    [InlineData("x/../../outside", false)]
    public void OnlyAPlainVariantWithATableOfItsOwnReplacesTheWaves(string variant, bool isReplaced)
    {
        const string oneWave = "area,chapter,wave,level\n1,1,1,5\n1,1,1,6\n";
        using var host = new ManagersHost(new HeadlessOptions()
            .WithTable("encounter_7", oneWave)
            .WithTable("encounter_x/../../outside", oneWave));
        File.WriteAllText(Path.Combine(host.DataFolder, LocalAnalytics.ConfigFileName), $$"""{"bossEncounter": "{{variant}}"}""");

        host.Relaunch();

        // Both rows share the key 1_1_1, so the replaced table has a single entry that holds the
        // two levels in row order.
        Assert.Equal(isReplaced, Tables.encounterInfoDict.Count == 1);
        Assert.Equal(isReplaced, Tables.encounterInfoDict["1_1_1"] is [{ level: 5 }, { level: 6 }]);
    }

    /// <summary>
    /// The expected errors are matched one to one and in order, so an additional complaint fails
    /// the test as well. That is how the valid rows are checked: the Cask parameter -1, the enemy
    /// list "all" and the name Goblin_1 must raise nothing.
    /// </summary>
    [Fact]
    public void ValidationNamesBrokenReferencesAndAcceptsAll()
    {
        using var host = new ManagersHost(new HeadlessOptions()
            .WithTable("seed", "Seed,flowMode", "1,1")
            .WithTable(
                "miningMap",
                "Seed,ContentType,Size,Params",
                "1,Portals,1",
                "1,Portals,2",
                "1,Cask,_01,4",
                "1,Cask,_01,Nobody",
                "1,Cask,_01,-1",
                "2,Gold,C1")
            .WithTable("encounter", "area,chapter,wave,enemiesString,seed", "1,1,1,all", "1,1,2,Nobody_3", "1,1,3,Goblin_1,1"));

        Tables.Validation();

        Assert.Collection(
            host.Log.TakeErrors(),
            error => Assert.Contains("portal", error),
            error => Assert.Contains("rarity 参数 4", error),
            error => Assert.Contains("参数 Nobody", error),
            error => Assert.StartsWith("2 的seed", error),
            error => Assert.Contains("1_1_2 Nobody_3", error),
            error => Assert.Contains("1_1_3 seed", error));
    }
}
