namespace Orehold.Game.Data;

/// <summary>What it costs to keep something for the next wave of speed mode.</summary>
public sealed class SpeedModeItemCostInfo
{
    public string type = "";
    public int rarity;
    public int price;
    public int priceIncrease;

    public string identifier => $"{type}_{rarity}";
}
