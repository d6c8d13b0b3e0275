namespace Orehold.Game.Mining;

/// <summary>The mine's tuning values.</summary>
public static class MineTuning
{
    /// <summary>Mine units a second.</summary>
    public static float HookFireSpeed => Tables.GetRequiredFloat("hookFireSpeed");

    /// <summary>Seconds to count one ore.</summary>
    public static float HookAnimTime => Tables.GetRequiredFloat("hookAnimTime");

    /// <summary>A score below this earns a retry, if the player holds the card for it.</summary>
    public static int RetryGoldBar => Tables.GetRequiredInt("hookRetryGoldBar");

    public static float MineTime => Tables.GetValueOrDefaultMiscellaneousFloat("mineTime", 20);

    /// <summary>Seconds for the current to cross the screen.</summary>
    public static float FlowSeconds => Tables.GetValueOrDefaultMiscellaneousFloat("flowSpeed", 5);

    public static List<int> DefaultRichLevels => Tables.GetRequiredIntList("encounterDefaultRichLevels");

    private static CSVLoader Tables => CSVLoader.Instance;

    public static int UnlockChapter(string booster) => Tables.GetValueOrDefaultMiscellaneousInt("BoosterUnlock_" + booster);

    public static string TutorialSeed(string lesson) =>
        Tables.GetValueOrDefaultMiscellaneousString("BoosterTutorialSeed_" + lesson);

    public static List<int> GoldInStone(string size) =>
        Tables.GetValueOrDefaultMiscellaneousIntList("sizeToGold_" + size, [5, 5]);

    public static float SecondsPerRevolution(int level) =>
        Tables.GetValueOrDefaultMiscellaneousFloatList("rotateLevel", level - 1, 0);

    public static List<float>? CaskRarityChances(int rarity) =>
        Tables.GetValueOrDefaultMiscellaneousFloatList($"mineCaskRarityChance_{rarity}", null);
}
