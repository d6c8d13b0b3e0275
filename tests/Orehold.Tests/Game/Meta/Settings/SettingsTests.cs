/*
 * Opens the settings menu from the home screen or from a paused run and checks what its buttons
 * change in the game, on the device and in the log. Settings looks the menu up again at each use,
 * so it still finds the menu after a crash has rebuilt the game. Open handles the home screen; the
 * run test goes through the pause menu instead.
 */
using static Orehold.Tests.Game.HomeFixture;

namespace Orehold.Tests.Game;

public sealed class SettingsTests
{
    private static SettingMenu Settings => GameHost.Find<SettingMenu>();

    [Fact]
    public void SwitchesActAtOnceAndSurviveARestart()
    {
        using var host = new GameHost();
        Open(host);
        host.Tap(Settings.bgmButton);
        host.Tap(Settings.vibrationButton);
        Assert.Equal(
            (0, false), (MusicManager.Instance.Node.Require<AudioSource>().Volume, FeedbackManager.Instance.shouldVibration));

        // A crash gives no chance to save on the way out, so the switches must have been stored
        // when tapped. The untouched sound switch must still be on.
        host.Crash();
        Open(host);
        Assert.Equal((false, true, false),
            (Settings.bgmButton.on.Active, Settings.sfxButton.on.Active, Settings.vibrationButton.on.Active));
        Assert.False(FeedbackManager.Instance.shouldVibration);
    }

    [Fact]
    public void OnlyLinksWithAnAddressAreOffered()
    {
        const string Address = "https://example.org/privacy";
        // Only the privacy address is set, so the terms button stays hidden. The home button is
        // hidden too, as no run is in progress.
        using var host = new GameHost(
            new() { Files = { ["settings.json"] = $$"""{ "privacyPolicyAddress": "{{Address}}" }""" } });
        Open(host);
        host.Tap(Settings.privacyPolicyButton);
        Assert.Equal([Address], host.Device.OpenedLinks);
        Assert.Equal((false, false), (Settings.termsOfServiceButton.Node.Active, Settings.homeButton.Node.Active));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void FiveQuickCopiesLogTheDevice(float pause, int lines)
    {
        using var host = new GameHost();
        Open(host);
        for (var copies = 0; copies < 5; copies++)
        {
            // The pause falls before the fifth copy only: with 0 the five count as quick and log
            // one line, with 3 seconds they log none.
            host.Run(copies == 4 ? pause : 0);
            host.Click(Settings.copyUidButton);
        }

        Assert.Equal(Saved.uid, host.Device.Clipboard);
        Assert.Equal(lines, host.Log.Infos.Count(line => line.Contains("uniqueID: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void GivingUpARunOpensTheUpgradeTabFromChapterTwoOn(int chapter, bool opensTab)
    {
        using var host = RunFixture.Launch(RunFixture.Options());
        new RunDriver(host).StartChapter(chapter);
        host.Click(GameHost.Find<PauseMenu>().pauseButton);
        host.Run(0.6f);
        host.Tap(GameHost.Find<PauseMenu>().settingButton);
        host.Tap(Settings.homeButton);
        host.Dismiss();
        // Time.Scale must be back at 1, since the run was left from its pause menu.
        Assert.Equal((opensTab, 1), (Shell.UpgradeTab.Interactable, Time.Scale));
    }

    private static void Open(GameHost host)
    {
        // The button is reached from its icon, by the image's node name and then upwards, so
        // renaming the icon breaks the tests that call this.
        host.Click(Shell.Node.FindAll<Image>().Find(image => image.Node.Name == "icon/gear")!.Node.FindAbove<Button>()!);
        host.Run(0.6f);
    }
}
