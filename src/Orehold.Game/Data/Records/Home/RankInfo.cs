namespace Orehold.Game.Data;

/// <summary>A rank of the upgrade screen, with its two rewards.</summary>
public sealed class RankInfo
{
    public int level;
    public int cost;
    public List<string> reward1 = [];
    public List<string> reward2 = [];

    /// <summary>The minion that joins the three on show.</summary>
    public string characterChange = "";

    public const int AttributeCount = 3;

    /// <summary>The three minions on show at this rank.</summary>
    public List<string> characters { get; set; } = [];

    public string identifier => level.ToString();

    public string name => identifier;

    public int index => level;

    /// <summary>How often each attribute is upgraded within one rank.</summary>
    public int upgradeMaxLevel => 3;

    /// <summary>The rank points at which this rank begins.</summary>
    public int lastPoint => (level - 1) * AttributeCount * upgradeMaxLevel;

    /// <summary>The rank points that complete it.</summary>
    public int pointToUpgrade => level * AttributeCount * upgradeMaxLevel;
}
