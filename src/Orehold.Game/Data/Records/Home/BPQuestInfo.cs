namespace Orehold.Game.Data;

/// <summary>A kind of pass quest. Each requirement goes with the reward at the same place.</summary>
public sealed class BPQuestInfo
{
    public string Identifier = "";
    public List<int> Requirements = [];
    public List<int> Rewards = [];
    public List<string> ShowTypes = [];
    public string SubType = "";
    public int Weight;
    public int Unlock;

    public bool NamesMinion => SubType is "Minion" or "MergedMinion" or "SummonedMinion";
}
