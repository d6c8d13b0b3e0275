namespace Orehold.Game.Data;

/// <summary>A level of a season, with the reward of each track.</summary>
public sealed class BPRewardInfo
{
    public int level;
    public int levelUpXP;
    public List<string> freeReward = [];
    public List<string> goldReward = [];
    public List<string> diamondReward = [];
}
