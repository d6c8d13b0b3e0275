/*
 * Carries a hit from the blow to the health bars. TakeDamage lets a normal strike set off the
 * attacker's on-hit specials, tests for a dodge, rolls the attacker's procs, reduces the damage,
 * reflects part of it, shows it and only then lowers health. Hits and heals both end in SetHP,
 * which the death and revival code also uses, so the fighter's own bar, the gate's and the enemy
 * bar follow currentHP. Reflection re-enters TakeDamage on the attacker, with the roles swapped.
 */
namespace Orehold.Game.Battle;

// Taking hits and healing.
public sealed partial class BattleCharacter
{
    private const float ProcFreezeSeconds = 1.5f;
    private const float ProcJoltSeconds = 0.2f;

    /// <summary>In a boss wave the enemy bar shows the boss alone.</summary>
    private bool CountsOnEnemyBar => isEnemy && !isTempGenerated && (isBoss || !battle.isBossFight());

    /// <param name="isFirstAttack">False for reflected damage, which is not reflected again.</param>
    /// <param name="isForce">The hit cannot be dodged.</param>
    public void TakeDamage(
        BattleCharacter? attacker, int damage, bool isCritical, bool isFirstAttack, bool isForce, AttackType attackType)
    {
        // Runs before the checks below, so the specials go off even when the strike is then dodged
        // or does no damage.
        if (attackType == AttackType.Normal && !isGate && attacker is not null)
        {
            attacker.CastOnHitSpecials(this);
            if (attacker.Traits.StrikesHarmlessly)
            {
                return;
            }
        }

        if (damage == 0 || isPreDead || (isGate && battle.HasOutcome))
        {
            return;
        }

        // Comes before the dodge roll, so a dodged hit exposes the fighter too.
        Expose();
        if (!isForce && Dice.Range(0, 100) < characterInfo.dodge)
        {
            ShowNumber(damage, DamageNumberType.miss);
            return;
        }

        // Past the dodge, so only a hit that lands can freeze or paralyze.
        attacker?.RollProcs(this);
        var taken = Reduced(damage, attacker, attackType);
        // Uses the reduced damage and precedes the loss of health, so a fighter killed by this hit
        // still reflects it.
        if (isFirstAttack)
        {
            Reflect(taken, attacker);
        }

        ShowHit(attacker, taken, isCritical, attackType);
        if (attacker is { isEnemy: false })
        {
            BattlePassQuestManager.Instance.DealDamagesWithMinion(attacker.characterInfo.identifier, taken);
        }

        // Stopping at zero keeps the change sent to the enemy bar to the health that was left: 30
        // health and a hit of 50 give -30.
        SetHP(Math.Max(0, currentHP - taken));
        if (currentHP <= 0)
        {
            Die(shouldShowSoul: true);
        }

        if (isGate)
        {
            battle.GateGetDamage();
        }
    }

    public void Heal(int amount, bool showHealEffect)
    {
        if (amount <= 0)
        {
            Log.Debug("heal is 0");
        }

        if (showHealEffect)
        {
            ShowNumber(amount, DamageNumberType.heal);
            recoverAnimationController.PlayOnce("Start");
        }

        // Capped at full health, so the number shown above can exceed what was gained.
        SetHP(Math.Min(currentHP + amount, HpValue));
    }

    /// <summary>
    /// A percentage of full health, not of what is missing, with the fraction cut off: 2.5% of 130
    /// heals 3.
    /// </summary>
    public void HealPercent(float percent, bool showHealEffect) => Heal((int)(HpValue * percent / 100), showHealEffect);

    public void UpdateHPBar()
    {
        RedrawOwnBar();
        if (isGate)
        {
            battle.UpdateGateHP();
        }
    }

    private void SetHP(int hp)
    {
        // Taken before currentHP is overwritten, because the enemy bar is moved by the difference
        // and not set to a total.
        var change = hp - currentHP;
        currentHP = hp;
        Side.HealthChanged();
        UpdateHPBar();
        if (CountsOnEnemyBar)
        {
            battle.UpdateEnemyHp(change);
        }
    }

    private void RollProcs(BattleCharacter defender)
    {
        // The bonuses are the attacker's own. Freezing is a percentage chance, while the paralysis
        // bonus is itself the duration in seconds and needs no roll.
        if (RunBonus(Traits.FreezeChanceKey) is > 0 and var chance && Dice.Range(0, 100) < chance)
        {
            defender.Freeze(ProcFreezeSeconds);
        }

        if (RunBonus(Traits.ParalysisKey) is > 0 and var seconds)
        {
            defender.Paralyze(seconds);
            defender.ParalyzeHit(ProcJoltSeconds);
        }
    }

    private int Reduced(int damage, BattleCharacter? attacker, AttackType attackType)
    {
        // Each factor is a percentage, 100 leaving the damage as it is, and the fraction is
        // dropped after each step. With 90 in general and 50 against ranged attackers, 55 becomes
        // 49 and then 24. A hit without an attacker skips the ranged step.
        var taken = (int)(DamageTakenValue * damage / 100);
        if (attacker is { isMelee: false })
        {
            taken = (int)(RangeDamageTakenValue * taken / 100);
        }

        return attackType == AttackType.Normal ? (int)(NormalAttackDamageTakenValue * taken / 100) : taken;
    }

    private void Reflect(int taken, BattleCharacter? attacker)
    {
        if (RunBonus(Traits.ReflectionKey) is not (> 0 and var percent))
        {
            return;
        }

        reflectAnimationController.PlayOnce("Idle");
        if (attacker is { Exists: true })
        {
            // AttackType.None keeps the returned damage from casting on-hit specials or using the
            // normal-attack factor, but the attacker may still dodge it.
            attacker.TakeDamage(this, PercentOf(taken, percent), false, isFirstAttack: false, false, AttackType.None);
        }
    }

    private void ShowHit(BattleCharacter? attacker, int taken, bool isCritical, AttackType attackType)
    {
        // A critical hit takes precedence, so critical poison damage shows as critical.
        var plainKind = attackType == AttackType.Poison ? DamageNumberType.poison : DamageNumberType.normal;
        ShowNumber(taken, isCritical ? DamageNumberType.critical : plainKind);
        if (attacker?.characterInfo.type == "m")
        {
            magicianAttackEffect.PlayOnce("Start");
            SfxManager.Instance.PlayOneShot("MageAttack");
        }
        else
        {
            attacked.PlayOnce("animation");
        }

        if (isGate)
        {
            SfxManager.Instance.PlayAttacked_gateSfx();
        }
        else
        {
            SfxManager.Instance.PlayAttackedSfx();
            recoil.Play(isBoss ? BossRecoil : 1);
        }

        if (Log.IsVerbose)
        {
            var source = attacker?.Node.Name ?? "null";
            Log.Debug($"{Node.Name} take {taken} damage from {source} , critical {isCritical}, type {attackType}");
        }
    }

    /// <summary>
    /// Only queues the number at the overhead node; it can be dropped if the queue is full or no
    /// room appears in time.
    /// </summary>
    private void ShowNumber(int amount, DamageNumberType kind) =>
        DamageNumbersManager.Instance.ShowResourceCollection(overhead.Node, amount, kind);
}
