namespace Orehold.Game.Battle;

/// <summary>What a floating number reports.</summary>
public enum DamageNumberType
{
    normal,
    critical,
    heal,
    blocked,
    miss,
    poison,
}
