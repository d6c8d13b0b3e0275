namespace Orehold.Game.Data;

/// <summary>One variant of a wave.</summary>
public class BattleEncounterInfo
{
    public int chapter;
    public int area;
    public int wave;
    public string tips = "";

    /// <summary>Entries such as "Goblin_5".</summary>
    public List<string> enemiesString = [];

    public bool isHard;
    public float enemiesRate;
    public List<float> spawnEnemyTime = [];
    public int orderType;
    public int level;

    /// <summary>The mine map that follows the wave. Empty leaves it to chance.</summary>
    public string seed = "";

    public List<int> richLevel = [];

    /// <summary>What the chest of this wave holds.</summary>
    public Dictionary<string, int> rewards = [];

    public int mineMode;
    public List<string> bossMode = [];

    public string identifier => $"{area}_{chapter}_{wave}";

    public string chapterIdentifier => $"{area}_{chapter}";

    public bool hasRewards => rewards.Count > 0;
}
