namespace Orehold.Game.Data;

/// <summary>The player's variant of each experiment. They belong to the device, and so outlast a new game.</summary>
public sealed class ABTestManager : Singleton<ABTestManager>
{
    public const string BossEncounter = "bossEncounter";
    public const string UpgradeTabUnlock = "upgradeTabUnlock";
    public const string DifficultyAdjust = "difficultyAdjust";
    public const string DefaultVariant = "0";

    private const int LongestVariant = 16;

    /// <summary>A variant names a table file, so it is a short plain name.</summary>
    public static bool IsVariant(string text) =>
        text.Length is > 0 and <= LongestVariant
        && text.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-');

    /// <summary>A value stored by an earlier build that no variant can have counts as never set.</summary>
    public string GetTestVersion(string key) =>
        Preferences.GetString(PreferenceOf(key), DefaultVariant) is var stored && IsVariant(stored) ? stored : DefaultVariant;

    public void SetTestVersion(string key, string version)
    {
        if (!Preferences.Has(PreferenceOf(key)))
        {
            AnalyticsManager.Instance.LogABTest(key, version);
        }

        Preferences.SetString(PreferenceOf(key), version);
    }

    public string ABTestString() => string.Concat(AnalyticsManager.AllKeys.Select(key => $"{key}:{GetTestVersion(key)}\n"));

    private static string PreferenceOf(string key) => ComposedKey.Of("AB", key);
}
