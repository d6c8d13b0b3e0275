namespace Orehold.Game.Data;

/// <summary>An offer of the gold market or, with the type "pick", a rule for filling its slots.</summary>
public sealed class GoldShopInfo
{
    public string identifier = "";
    public int cost;
    public string type = "";
    public int count;
    public List<int> rarity = [];
}
