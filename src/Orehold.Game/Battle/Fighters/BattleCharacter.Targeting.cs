namespace Orehold.Game.Battle;

// Whom a fighter goes for, and whether it can reach them.
public sealed partial class BattleCharacter
{
    /// <summary>An enemy joins the fight this far from the gate.</summary>
    public const float ReadyDistance = 6.5f;

    /// <summary>How nearly level with its target a fighter must stand that only moves up and down.</summary>
    private const float LaneTolerance = 0.2f;

    private bool KeepsToItsColumn => characterInfo.targetType == "wa";

    private BattleCharacter? LivingTarget => currentTarget is { isDead: false, Exists: true } ? currentTarget : null;

    public bool isReadyToAttack() => !isEnemy || Traits.Burrows || GetGateBasedDistance() <= ReadyDistance;

    public BattleCharacter? FindTargetInSeekRange() => LivingTarget ?? battle.GetAttackTarget(this);

    public bool HasTargetInAttackRange()
    {
        if ((Traits.Heals && Side.NeedyWounded.Count > 0)
            || (Traits.FixesWall && battle.mainGate.IsWounded)
            || (LivingTarget is { } held && IsTargetInAttackRange(held)))
        {
            return true;
        }

        if (battle.GetAttackTarget(this) is not { } target)
        {
            return false;
        }

        currentTarget = target;
        return IsTargetInAttackRange(target);
    }

    public bool IsTargetInAttackRange(BattleCharacter target)
    {
        if (!isEnemy && KeepsToItsColumn)
        {
            return GetVerticleDistance(target) < LaneTolerance;
        }

        var distance = isEnemy || Traits.IsOutside ? GetFullDistance(target) : GetHorizontalDistanceLocally(target);
        return distance < characterInfo.range;
    }

    public bool CanAttack(BattleCharacter defender) => isEnemy
        ? !defender.isEnemy && (defender.isGate || !Traits.AttacksOnlyGate)
        : !(isMelee && defender.Traits.Flies);

    public void Taunt(BattleCharacter target)
    {
        if (CanAttack(target))
        {
            currentTarget = target;
        }
    }

    /// <summary>One of the wounded teammates of the highest rarity.</summary>
    public BattleCharacter? GetFirstHealableCharacter() => TargetPool.AnyOf(Side.NeedyWounded);

    /// <summary>The gate is a wall from top to bottom, so only the way across counts toward it.</summary>
    public float GetFullDistance(BattleCharacter target) =>
        target.isGate ? GetHorizontalDistanceLocally(target) : Vector2.Distance(Position, target.Position);

    public float GetHorizontalDistanceLocally(BattleCharacter target) => MathF.Abs(target.Position.X - Position.X);

    public float GetVerticleDistance(BattleCharacter target) => MathF.Abs(target.Position.Y - Position.Y);

    public float GetGateBasedDistance() => GetHorizontalDistanceLocally(battle.mainGate);
}
