namespace Orehold.Game.Meta;

/// <summary>An on/off switch of the settings screen.</summary>
public sealed class SettingToggle : Component
{
    public required Node on;
    public required Node off;
    public required Button button;
    public Action? action;

    public bool isOn { get; private set; }

    /// <summary>Sets the switch without running its action.</summary>
    public void SetIsOn(bool value)
    {
        isOn = on.Active = value;
        off.Active = !value;
    }

    protected override void OnCreate() => button.Clicked += Toggle;

    private void Toggle()
    {
        SetIsOn(!isOn);
        action?.Invoke();
    }
}
