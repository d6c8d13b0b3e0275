/*
 * Reads and changes the named integers held in data: counters in three dictionaries, one lasting,
 * one per game day and one per season, and resource balances in a fourth. Booster stocks and mine
 * uses live in the lasting dictionary under their own keys. Changes stay in memory until SaveData
 * writes them, and a getter returns its fallback for a missing key without storing it.
 */
namespace Orehold.Game.Data;

// Named numbers that last for good, for a game day or for a season.
public sealed partial class SaveDataManager
{
    /// <summary>
    /// Keeps the mine counts apart from the boosters and other counters in the same dictionary.
    /// </summary>
    private const string MineUsePrefix = "MineGlobal_";

    public int GetCurrentValueDict(string key, int fallback = 0) => data.currentValueDict.GetValueOrDefault(key, fallback);

    public void SetCurrentValueDict(string key, int value) => data.currentValueDict[key] = value;

    public bool HasCurrentValueDict(string key) => data.currentValueDict.ContainsKey(key);

    public void AddCurrentValueDict(string key, int value) => SetCurrentValueDict(key, GetCurrentValueDict(key) + value);

    public int GetCurrentValuePerDayDict(string key, int fallback = 0) =>
        data.currentValuePerDayDict.GetValueOrDefault(key, fallback);

    public void SetCurrentValuePerDayDict(string key, int value) => data.currentValuePerDayDict[key] = value;

    public bool HasCurrentValuePerDayDict(string key) => data.currentValuePerDayDict.ContainsKey(key);

    public int GetCurrentValueBPSeasonDict(string key, int fallback = 0) =>
        data.currentValueBPSeason.GetValueOrDefault(key, fallback);

    public void SetCurrentValueBPSeasonDict(string key, int value) => data.currentValueBPSeason[key] = value;

    public bool HasCurrentValueBPSeasonDict(string key) => data.currentValueBPSeason.ContainsKey(key);

    public void ClearCurrentValueBPSeasonDict() => data.currentValueBPSeason.Clear();

    /// <summary>A booster that the player has never held counts as the starting stock.</summary>
    public int getItemCount(string item) =>
        GetCurrentValueDict(item, CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("BoosterStartCount", 3));

    /// <summary>
    /// Going through getItemCount makes the first change begin at the starting stock: with 3,
    /// adding 2 stores 5, and consuming 1 stores 2.
    /// </summary>
    public void addItem(string item, int count) => SetCurrentValueDict(item, getItemCount(item) + count);

    public void consumeItem(string item, int count) => addItem(item, -count);

    public int getGlobalUsedCount(string mapKey) => GetCurrentValueDict(MineUsePrefix + mapKey);

    public void addGlobalUsedCount(string mapKey) => AddCurrentValueDict(MineUsePrefix + mapKey, 1);

    public int GetResource(string key, int fallback = 0) => data.resource.GetValueOrDefault(key, fallback);

    /// <summary>Tells no screen; <see cref="ResourceManager"/> does.</summary>
    public int AddResource(string key, int value) => data.resource[key] = GetResource(key) + value;

    /// <summary>
    /// A key without an entry is never enough, not even for a value of 0, although GetResource
    /// reads it as 0.
    /// </summary>
    public bool HasEnoughResource(string key, int value) => data.resource.TryGetValue(key, out var amount) && amount >= value;
}
