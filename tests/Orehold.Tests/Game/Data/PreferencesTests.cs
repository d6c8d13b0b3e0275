/*
 * Checks what a restart makes of stored preferences when preferences.json is damaged, holds a
 * malformed variant or is locked. The tests write files into the host's data folder and then call
 * Relaunch, so that a fresh start has to read them. Results are read through Preferences,
 * ABTestManager and the host's log.
 */
namespace Orehold.Tests.Game;

public sealed class PreferencesTests
{
    /// <summary>
    /// Reading goes as far as the damage allows: the cut-off text still yields both variants, the
    /// doubled comma loses what follows it, and the last text yields nothing. A lost variant is
    /// taken from the configuration again and reported again, which is why `reported` names it.
    /// </summary>
    [Theory]
    [InlineData("""{"SFX":"0","AB_bossEncounter":"2","AB_upgradeTabUnlock":"1","BG""", "0", "")]
    [InlineData("""{"AB_bossEncounter":"2","BGM":{"on":[1]},"SFX":0,"AB_upgradeTabUnlock":"1"}""", "0", "")]
    [InlineData("""{"SFX":"0","AB_bossEncounter":"2",,"AB_upgradeTabUnlock":"1"}""", "0", "upgradeTabUnlock")]
    [InlineData("\u00ff\u00fe{", "1", "bossEncounter upgradeTabUnlock")]
    public void ADamagedFileIsKeptAsideAndWhatCanStillBeReadStands(string damaged, string sound, string reported)
    {
        using var host = new ManagersHost();
        var config = Path.Combine(host.DataFolder, LocalAnalytics.ConfigFileName);
        File.WriteAllText(config, """{"bossEncounter":"2","upgradeTabUnlock":"1"}""");
        var path = Path.Combine(host.DataFolder, "preferences.json");
        File.WriteAllText(path, damaged);

        host.Relaunch();

        Assert.Equal(damaged, File.ReadAllText(Path.Combine(host.DataFolder, "preferences.unreadable-1.json")));
        Assert.Equal(sound, Preferences.GetString("SFX", "1"));
        var keys = reported.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(
            keys.Select(key => $"ABTest:{key}:{ABTestManager.Instance.GetTestVersion(key)}"),
            host.Log.DesignEvents.Where(text => text.StartsWith("ABTest")));
        Assert.Equal("bossEncounter:2\nupgradeTabUnlock:1\n", ABTestManager.Instance.ABTestString());
        Assert.Contains(host.Log.Warnings, warning => warning.Contains("kept aside"));

        // This start must find a readable file, so no second copy is put aside.
        host.Relaunch();
        Assert.Equal((sound, "2"), (Preferences.GetString("SFX", "1"), ABTestManager.Instance.GetTestVersion("bossEncounter")));
        Assert.Single(Directory.GetFiles(host.DataFolder, "preferences.*.json"));
    }

    [Fact]
    public void AVariantThatAnEarlierBuildStoredAsItCameCountsAsNeverSet()
    {
        using var host = new ManagersHost();
        // JSON turns \n into a line break, so the stored value is not a plain variant.
        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json"), """{"AB_bossEncounter":"1\nforged"}""");

        host.Relaunch();

        Assert.Equal(ABTestManager.DefaultVariant, ABTestManager.Instance.GetTestVersion(ABTestManager.BossEncounter));
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeverReplaced()
    {
        using var host = new ManagersHost();
        var path = Path.Combine(host.DataFolder, "preferences.json");
        File.WriteAllText(path, """{"SFX":"0"}""");
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            host.Relaunch();
            // This change is made while the old content is unknown, so writing it out would wipe
            // the stored SFX.
            Preferences.SetInt("BGM", 0);
        }

        Assert.Equal("""{"SFX":"0"}""", File.ReadAllText(path));
    }
}
