namespace Orehold.Game.Data;

/// <summary>A card that can be bought during a run.</summary>
public sealed class SkillInfo
{
    public string identifier = "";
    public bool isMinionBuff;
    public bool freeStartPickThree;
    public bool adsStartPickThree;
    public bool isGlobalBuff;
    public bool disbleInSpeedMode;
    public int rarity;
    public bool canBeDraw;
    public List<string> buff = [];

    /// <summary>The sign that pops up above the fighters it affects.</summary>
    public string skillBuff = "";

    public List<string> actions = [];
    public bool isFirstBatch;
    public bool isPickCardAdjust;
    public int maxLevel;
    public int initialCost;
    public List<string> condition = [];

    /// <summary>Cards that share this text are never offered together.</summary>
    public string treatAsDuplicateString = "";

    public int unlockArea;

    /// <summary>The unit type that it concerns, or "g" for all.</summary>
    public string type = "";

    public int wave;
    public bool isLocked;

    /// <summary>What each level adds.</summary>
    public List<int> values = [];

    public bool noAddSkillEffect;

    private const int PriceStepPerRarity = 50;

    /// <summary>The rank whose reward unlocks this card; null when it comes from elsewhere.</summary>
    public RankInfo? unlockRankInfo { get; set; }

    /// <summary>The minion that names this card; known only once the tables have been validated.</summary>
    public CharacterInfo? characterInfo { get; set; }

    public bool isUnlocked => !isLocked || SaveDataManager.Instance.data.unlockedSkill.Contains(identifier);

    public bool isSummon => actions.Contains("addMinion");

    public bool isMerge => actions.Contains("mergeMinion");

    public bool isMinionGenerated => isSummon || isMerge;

    public bool isSkill => !isMinionGenerated;

    public string localizationDesc => LocalizationService.GetLocalizedString($"Skill_{identifier}_Desc");

    public int price => initialCost;

    public Sprite? icon => HasIcon() ? Assets.Sprite("skill/" + identifier) : null;

    public bool canSkillApplyTo(CharacterInfo unit) => isMinionBuff && (type == "g" || type == unit.type);

    /// <summary>The description with the total of the first levels filled in.</summary>
    public string descWithLevel(int level) =>
        values.Count < 2 ? localizationDesc : string.Format(localizationDesc, SumOfFirst(level));

    public string localizationDescWithData(int level) => descWithLevel(level);

    /// <remarks>A loop rather than a query, whose code the runtime compiled for the first time as a card screen opened.</remarks>
    private int SumOfFirst(int count)
    {
        var sum = 0;
        for (var i = 0; i < Math.Min(count, values.Count); i++)
        {
            sum += values[i];
        }

        return sum;
    }

    /// <summary>The price for a player who already owns the card at that level.</summary>
    public int Price(int level) => initialCost + (rarity is >= 1 and <= 3 ? level * rarity * PriceStepPerRarity : 0);

    /// <summary>Reports a missing picture without the cost of loading one that is there.</summary>
    public bool HasIcon()
    {
        var found = Assets.HasSprite("skill/" + identifier);
        if (!found)
        {
            Log.Error($"skill/{identifier} 缺图片");
        }

        return found;
    }
}
