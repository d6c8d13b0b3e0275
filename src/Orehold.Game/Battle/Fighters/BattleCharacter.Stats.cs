namespace Orehold.Game.Battle;

// The stat formulas. They read the buff stores at each use, so a card takes effect the moment it is bought.
// Percentages are multiplied in whole numbers before the one division, as a float factor such as 2.6 or 3.1 would
// now and then lose a point: 45 at 260 % would come to 116.
public sealed partial class BattleCharacter
{
    private const int BaseCriticalDamage = 300;
    private const int BumpPercent = 50;

    public int HpValue
    {
        get
        {
            var hp = UsesCardStats ? characterInfo.HP : AtLevel(characterInfo.hp);
            var percent = 100;
            if (isGate)
            {
                hp += RunBuffs.GetBuffValue("castleMaxHPValue");
                percent += PermanentBuffs.GetBuffValue("castleMaxHpPercentage");
            }
            else if (!isEnemy)
            {
                percent += PermanentBuffs.GetBuffValue("hp") + RunBonus("hp", Traits.HpKey);
            }
            else if (IsDifficultyBumped)
            {
                percent += BumpPercent;
            }

            return PercentOf(hp, percent);
        }
    }

    public int AttackValue
    {
        get
        {
            var attack = UsesCardStats ? characterInfo.Attack : AtLevel(characterInfo.attack);
            if (!isEnemy)
            {
                return PercentOf(attack, 100 + PermanentBuffs.GetBuffValue("attack") + RunBonus("attack", Traits.AttackKey));
            }

            var factor = battle.enemyAttackAdjust * (IsDifficultyBumped ? 1 + (BumpPercent / 100f) : 1);
            return (int)(factor * (attack * 100f) / 100);
        }
    }

    /// <summary>Seconds between two strikes.</summary>
    public float attackTime =>
        characterInfo.attackCooldown * (100 + RunBonus("attackCooldown", Traits.CooldownKey) + GetBuffValue("cooldown")) / 100;

    public float CriticalRateValue => characterInfo.criticalRate + RunBonus("criticleRate", Traits.CriticalRateKey);

    public float CriticalDamageValue => BaseCriticalDamage + RunBonus("criticalDamage", Traits.CriticalDamageKey);

    public float MoveSpeed =>
        characterInfo.moveSpeed
        * (isParalyzed ? CSVLoader.Instance.GetValueOrDefaultMiscellaneousFloat("paralyzeMoveScale", 1) : 1);

    public float DamageTakenValue =>
        (100 - TeamBuffs.GetBuffValue("defense")) * (100 - TeamBuffs.GetBuffValue(Traits.DefenseKey)) / 100f;

    public float RangeDamageTakenValue => 100 - TeamBuffs.GetBuffValue(Traits.RangeDefenseKey);

    public float NormalAttackDamageTakenValue => characterInfo.race == "ghost" ? 50 : 100;

    public int ProjectileTargetIncrease => buffManager.GetBuffValue("targetIncrease") + RunBonus(Traits.ExtraShotsKey);

    internal bool IsWounded => currentHP < HpValue;

    private static BuffManager RunBuffs => SkillManager.Instance.buffManager;

    private static BuffManager PermanentBuffs => GameManager.Instance.buffManager;

    /// <summary>Late waves are hardened until the player's first defeat, which is what opens the upgrade tab.</summary>
    private static bool IsDifficultyBumped =>
        GameRoundManager.Instance is { currentChapter: > 2, currentWave: >= 8 }
        && !SaveDataManager.Instance.HasCurrentValueDict("loseBattleToUnlockUpgrade")
        && ABTestManager.Instance.GetTestVersion(ABTestManager.UpgradeTabUnlock) == "0";

    private bool UsesCardStats => !isEnemy && !isGate && !isTempGenerated;

    public float HPPercentage() => (float)currentHP / HpValue;

    public (int Damage, bool IsCritical) CriticalTextAndModify(int damage) =>
        Dice.Range(0f, 100f) < CriticalRateValue ? ((int)(CriticalDamageValue * damage / 100), true) : (damage, false);

    private static int PercentOf(int value, int percent) => (int)((long)value * percent / 100);

    private int AtLevel(int value) => PercentOf(value, 100 + (level * 10));

    /// <summary>Cards help the player's side only.</summary>
    private int RunBonus(string key) => isEnemy ? 0 : RunBuffs.GetBuffValue(key);

    private int RunBonus(string keyForAll, string keyForType) => RunBonus(keyForAll) + RunBonus(keyForType);
}
