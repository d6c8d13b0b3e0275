/*
 * Plants one fault at a time in the shipped content and checks that the matching check reports it.
 * Options carry the changed files: a whole file replaced or taken away, a row added to a table, or
 * shipped text edited in place. AssertFinds then creates the check from its type and looks for a
 * fragment of the fault's text, so rewording a message can break a row here.
 */
using Orehold.Tests.Game;

namespace Orehold.Tests.Tools;

/// <summary>Each check is shown content with a planted fault.</summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// A null text stands for a missing file. In the eloRank row, low ends at 9 and far starts at
    /// 20, so 10 to 19 belong to no rank and far is named.
    /// </summary>
    [Theory]
    [InlineData(typeof(TableCheck), "csv/tips.csv", "identifier\nrefresh", "tips.csv")]
    [InlineData(typeof(TableCheck), "csv/eloRank.csv", "identifier,scoreMin,scoreMax\nlow,0,9\nfar,20,29\n", "far")]
    [InlineData(typeof(FighterContentCheck), "rigs/characterSkeleton/Yeti.json", null, "no rig characterSkeleton/Yeti")]
    [InlineData(typeof(RewardContentCheck), "csv/BPSeasons/Season2.csv", null, "Season2.csv")]
    [InlineData(typeof(TermCheck), "text/en/test.json", """{"lonely": "{0}"}""", "zh: no term lonely")]
    [InlineData(typeof(TermCheck), "text/en/test.json", """{"ends": "Ends in {0}days"}""", "en ends: glues a unit")]
    [InlineData(typeof(SceneCheck), "sfx/OpenChest.json", null, "OpenChest")]
    [InlineData(typeof(SceneCheck), "sfx/DigClaw.json", null, "DigClaw")]
    public void ABadOrMissingFileIsNamed(Type check, string path, string? text, string fault) =>
        AssertFinds(check, new HeadlessOptions { Files = { [path] = text } }, fault);

    /// <summary>
    /// The row goes after the shipped ones, so the rest of the table stays sound. In miscellaneous
    /// the last row of a key wins, so there the added row overrules the shipped one.
    /// </summary>
    [Theory]
    [InlineData(typeof(BattlePassCheck), "BPSeason", "Season2,2/3/2027,31/5/2027", "Season2 does not follow on Season1")]
    [InlineData(typeof(BattlePassCheck), "BPSeasons/Season3", "7,100,,gold|1,gem|1", "Season3 level 7: a track is empty")]
    [InlineData(typeof(BattlePassCheck), "BPQuest", "FinishChapterWithCardsCombo,1,100,,1,1", "nothing reports its counter")]
    [InlineData(typeof(ShopCheck), "goldShop", "oneTooMany,pick,0,0,1", "do not fill the slots")]
    [InlineData(typeof(ShopCheck), "miscellaneous", "boosterType,,,,,,Book|Refresh|Sapphire,", "no pack Three")]
    [InlineData(typeof(RunCheck), "encounter", "1,1,99,Goblin_1,1", "without a gap")]
    [InlineData(typeof(RunCheck), "encounter", "1,1,1,Goblin_1,1,1", "variants disagree")]
    [InlineData(typeof(RunCheck), "encounter_1", "1,2,99,Goblin_1,1", "encounter_1 1_2: is not numbered")]
    [InlineData(typeof(WaveCheck), "encounter_1", "1,1,1,Goblin_2|Goblin_x,1", "encounter_1 1_1_1: \"Goblin_x\" is not")]
    [InlineData(typeof(RunCheck), "speedModeEncounter", "1,1,1,Goblin_1,1,,,,,,,,,,7", "no card of rarity 7")]
    public void ABadRowIsNamed(Type check, string table, string row, string fault) =>
        AssertFinds(check, new HeadlessOptions().WithRows(table, row), fault);

    [Fact]
    public void RowsThatWouldStallOrBreakABattleAreNamed()
    {
        var options = new HeadlessOptions();
        options.Files["csv/enemy.csv"] = PatchedAssets.ShippedText("csv/enemy.csv").Replace("spawnFromUnder|", "");
        options.Files["csv/tricks.csv"] =
            PatchedAssets.ShippedText("csv/tricks.csv").Replace(",polymorph|", ",polymorph|x");

        var faults = new FighterRulesCheck().FindFaults(options);

        // The part before the colon names the row. The whole list is compared, so a further fault
        // or another order fails too.
        Assert.Equal(["enemy Tentacle", "tricks sheepHex"], faults.Select(fault => fault.Split(':')[0]));
    }

    /// <summary>
    /// One matching fault is enough and others are let through. The type must derive from Check and
    /// have a constructor without parameters.
    /// </summary>
    private static void AssertFinds(Type check, HeadlessOptions options, string fault) =>
        Assert.Contains(((Check)Activator.CreateInstance(check)!).FindFaults(options), found => found.Contains(fault));
}
