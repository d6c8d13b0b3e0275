namespace Orehold.Game.Data;

/// <summary>The player's variant of each experiment. They belong to the device, and so outlast a new game.</summary>
public sealed class ABTestManager : Singleton<ABTestManager>
{
    public const string BossEncounter = "bossEncounter";
    public const string UpgradeTabUnlock = "upgradeTabUnlock";
    public const string DifficultyAdjust = "difficultyAdjust";
    public const string DefaultVariant = "0";

    public string GetTestVersion(string key) => Preferences.GetString(PreferenceOf(key), DefaultVariant);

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
