namespace Orehold.Game.Data;

/// <summary>Something that a bag in the mine may hold.</summary>
public sealed class BagDropRateInfo
{
    public string identifier = "";
    public List<int> count = [];
    public int chance;
    public string type = "";
    public List<string> subType = [];
    public int timePerDay;
}
