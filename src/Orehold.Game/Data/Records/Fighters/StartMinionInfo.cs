namespace Orehold.Game.Data;

/// <summary>A minion or card that every run begins with.</summary>
public sealed class StartMinionInfo
{
    public string type = "";
    public int count;
    public int rarity;
    public bool isSkill;
    public string identifier = "";
}
