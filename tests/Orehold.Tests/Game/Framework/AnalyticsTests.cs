namespace Orehold.Tests.Game;

public sealed class AnalyticsTests : IDisposable
{
    private readonly ManagersHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void SomeEventsGoOutOnceADayOrOnTheFirstDayOnly()
    {
        var analytics = AnalyticsManager.Instance;
        for (var day = 0; day < 2; day++)
        {
            analytics.LogUpgradeCardADay();
            analytics.LogUpgradeCardADay();
            analytics.AdsClicked("revive", recordForDayOneOnly: true);
            host.Clock.Advance(TimeSpan.FromDays(1));
            host.Step();
        }

        Assert.Equal(
            [$"DAU:Login:0:{Saved.uid}", "UpgradeCardInADay", "AdsClick:revive", "UpgradeCardInADay"],
            host.Log.DesignEvents);
    }

    [Fact]
    public void AVariantIsReportedOnceAndABrokenConfigurationChangesNothing()
    {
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

    [Fact]
    public void TheDevelopersKeyDoesNothingForAPlayer()
    {
        host.PressKey(Key.A);

        Assert.Equal("0", ABTestManager.Instance.GetTestVersion(ABTestManager.BossEncounter));
    }
}
