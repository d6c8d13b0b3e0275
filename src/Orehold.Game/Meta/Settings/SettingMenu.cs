/*
 * Connects the settings screen to the device's switches and the managers that obey them. OnStart
 * sets each toggle from its stored value and wires the buttons. On a press SettingToggle flips
 * itself first and then runs the handler given here, which stores the new state and passes it on
 * to music, effects or vibration. Copying the player's identifier also feeds a small counter,
 * which logs the device's identifier after a quick series.
 */
namespace Orehold.Game.Meta;

/// <summary>Sound and vibration switches, the player's identifier, the legal links and, in a run, the way home.</summary>
public sealed class SettingMenu : MenuBase
{
    private const int requiredClicks = 5;
    private const float timeLimit = 2;

    public required SettingToggle bgmButton;
    public required SettingToggle sfxButton;
    public required SettingToggle vibrationButton;
    public required Button privacyPolicyButton;
    public required Button termsOfServiceButton;
    public required Button copyUidButton;
    public required Label uidText;
    public required Label versionText;
    public required Button homeButton;

    private int currentClickCount;
    /// <summary>
    /// Start of the current series of copies; it has meaning only while currentClickCount is above
    /// zero.
    /// </summary>
    private double firstClickTime;

    public static bool GetBGMVolume() => DeviceSwitch.Music.IsOn;

    public static bool GetSFXVolume() => DeviceSwitch.Effects.IsOn;

    public static bool GetVibration() => DeviceSwitch.Vibration.IsOn;

    /// <summary>Asks whether to give up the run.</summary>
    public static void homeButtonLogic() => PopupMenu.ShowGeneralPopup(
        Kit.Term("backHome"), Kit.Term("homeConfirm"), [new(Kit.Term("confirm"), GiveUpRun), new(Kit.Term("cancel"))]);

    public override void Show(bool immediate)
    {
        // Passes false whatever the caller asks for, so immediate has no effect here.
        base.Show(false);
        uidText.Text = Kit.Term("SettingPlayerId", SaveDataManager.Instance.data.uid);
    }

    protected override void OnStart()
    {
        SetUp(bgmButton, GetBGMVolume(), ToggleBGM);
        SetUp(sfxButton, GetSFXVolume(), ToggleSFX);
        SetUp(vibrationButton, GetVibration(), ToggleVibration);
        // Setting a toggle does not run its action, so the stored value is passed to the feedback
        // manager here. It must follow SetUp, because it reads the toggle.
        UpdateVibration();

        SetUpLink(privacyPolicyButton, GameSettings.Current.PrivacyPolicyAddress, OpenPrivacyPolicy);
        SetUpLink(termsOfServiceButton, GameSettings.Current.TermsOfServiceAddress, OpenTermsOfService);
        // Hides the whole row when both links are hidden, so that no empty row remains in the
        // panel.
        privacyPolicyButton.Node.Parent!.Active = privacyPolicyButton.Node.Active || termsOfServiceButton.Node.Active;
        copyUidButton.Clicked += CopyUid;
        // The way home is offered in scenes other than the main menu.
        homeButton.Node.Active = Scene.Name != GameScenes.MainMenu.Name;
        homeButton.Clicked += homeButtonLogic;
        versionText.Text = Kit.Term("SettingVersion", App.Device.AppVersion);
    }

    /// <summary>
    /// SetIsOn leaves the action alone, so showing the stored value does not write it back.
    /// </summary>
    private static void SetUp(SettingToggle toggle, bool isOn, Action action)
    {
        toggle.action = action;
        toggle.SetIsOn(isOn);
    }

    /// <summary>
    /// A link without an address is hidden rather than left to open nothing.
    /// </summary>
    private static void SetUpLink(Button button, string address, Action open)
    {
        button.Node.Active = !string.IsNullOrEmpty(address);
        button.Clicked += open;
    }

    private static void OpenPrivacyPolicy() => App.Device.OpenLink(GameSettings.Current.PrivacyPolicyAddress);

    private static void OpenTermsOfService() => App.Device.OpenLink(GameSettings.Current.TermsOfServiceAddress);

    /// <summary>
    /// The run is failed first, while its scene is still the current one, and then left.
    /// </summary>
    private static void GiveUpRun()
    {
        GameRoundManager.Instance.failGameLogic();
        GameManager.Instance.BackToMainMenu();
    }

    /// <summary>
    /// The toggle has already flipped when this runs, so isOn is the new state. It is stored before
    /// SetVolume is called.
    /// </summary>
    private void ToggleBGM()
    {
        DeviceSwitch.Music.IsOn = bgmButton.isOn;
        MusicManager.Instance.SetVolume();
    }

    private void ToggleSFX()
    {
        DeviceSwitch.Effects.IsOn = sfxButton.isOn;
        SfxManager.Instance.SetVolume();
    }

    private void ToggleVibration()
    {
        DeviceSwitch.Vibration.IsOn = vibrationButton.isOn;
        UpdateVibration();
    }

    private void UpdateVibration() => FeedbackManager.Instance.shouldVibration = vibrationButton.isOn;

    private void CopyUid()
    {
        App.Device.CopyToClipboard(SaveDataManager.Instance.data.uid);
        CopyID();
    }

    /// <summary>A quick series of copies logs the device's identifier, for support requests.</summary>
    private void CopyID()
    {
        // The count is raised after the comparison, so the first copy of a series sets the start
        // time and leaves the count at 1. Copies at 0, 0.4, 0.8, 1.2 and 1.6 seconds reach 5 and
        // log the identifier.
        if (currentClickCount++ == 0)
        {
            firstClickTime = Time.Elapsed;
        }

        // The time runs from the first copy, not the previous one. A copy that comes too late, say
        // at 2.5 seconds, clears the series without starting a new one; the next copy does that.
        if (Time.Elapsed - firstClickTime > timeLimit)
        {
            currentClickCount = 0;
        }
        else if (currentClickCount >= requiredClicks)
        {
            Log.Info("uniqueID: " + App.Device.Identifier);
            currentClickCount = 0;
        }
    }
}
