/*
 * Adds one bad row to a shipped table and expects `RunCheck` to report a fault containing the
 * given text.
 */
using static Orehold.Tests.Game.Run.RunFixture;

namespace Orehold.Tests.Game.Run;

public sealed class RunCheckTests
{
    [Theory]
    [InlineData("encounter", "1,1,99,Goblin_1,1", "without a gap")]
    [InlineData("encounter", "1,1,1,Goblin_1,1,1", "variants disagree")]
    [InlineData("speedModeEncounter", "1,1,1,Goblin_1,1,,,,,,,,,,7", "no card of rarity 7")]
    public void ABrokenRowIsReported(string table, string row, string fault)
    {
        // Trailing line breaks are cut so that the added row directly follows the last shipped
        // one.
        var shipped = PatchedAssets.ShippedText($"csv/{table}.csv").TrimEnd();
        var options = new HeadlessOptions { Files = { [$"csv/{table}.csv"] = Table(shipped, row) } };

        Assert.Contains(new RunCheck().FindFaults(options), found => found.Contains(fault));
    }
}
