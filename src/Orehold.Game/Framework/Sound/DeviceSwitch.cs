namespace Orehold.Game.Framework;

/// <summary>One of the player's on/off preferences; on until it is switched.</summary>
public sealed class DeviceSwitch(string key)
{
    public static readonly DeviceSwitch Music = new("BGM");
    public static readonly DeviceSwitch Effects = new("SFX");
    public static readonly DeviceSwitch Vibration = new("Vibration");

    public bool IsOn
    {
        get => Preferences.GetInt(key, 1) == 1;
        set => Preferences.SetInt(key, value ? 1 : 0);
    }
}
