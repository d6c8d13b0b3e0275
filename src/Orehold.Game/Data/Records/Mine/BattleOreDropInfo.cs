namespace Orehold.Game.Data;

/// <summary>How many sapphires a wave of a given size drops.</summary>
public sealed class BattleOreDropInfo
{
    public int orcCount;
    public List<int> sapphireCount = [];
}
