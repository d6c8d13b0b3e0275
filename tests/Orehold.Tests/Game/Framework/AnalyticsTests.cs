/*
 * Checks which analytics events are sent and how the variants of the A/B tests are chosen. A
 * configuration file in the data folder supplies the variants; a start reads it, accepts or
 * refuses the values, and reports a variant when it changes. ABTestManager gives the variant in
 * force, and the host's log collects the events and messages that the tests compare.
 */
using System.Text.Json;

namespace Orehold.Tests.Game;

public sealed class AnalyticsTests
{
    [Fact]
    public void SomeEventsGoOutOnceADayOrOnTheFirstDayOnly()
    {
        using var host = new ManagersHost();
        var analytics = AnalyticsManager.Instance;
        for (var day = 0; day < 2; day++)
        {
            // Called twice a day on purpose: the expected list holds the event once for each of
            // the two days, while the advert click is missing on the second.
            analytics.LogUpgradeCardADay();
            analytics.LogUpgradeCardADay();
            analytics.AdsClicked("revive", recordForDayOneOnly: true);
            host.Clock.Advance(TimeSpan.FromDays(1));
            // A frame has to run for the game to notice that the clock has moved to the next day.
            host.Step();
        }

        Assert.Equal(
            [$"DAU:Login:0:{Saved.uid}", "UpgradeCardInADay", "AdsClick:revive", "UpgradeCardInADay"],
            host.Log.DesignEvents);
    }

    [Fact]
    public void AVariantIsReportedOnceAndABrokenConfigurationChangesNothing()
    {
        using var host = new ManagersHost();
        // Three starts in a row with a number, a string and a broken file. The log spans them all,
        // so repeating the same variant must add no report, and the broken file must leave variant
        // 1 in force.
        foreach (var config in new[] { """{"bossEncounter": 1}""", """{"bossEncounter": "1"}""", "{broken" })
        {
            File.WriteAllText(Path.Combine(host.DataFolder, LocalAnalytics.ConfigFileName), config);
            host.Relaunch();
        }

        Assert.Equal(
            ["ABTest:bossEncounter:1", "ABTest:upgradeTabUnlock:0"],
            host.Log.DesignEvents.Where(text => text.StartsWith("ABTest")));
        Assert.Single(host.Log.Infos, "bossEncounter change to 1");
        Assert.Equal("bossEncounter:1\nupgradeTabUnlock:0\n", ABTestManager.Instance.ABTestString());
    }

    /// <summary>
    /// A refused value leaves the default "0" and is not reported, while the valid value beside it
    /// still counts. Null selects the 30-million-character value, which is built in the test
    /// because it is too long for an attribute.
    /// </summary>
    [Theory]
    [InlineData("1\nDesign event: ABTest:forged:1")]
    [InlineData("encounter/../../secret")]
    [InlineData("")]
    [InlineData(null)]
    public void AValueThatNoVariantCanHaveIsRefusedAndLoggedEscaped(string? value)
    {
        using var host = new ManagersHost();
        var huge = new string('7', 30_000_000);
        var config = new Dictionary<string, string> { ["bossEncounter"] = value ?? huge, ["upgradeTabUnlock"] = "2" };
        File.WriteAllText(Path.Combine(host.DataFolder, LocalAnalytics.ConfigFileName), JsonSerializer.Serialize(config));

        host.Relaunch();

        Assert.Equal(
            [("bossEncounter", "0"), ("upgradeTabUnlock", "2")],
            AnalyticsManager.AllKeys.Select(key => (key, ABTestManager.Instance.GetTestVersion(key))));
        Assert.Equal(["ABTest:upgradeTabUnlock:2"], host.Log.DesignEvents.Where(text => text.StartsWith("ABTest")));
        // The refused value must not be stored either; the huge one would make this file many
        // megabytes long.
        Assert.InRange(new FileInfo(Path.Combine(host.DataFolder, "preferences.json")).Length, 1, 1000);
        var lines = host.Log.Infos.Concat(host.Log.Warnings).ToList();
        Assert.Single(lines, line => line.Contains("bossEncounter") && line.Contains("refused"));
        // A message may quote the refused value only shortened and with line breaks escaped, so
        // that one value cannot fill the log or pass for a line of its own.
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 300));
        Assert.DoesNotContain(lines, line => line.Contains('\n'));
    }

    /// <summary>
    /// The same key press has an effect with IsDeveloper set and none without it.
    /// </summary>
    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "0")]
    public void OnlyADevelopersKeySwitchesTheVariant(bool isDeveloper, string variant)
    {
        using var host = new ManagersHost(new() { IsDeveloper = isDeveloper });

        host.PressKey(Key.A);

        Assert.Equal(variant, ABTestManager.Instance.GetTestVersion(ABTestManager.BossEncounter));
    }
}
