namespace Orehold.Game.Battle;

/// <summary>A special that deals its hits over time.</summary>
public sealed class AOEAttackData
{
    public const string Single = "single";

    public SpecialAttackInfo specialAttackInfo = null!;
    public string shape = "";
    public float attackRange;

    /// <summary>The hits that are left.</summary>
    public int attackTime;
    public float attackInterval;
    public float attackTimer;

    /// <summary>A hit's damage, in percent of the caster's attack.</summary>
    public float attackPower;

    /// <summary>Where it was aimed at the cast.</summary>
    public Vector2? targetPos;

    /// <summary>Where the fighter stood whose being hit set it off.</summary>
    public Vector2? sourcePos;
    public BattleCharacter? target;

    /// <summary>Only keeps a swallowing fighter busy, and never advances.</summary>
    public bool test;
}
