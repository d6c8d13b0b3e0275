namespace Orehold.Game.Data;

/// <summary>The progress that the cheat panel grants on a jump to a chapter.</summary>
public sealed class CheatInfo
{
    public int chapter;
    public string rank = "";
    public int coin;
    public List<int> minionsLevels = [];
    public Dictionary<string, int> upgradedMinions = [];
}
