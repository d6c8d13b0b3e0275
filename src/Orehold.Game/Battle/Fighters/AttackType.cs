namespace Orehold.Game.Battle;

/// <summary>How a hit was dealt. Only a fighter's own strike is <see cref="Normal"/>.</summary>
public enum AttackType
{
    None,
    Normal,
    Fire,
    Ice,
    Thunder,
    Poison,
}
