/*
 * Derives a fighter's present and next-level strength from its base values, its saved card level
 * and the percentages for its type and rarity. The level is looked up by levelIdentifier, so units
 * that share one grow together. Levels and run buffs are looked up again at each read, so a change
 * shows at once.
 */
namespace Orehold.Game.Data;

// Strength by card level and by the buffs of the run. The battle reads these at every blow, so none of them allocates.
public partial class CharacterInfo
{
    private const int LevelsPerCooldownStep = 5;

    public int level => SavedLevelOf(levelIdentifier);

    public bool isAtMaxLevel => level >= MinionManager.MaxLevel();

    public int attackIncrease => UpgradeEffect.attackIncrease;

    public int hpIncrease => UpgradeEffect.hpIncrease;

    public int cdIncrease => UpgradeEffect.cdPer5;

    public int Attack => Grown(attack, attackIncrease, level);

    public int HP => Grown(hp, hpIncrease, level);

    public int NextAttack => Grown(attack, attackIncrease, NextLevel);

    public int NextHP => Grown(hp, hpIncrease, NextLevel);

    public int NextAttackIncrease => NextAttack - Attack;

    public int NextHPIncrease => NextHP - HP;

    /// <summary>The percent by which the card level changes the cooldown of special attacks.</summary>
    public int CDIncrease => cdIncrease * (level / LevelsPerCooldownStep);

    /// <summary>
    /// Whole steps only: with a cdIncrease of 2, level 9 gives 2 and level 10 gives 4.
    /// </summary>
    public int NextCDIncrease => cdIncrease * (NextLevel / LevelsPerCooldownStep);

    public int CDIncreaseDiff => NextCDIncrease - CDIncrease;

    public int MinionAttackPercentage => RunBuff("attack");

    public int MinionHPPercentage => RunBuff("hp");

    public int MinionAttackSpeedPercentage => RunBuff("attackCooldown");

    public int MinionCooldownPercentage => 100;

    /// <summary>
    /// Stays put at the maximum, which makes the differences to the next level 0 there.
    /// </summary>
    private int NextLevel => isAtMaxLevel ? level : level + 1;

    private MinionUpgradeEffectInfo UpgradeEffect => CSVLoader.Instance.minionUpgradeEffectInfoDict[typeRarity];

    private static int SavedLevelOf(string card) =>
        SaveDataManager.Instance.GetCurrentValueDict(ComposedKey.Of(card, "level"), 1);

    /// <summary>
    /// Level 1 adds nothing. Dividing last keeps precision until the fraction is dropped: 55 at 10
    /// percent and level 4 gives 55 + 1650 / 100 = 71.
    /// </summary>
    private static int Grown(int value, int percentPerLevel, int cardLevel) =>
        value + (value * percentPerLevel * (cardLevel - 1) / 100);

    private int RunBuff(string name) => SkillManager.Instance.buffManager.GetBuffSum(name, type);
}
