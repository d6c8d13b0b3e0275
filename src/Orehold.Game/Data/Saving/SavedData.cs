using System.Buffers.Text;

namespace Orehold.Game.Data;

/// <summary>All progress of the player, as it stands in the save file. The initial values are those of a new game.</summary>
public sealed class SavedData
{
    public string version = SaveDataManager.version;
    public string uid = Base64Url.EncodeToString(Guid.NewGuid().ToByteArray());
    public int lastFinishedChapter;
    public int eloScore;

    /// <summary>The highest wave won since the last chapter was won.</summary>
    public int maxWave;

    /// <summary>The chests of the waves reached, by wave key: 0 ready, 1 collected.</summary>
    public Dictionary<string, int> waveCollectRewards = [];
    public Dictionary<string, int> rankCollectRewards = [];
    public Dictionary<string, int> resource = new() { [ResourceManager.GoldKey] = 0 };

    /// <summary>The bonuses bought with rank upgrades.</summary>
    public Dictionary<string, int> buff = [];
    public Dictionary<string, bool> tutorial = [];
    public List<string> unlockedSkill = [];
    public int rankPoint;
    public int currentRankLevel = 1;

    /// <summary>The attribute of each upgrade made within the current rank.</summary>
    public List<int> upgradePoints = [];
    public List<BattlePassQuest>? battlePassQuest;
    public Dictionary<string, int> currentValueBPSeason = [];
    public int currentDailyLoginIndex;
    public string? lastDailyLoginDate;
    public string? BPCurrentSeasonKey;
    public string? lastCheckedDate;
    public DateTime firstLaunchTimeReal;
    public string? firstLaunchTime;
    public Dictionary<string, int> currentValueDict = [];
    public Dictionary<string, int> currentValuePerDayDict = [];
    public List<ShopItemInfo>? goldMarketIdentifiers;
    public List<bool>? goldMarketPurchased;

    public int gold => resource.GetValueOrDefault(ResourceManager.GoldKey);
}
