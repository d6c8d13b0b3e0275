namespace Orehold.Game.Data;

/// <summary>A wave of speed mode.</summary>
public sealed class SpeedModeEncounterInfo : BattleEncounterInfo
{
    /// <summary>The rarities of the cards that are offered before the wave.</summary>
    public List<int> DrawCards = [];
}
