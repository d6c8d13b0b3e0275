namespace Orehold.Game.Data;

/// <summary>A chapter: its landscape, and the cards that winning it unlocks.</summary>
public sealed class ChapterInfo
{
    public int chapter;
    public int area;
    public string color = "";
    public string mapId = "";
    public List<string> unlockCard = [];
    public string mineType = "";

    public string Identifier => $"{area}_{chapter}";

    /// <summary>The number of waves in the mode that is being played.</summary>
    public int encounterCount => ChapterManager.Instance.GetTotalWaves(chapter, area);

    /// <summary>The waves with a chest. The chest track runs across chapters, so these are the whole area's.</summary>
    public List<BattleEncounterInfo> encountersWithReward =>
        [.. CSVLoader.Instance.FirstWaveVariants.Where(wave => wave.area == area && wave.hasRewards)];
}
