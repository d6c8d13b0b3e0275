namespace Orehold.Game.Data;

/// <summary>What card levels give to the minions of one type and rarity, in percent of their base values.</summary>
public sealed class MinionUpgradeEffectInfo
{
    public int rarity;
    public string type = "";
    public int attackIncrease;
    public int hpIncrease;
    public int cdPer5;
}
