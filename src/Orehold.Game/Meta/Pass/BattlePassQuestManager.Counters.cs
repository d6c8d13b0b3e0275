namespace Orehold.Game.Meta;

// The counters. Every hit in a battle comes through here, so nothing may allocate.
public sealed partial class BattlePassQuestManager
{
    /// <summary>The tally of the run so far, or of the time between two seasons.</summary>
    public readonly Dictionary<string, int> tempQuests = [];

    /// <summary>Counts at once on the home screen; during a run, when the run ends.</summary>
    public void AddQuestProgress(string key, int value)
    {
        // Clamped by hand: the generic conversion was compiled for the first time as a start card was taken.
        tempQuests[key] = (int)Math.Clamp((long)tempQuests.GetValueOrDefault(key) + value, int.MinValue, int.MaxValue);
        if (!BattleManager.hasInitialized)
        {
            UpdateQuestsProgress();
        }
    }

    public void CLearWavesWithMinion(string identifier) => Report("CLearWavesWithMinion", identifier);

    public void FinishChapterWithAMergedMinion(string identifier) => Report("FinishChapterWithAMergedMinion", identifier);

    public void WinChapterWithAMergedMinion(string identifier) => Report("WinChapterWithAMergedMinion", identifier);

    public void MergeAMinion(string identifier) => Report("MergeAMinion", identifier);

    public void SummonAMinion(string identifier, int count) => Report("SummonAMinion", identifier, count);

    public void DealDamagesWithMinion(string identifier, int count) => Report("DealDamagesWithMinion", identifier, count);

    public void PlayBattles() => AddQuestProgress("PlayBattles", 1);

    public void UpgradeRANKTimes() => AddQuestProgress("UpgradeRANKTimes", 1);

    public void UpgradeMinionsTimes() => AddQuestProgress("UpgradeMinionsTimes", 1);

    public void OpenSupplyChest(int count) => AddQuestProgress("OpenSupplyChest", count);

    public void DigGOLDS(int value) => AddQuestProgress("DigGOLDS", value);

    public void DigSapphireTimes() => AddQuestProgress("DigSapphireTimes", 1);

    public void DigCASKTimes() => AddQuestProgress("DigCASKTimes", 1);

    public void DigCLawAndDigTimes() => AddQuestProgress("DigCLaw&DigTimes", 1);

    public void RefreshTimes() => AddQuestProgress("RefreshTimes", 1);

    public void BoostsUseTimes() => AddQuestProgress("BoostsUseTimes", 1);

    private void Report(string counter, string minion, int value = 1) => AddQuestProgress(ComposedKey.Of(counter, minion), value);
}
