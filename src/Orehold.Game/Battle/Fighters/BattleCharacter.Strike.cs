namespace Orehold.Game.Battle;

// The normal strike: its swing, the hit that follows, and the shots of ranged fighters.
public sealed partial class BattleCharacter
{
    /// <summary>The moment of the "Attack" clips at which the blow lands.</summary>
    private const float SwingSeconds = 0.3f;
    private const float BlastSeconds = 0.4f;

    /// <summary>Strikes since the last every-Nth special.</summary>
    public int attackCount;

    private readonly List<BattleCharacter> volleyTargets = [];

    internal bool ShootsPiercing => HasBuff("penetrate")
        || (IsLedByHuntress && characterInfo is { type: "a", rarity: < 2 } or { identifier: Huntress });

    public void Attack()
    {
        if (Traits.DiesAfterStrike)
        {
            CurrentBody.PlayAnimation("Attack");
        }
        else
        {
            PlayThenIdle("Attack");
        }

        SfxManager.Instance.PlayAttackSfx(characterInfo.attackSound is { Length: > 0 } sound ? sound : characterInfo.type);
        if (Traits.Heals)
        {
            GetFirstHealableCharacter()?.Heal(AttackValue, showHealEffect: true);
        }
        else if (Traits.BreathesFire)
        {
            flameRoutine = Run(BreatheFire());
        }
        else if (!Traits.FixesWall)
        {
            hitDelays.Add(characterInfo.extraWaitTimeBeforeRealAttack + SwingSeconds);
        }
        else if (battle.mainGate is { IsWounded: true, currentHP: > 0 })
        {
            // A gate that fell earlier in this frame stays fallen.
            battle.mainGate.Heal(AttackValue, showHealEffect: true);
        }
    }

    /// <summary>The target is chosen afresh here, so the hit may go to another than the one that the swing began for.</summary>
    public void RealAttack()
    {
        Expose();
        if (battle.GetAttackTarget(this) is not { } target || !IsTargetInAttackRange(target))
        {
            // Its "Attack" has no follow-up, and nobody walks while that clip is current.
            if (Traits.DiesAfterStrike)
            {
                PlayIdle();
            }

            return;
        }

        UpdateFace(target);
        var (attack, extraShots) = (AttackValue, ProjectileTargetIncrease);
        if (!isEnemy && extraShots > 0)
        {
            attack = (int)(CSVLoader.Instance.GetRequiredFloat("extraProjectileDamageScale") * attack);
        }

        RollWaterSummon();
        if (!CastNthStrikeSpecial())
        {
            Hit(target, attack, AttackType.Normal);
        }

        if (!isMelee && extraShots > 0)
        {
            FireExtraShots(target, attack, extraShots);
        }

        if (Traits.DiesAfterStrike && !isDead)
        {
            Run(DieAfterWait(BlastSeconds, shouldShowSoul: false));
        }
    }

    public void addProjectile(
        BattleCharacter target,
        int damage,
        bool isCritical,
        string projectileType,
        SpecialAttackInfo? specialAttackInfo,
        AttackType attackType) =>
        battle.TakeSpareShot().Init(this, target, damage, isCritical, projectileType, specialAttackInfo, attackType);

    private void LandDueHits(float time)
    {
        for (var i = 0; i < hitDelays.Count; i++)
        {
            hitDelays[i] -= time;
        }

        while (hitDelays is [<= 0, ..])
        {
            hitDelays.RemoveAt(0);
            RealAttack();

            // A bomber carries no blade.
            if (isMelee && Traits.IsWarrior && !Traits.DiesAfterStrike)
            {
                warriorAttackAnimationController.PlayOnce(isEnemy ? "Start2" : "Start1");

                // The two clips point the way that each side usually faces.
                warriorAttackAnimationController.Controller.Node.Scaled(IsFacingRight == isEnemy ? -1 : 1, 1);
            }
        }
    }

    private void Hit(BattleCharacter target, int attack, AttackType attackType)
    {
        var (damage, isCritical) = CriticalTextAndModify(attack);
        if (isMelee)
        {
            target.TakeDamage(this, damage, isCritical, true, false, attackType);
        }
        else
        {
            addProjectile(target, damage, isCritical, characterInfo.type, null, attackType);
        }
    }

    private void RollWaterSummon()
    {
        if (characterInfo.rarity > 0 && RunBonus(Traits.SummonChanceKey) is > 0 and var chance && Dice.Range(0f, 100f) < chance)
        {
            SummonMinion("WaterElement");
        }
    }

    private void FireExtraShots(BattleCharacter mainTarget, int attack, int count)
    {
        volleyTargets.Clear();
        volleyTargets.Add(mainTarget);
        for (var shot = 0; shot < count && battle.TargetsOf(this).NearestAcross(Position.X, volleyTargets) is { } next; shot++)
        {
            volleyTargets.Add(next);
            Hit(next, attack, AttackType.None);
        }
    }
}
