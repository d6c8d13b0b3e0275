/*
 * Runs one content check at a time over the game's files with a single file replaced, where null
 * stands for a missing one, and expects some fault to name the culprit. Each type passed in must
 * derive from `Check` and have a constructor without parameters, because it's created by
 * reflection.
 */
namespace Orehold.Tests.Game.Data;

public sealed class ContentCheckTests
{
    [Theory]
    [InlineData(typeof(TableCheck), "csv/tips.csv", "identifier\nrefresh", "tips.csv")]
    [InlineData(typeof(TableCheck), "csv/eloRank.csv", "identifier,scoreMin,scoreMax\nlow,0,9\nfar,20,29\n", "far")]
    [InlineData(typeof(FighterContentCheck), "rigs/characterSkeleton/Yeti.json", null, "no rig characterSkeleton/Yeti")]
    [InlineData(typeof(RewardContentCheck), "csv/BPSeasons/Season2.csv", null, "Season2.csv")]
    [InlineData(typeof(TermCheck), "text/en/test.json", """{"lonely": "{0}"}""", "zh: no term lonely")]
    [InlineData(typeof(SceneCheck), "sfx/OpenChest.json", null, "OpenChest")]
    public void ACheckNamesWhatIsWrong(Type check, string path, string? text, string fault)
    {
        var faults = ((Check)Activator.CreateInstance(check)!).FindFaults(new HeadlessOptions { Files = { [path] = text } });

        Assert.Contains(faults, found => found.Contains(fault));
    }
}
