using System.Runtime.CompilerServices;

namespace Orehold.Game.Battle;

/// <summary>A row's attributes and buff keys, spelled out once so that no frame has to search a list or join a string.</summary>
internal sealed class FighterTraits(CharacterInfo row)
{
    // Fighters of a kind share them, so that a crowd's frame reads the same few rather than one for each fighter.
    private static readonly ConditionalWeakTable<CharacterInfo, FighterTraits> OfRows = [];

    public readonly bool IsGate = row.type == "gate";
    public readonly bool IsWarrior = row.type == "w";
    public readonly bool IsOutside = row.isOutOfCastle;

    public readonly bool Flies = row.Attributes.Contains("fly");
    public readonly bool Heals = row.Attributes.Contains("heal");
    public readonly bool FixesWall = row.Attributes.Contains("fixWall");
    public readonly bool BreathesFire = row.Attributes.Contains("dragonFlame");
    public readonly bool ThrowsWaves = row.Attributes.Contains("swordQi");
    public readonly bool DiesAfterStrike = row.Attributes.Contains("attackAndDie");
    public readonly bool PrefersSpecial = row.Attributes.Contains("attackWhenNoSkill");
    public readonly bool StrikesHarmlessly = row.Attributes.Contains("normalAttackZero");
    public readonly bool AttacksOnlyGate = row.Attributes.Contains("ignoreCharacter");
    public readonly bool Burrows = row.Attributes.Contains("spawnFromUnder");
    public readonly bool Hides = row.Attributes.Contains("hiddenUntilAttacked");
    public readonly bool IsImmune = row.Attributes.Contains("immuneEffect");
    public readonly bool HasNoSoul = row.Attributes.Contains("noSoul");
    public readonly bool LeavesBody = row.Attributes.Contains("bodyStay");

    public readonly string AttackKey = "attack_" + row.type;
    public readonly string HpKey = "hp_" + row.type;
    public readonly string CooldownKey = "attackCooldown_" + row.type;
    public readonly string CriticalRateKey = "criticleRate_" + row.type;
    public readonly string CriticalDamageKey = "criticalDamage_" + row.type;
    public readonly string AutoHealKey = "autoHeal_" + row.type;
    public readonly string FreezeChanceKey = "attackChanceFreeze_" + row.type;
    public readonly string ParalysisKey = "attackParalysis_" + row.type;
    public readonly string ReflectionKey = "damageReflection_" + row.type;
    public readonly string ExtraShotsKey = "targetIncrease_" + row.type;
    public readonly string SummonChanceKey = "attackSummonEarthElement_" + row.type;
    public readonly string DefenseKey = "defense_" + row.type;
    public readonly string RangeDefenseKey = "defenseRange_" + row.race;

    /// <summary>The row's traits, made once; the tables do not change while the game runs.</summary>
    public static FighterTraits Of(CharacterInfo row) => OfRows.GetValue(row, static row => new FighterTraits(row));
}
