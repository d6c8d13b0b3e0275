using System.Text.Json.Serialization;

namespace Orehold.Game.Data;

/// <summary>A quest that the player holds.</summary>
public sealed class BattlePassQuest
{
    public string identifier = "";

    /// <summary>The minion that the quest names, if any.</summary>
    public string subType = "";
    public int currentValue;
    public int targetValue;
    public int reward;
    public bool needPass;
    public BattlePassQuestType type;

    /// <summary>The counter that advances this quest.</summary>
    [JsonIgnore]
    public string key => hasSubType ? ComposedKey.Of(identifier, subType) : identifier;

    [JsonIgnore]
    public bool hasSubType => subType != "";

    [JsonIgnore]
    public bool IsFinished => currentValue >= targetValue;

    [JsonIgnore]
    public float ProgressPercentage => IsFinished ? 1 : (float)currentValue / targetValue;

    public void AddValue(int value) => currentValue = (int)Math.Max(0, Math.Min((long)currentValue + value, targetValue));
}
