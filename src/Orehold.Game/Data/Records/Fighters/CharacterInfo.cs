namespace Orehold.Game.Data;

/// <summary>A kind of fighter: the gate, an enemy or a minion.</summary>
public partial class CharacterInfo
{
    public string identifier = "";
    public int hp;
    public int rarity;
    public int attack;
    public float attackCooldown;
    public float moveSpeed;
    public List<string> startAbility = [];
    public string attackSound = "";
    public string skeleton = "";
    public string projectileColor = "";
    public float range;
    public bool isMelee;
    public int dodge;
    public int criticalRate;

    /// <summary>"w" warrior, "a" archer, "m" mage or "gate".</summary>
    public string type = "";

    public string spawnAnim = "";
    public string spawnSFX = "";
    public string race = "";
    public float scale;
    public string iconString = "";
    public float radius;

    /// <summary>The card that unlocks this unit.</summary>
    public string skill = "";

    /// <summary>Arises only in battle, so it is never a reward or an offer.</summary>
    public bool isGenerated;

    public List<string> resistToEffect = [];
    public bool isMerged;
    public List<string> attackTargetSpecial = [];
    public float extraWaitTimeBeforeRealAttack;

    /// <summary>The unit whose card level this one shares.</summary>
    public string levelIdentifier = "";

    public List<string> buff = [];
    public List<string> specialAttack = [];
    public List<string> attributes = [];
    public string targetType = "";
    public string spawnType = "";
    public List<string> attackSpecial = [];
    public float effectsYOffset;
    public float effectsScale;
    public string skillSFX = "";
    public string dieSFX = "";
    public string moveSFX = "";

    public string typeRarity => field ??= $"{type}_{rarity}";

    /// <summary>A character that no card stands for has nothing to wait for.</summary>
    public bool isUnlocked => CSVLoader.Instance.skillInfoDict.GetValueOrDefault(skill)?.isUnlocked ?? true;

    public bool isOutOfCastle => spawnType == "w";

    public List<string> Attributes => attributes;

    public Sprite? icon => Assets.Sprite("skill/" + iconString);

    public string titleName => "MinionTitle_" + identifier;

    public string desc => "MinionDesc_" + identifier;

    public string desc2 => "MinionDesc2_" + identifier;

    public string localizedTitle => LocalizationService.GetLocalizedString(titleName);

    public string localizedDesc => LocalizationService.GetLocalizedString(desc);
}
