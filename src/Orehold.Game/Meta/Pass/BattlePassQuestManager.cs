namespace Orehold.Game.Meta;

/// <summary>The quests of the battle pass, and the counters that advance them.</summary>
public sealed partial class BattlePassQuestManager : Singleton<BattlePassQuestManager>
{
    /// <summary>The held quests by counter key.</summary>
    public readonly Dictionary<string, List<BattlePassQuest>> quests = [];

    public void UpdateQuestsProgress()
    {
        foreach (var (key, value) in tempQuests)
        {
            quests.GetValueOrDefault(key)?.ForEach(quest => quest.AddValue(value));
        }

        tempQuests.Clear();
    }
}
