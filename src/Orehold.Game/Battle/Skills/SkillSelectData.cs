namespace Orehold.Game.Battle;

/// <summary>A card on offer, and the level that it has once taken.</summary>
public sealed record SkillSelectData(SkillInfo info, int level)
{
    public int price => info.Price(level - 1);
}
