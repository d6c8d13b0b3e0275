namespace Orehold.Game.Data;

/// <summary>How long a quest is held. Saved by number.</summary>
public enum BattlePassQuestType
{
    Daily = 0,
    Season = 1,
}
