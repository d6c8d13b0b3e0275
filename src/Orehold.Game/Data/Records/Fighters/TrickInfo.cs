namespace Orehold.Game.Data;

/// <summary>A special attack: when it fires, at whom, and what it does.</summary>
public sealed class SpecialAttackInfo
{
    public string identifier = "";
    public List<string> actions = [];
    public float cooldown;
    public List<string> targetSubType = [];
    public string startAnim = "";
    public int targetCount;
    public string targetType = "";
    public List<string> finishAction = [];
    public List<float> finishActionArgs = [];
    public bool stopAttack;
    public bool halfCDFirstTime;
    public string startParticle = "";
    public List<string> conditions = [];
    public string targetObj = "";
    public int triggerCount;
    public List<string> attributes = [];
    public string hitSFX = "";
    public string hitEffect = "";
    public string staySFX = "";
    public string startSFX = "";

    public List<string> Attributes => attributes;

    /// <summary>The cooldown at the user's card level. Enemies have no card.</summary>
    public float Cooldown(CharacterInfo user) => user is EnemyInfo ? cooldown : cooldown * (1 + (user.CDIncrease / 100f));

    /// <summary>The seconds by which the next card level changes the cooldown.</summary>
    public float CooldownDiff(CharacterInfo user) => cooldown * user.CDIncreaseDiff / 100f;
}
