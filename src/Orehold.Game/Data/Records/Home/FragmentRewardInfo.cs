namespace Orehold.Game.Data;

/// <summary>One roll of a chest or battle reward: gold, or fragments of one rarity.</summary>
public sealed class FragmentRewardInfo
{
    public string rarity = "";
    public string type = "";
    public int count;
    public int countMax;
    public int generalRate;
    public float chance;
}
