namespace Orehold.Game.Battle;

/// <summary>A shot. It homes in on its target; a piercing one flies on and hits every opponent that it passes.</summary>
public sealed partial class Projectile : Component
{
    private const float moveSpeed = 2;
    private const float takeEffectDistance = 0.3f;
    private const float Lifetime = 5;
    private const float SwordWaveLifetime = 0.2f;

    public BattleCharacter attacker = null!;
    public BattleCharacter? defender;
    public int damage;
    public bool isCritial;
    public bool isPenetrating;
    public AttackType attackType;
    public SpecialAttackInfo? specialAttackInfo;

    private readonly HashSet<BattleCharacter> attackedTargets = [];
    private readonly List<BattleCharacter> passed = [];
    private BattleManager battle = null!;
    private bool ignoreDefenderPosition;
    private float destroyTime;
    private float speed;
    private Vector2 dir;

    public Vector2 Position { get => Node.AnchoredPosition; private set => Node.AnchoredPosition = value; }

    private bool IsFlying => Node.Active;

    private bool triggered => attackedTargets.Count > 0;

    private BattleCharacter? LivingDefender => defender is { Exists: true, isDead: false } ? defender : null;

    /// <summary>Past the edge there is nobody left to hit, and a shot that flew on would cross the king's gallery.</summary>
    private bool HasLeftTheField => LivingDefender is null && !BattleLayout.Battlefield.Contains(Position);

    /// <summary>Launches the shot from the attacker's firing point.</summary>
    public void Init(
        BattleCharacter attacker,
        BattleCharacter defender,
        int damage,
        bool isCritical,
        string projectileType,
        SpecialAttackInfo? specialAttackInfo,
        AttackType attackType)
    {
        (this.attacker, this.defender, this.damage, isCritial) = (attacker, defender, damage, isCritical);
        (this.specialAttackInfo, this.attackType) = (specialAttackInfo, attackType);
        battle = BattleManager.Instance;
        ignoreDefenderPosition = attacker.Traits.ThrowsWaves;
        destroyTime = ignoreDefenderPosition ? SwordWaveLifetime : Lifetime;
        isPenetrating = attacker.ShootsPiercing;
        speed = moveSpeed * CSVLoader.Instance.GetValueOrDefaultMiscellaneousFloat(SpeedKey(projectileType), 1);
        attackedTargets.Clear();
        Position = attacker.Position + attacker.look.ToLocal(attacker.projectilePoint.Position);
        dir = WayTo(defender).Normalized();
        Dress();
        Node.Active = true;
        battle.AddProjectile(this);
    }

    public void BattleUpdate(float deltaTime)
    {
        if (!IsFlying)
        {
            return;
        }

        Fly(deltaTime);
        if (isPenetrating)
        {
            HitWhatItPasses();
        }
        else if (LivingDefender is not { } target)
        {
            destory();
        }
        else if (HasReached(target))
        {
            Hit(target);
        }

        if ((destroyTime -= deltaTime) <= 0 || HasLeftTheField)
        {
            destory();
        }
    }

    public void Hit(BattleCharacter target)
    {
        var dealt = triggered ? damage * CSVLoader.Instance.GetRequiredInt("penetrationProjectilDamageReduce") / 100 : damage;
        if (dealt != 0)
        {
            target.TakeDamage(attacker, dealt, isCritial, true, false, attackType);
        }

        if (specialAttackInfo is { finishAction: [_, var kind, ..] } special)
        {
            battle.DropItem(kind, Position, special.finishActionArgs);
        }

        attackedTargets.Add(target);
        if (!isPenetrating)
        {
            destory();
        }
    }

    /// <summary>Takes the shot off the field and out of the controller's list.</summary>
    public void destory()
    {
        if (IsFlying)
        {
            battle.RemoveProjectile(this);
            Clear();
        }
    }

    /// <summary>Takes the shot off the field, leaving the list to the clean-up that is walking it.</summary>
    public void Clear()
    {
        if (IsFlying)
        {
            Node.Active = false;
            battle.KeepSpareShot(this);
        }
    }

    /// <summary>The usual keys are spelled out to spare each shot a new string.</summary>
    private static string SpeedKey(string projectileType) => projectileType switch
    {
        "w" => "wProjectileSpeedScale",
        "a" => "aProjectileSpeedScale",
        "m" => "mProjectileSpeedScale",
        _ => projectileType + "ProjectileSpeedScale",
    };

    /// <summary>Shots at the gate fly level.</summary>
    private Vector2 WayTo(BattleCharacter target) =>
        (target.isGate ? target.Position with { Y = attacker.Position.Y } : target.Position) - Position;

    private bool HasReached(BattleCharacter target) =>
        (target.isGate ? MathF.Abs(WayTo(target).X) : WayTo(target).Length()) < takeEffectDistance;

    private void Fly(float deltaTime)
    {
        var step = speed * deltaTime;
        if (!ignoreDefenderPosition && LivingDefender is { } target && !attackedTargets.Contains(target))
        {
            // In a long frame a full step would jump the target, and then jump back.
            var way = WayTo(target);
            dir = way == Vector2.Zero ? dir : way.Normalized();
            step = MathF.Min(step, way.Length());
        }

        Position += dir * step;
        UpdateLook(step);
    }

    private void HitWhatItPasses()
    {
        if (defender is { isGate: true } gate && !attackedTargets.Contains(gate) && HasReached(gate))
        {
            Hit(gate);
        }

        CollectPassed();
        foreach (var opponent in passed)
        {
            Hit(opponent);
            defender = null;
        }
    }

    /// <summary>Oldest first, as only the first hit does full damage.</summary>
    private void CollectPassed()
    {
        var opponents = battle.SideOf(!attacker.isEnemy);
        passed.Clear();
        foreach (var (opponent, _) in opponents.Around(Position, takeEffectDistance))
        {
            if (!attackedTargets.Contains(opponent))
            {
                passed.Add(opponent);
            }
        }

        if (!triggered)
        {
            passed.Sort(opponents.ByAge);
        }

        var gate = battle.mainGate;
        if (attacker.isEnemy && Vector2.Distance(gate.Position, Position) < takeEffectDistance && !attackedTargets.Contains(gate))
        {
            passed.Add(gate);
        }
    }
}
