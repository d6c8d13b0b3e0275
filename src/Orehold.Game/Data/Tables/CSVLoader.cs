namespace Orehold.Game.Data;

/// <summary>Every table of the game, read once at start-up. The records are shared, so readers leave them as they are.</summary>
public sealed partial class CSVLoader : Singleton<CSVLoader>
{
    public readonly Dictionary<string, List<MiningMapInfo>> miningMap = [];
    public readonly Dictionary<string, MiscellaneousInfo> miscellaneousInfoDict = [];
    public readonly Dictionary<string, EnemyInfo> enemyInfoDict = [];
    public readonly Dictionary<string, CharacterInfo> gateInfoDict = [];
    public readonly Dictionary<string, MinionInfo> minionInfoDict = [];
    public readonly Dictionary<string, SkillInfo> skillInfoDict = [];
    public readonly Dictionary<string, SpecialAttackInfo> specialAttackInfoDict = [];
    public readonly List<StartMinionInfo> startMinionInfoList = [];

    /// <summary>The variants of each wave, by area_chapter_wave.</summary>
    public readonly Dictionary<string, List<BattleEncounterInfo>> encounterInfoDict = [];
    public readonly Dictionary<string, SpeedModeEncounterInfo> speedModeEncounterInfoDict = [];
    public readonly Dictionary<int, CardUpgradeInfo> cardUpgradeInfoDict = [];

    /// <summary>All rows of each chapter, by area_chapter.</summary>
    public readonly Dictionary<string, List<BattleEncounterInfo>> ChapterEncounterInfoDict = [];
    public readonly Dictionary<string, MinionUpgradeEffectInfo> minionUpgradeEffectInfoDict = [];
    public readonly List<SeedInfo> seedInfoList = [];
    public readonly Dictionary<string, SeedInfo> seedNameToInfo = [];
    public readonly Dictionary<int, List<ChapterInfo>> areaInfoDict = [];
    public readonly List<BattleOreDropInfo> battleOreDropInfoList = [];
    public readonly List<RankInfo> rankInfoList = [];
    public readonly Dictionary<int, RankInfo> rankInfoDict = [];
    public readonly Dictionary<string, ChapterInfo> chapterInfoDict = [];
    public readonly Dictionary<string, BuffInfo> buffInfoDict = [];

    /// <summary>By source and rarity without a separator, such as "battle0".</summary>
    public readonly Dictionary<string, FragmentRewardInfo> fragmentRewardInfoDict = [];
    public readonly Dictionary<int, CheatInfo> cheatInfoDict = [];
    public readonly List<TipsInfo> tipsInfoList = [];
    public readonly Dictionary<string, BagDropRateInfo> bagDropRateInfoDict = [];
    public readonly List<EloCalculationInfo> eloCalculationInfoList = [];
    public readonly Dictionary<string, EloRankInfo> eloRankInfoDict = [];
    public readonly Dictionary<string, SpeedModeItemCostInfo> speedModeItemCostInfoDict = [];
    public readonly Dictionary<string, BPQuestInfo> bpQuestInfoDict = [];
    public readonly Dictionary<string, BPSeasonInfo> bpSeasonInfoDict = [];

    /// <summary>The levels of the season last given to <see cref="LoadBPReward"/>.</summary>
    public readonly Dictionary<int, BPRewardInfo> BpRewardInfoDict = [];
    public readonly Dictionary<string, List<DailyLoginInfo>> dailyLoginInfosDict = [];
    public readonly Dictionary<string, MapColorInfo> mapColorInfoDict = [];
    public readonly Dictionary<string, GoldShopInfo> goldShopInfoDict = [];
    public readonly List<GoldShopInfo> goldShopPickInfos = [];

    /// <summary>One row for each wave, in table order.</summary>
    public IEnumerable<BattleEncounterInfo> FirstWaveVariants => encounterInfoDict.Values.Select(variants => variants[0]);

    /// <summary>The unlocked minions of a rarity that have a card of their own.</summary>
    public List<MinionInfo> findMinionsWithRarity(int rarity) =>
        [.. minionInfoDict.Values.Where(minion => minion.rarity == rarity && !minion.isGenerated && minion.isUnlocked)];
}
