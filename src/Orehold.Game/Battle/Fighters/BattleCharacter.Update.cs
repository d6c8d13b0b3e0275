namespace Orehold.Game.Battle;

// One frame of a fighter.
public sealed partial class BattleCharacter
{
    /// <summary>Seconds since the last strike. It keeps running on the march, so the first blow comes at once.</summary>
    public float attackTimer;

    private bool IsMakingEntrance => bodyRig.CurrentClip == "Start";

    public void BattleUpdate(float time)
    {
        if (isPreDead)
        {
            return;
        }

        UpdateDrawOrder();
        if (!RunTimers(time) || IsStunned || isPolymorphed)
        {
            return;
        }

        if (shouldStartRage())
        {
            Run(StartRage());
        }

        if (isRaging)
        {
            return;
        }

        RunRowSpecial(time);
        DoAOEAttack(time);

        // Reflected damage can kill a fighter in the middle of its own special.
        if (!isDead)
        {
            KeepApart(time);
            FightOrWalk(time);
            RunFootsteps(time);
        }
    }

    /// <summary>Whether the fighter is still alive afterwards, and done with its entrance.</summary>
    private bool RunTimers(float time)
    {
        LandDueHits(time);

        // Ahead of the entrance test: a stun pauses the entrance, which would then never let the stun run out.
        RunEffectTimers(time);
        if (isDead || IsMakingEntrance)
        {
            return false;
        }

        RunAutoHeal(time);
        RunPoison(time);
        return !isDead;
    }

    private void FightOrWalk(float time)
    {
        attackTimer += time;
        var isChannelling = aoeAttackData is { specialAttackInfo.stopAttack: true };
        if (!isChannelling)
        {
            ForceResetAudio();
        }

        if (isDragonFlame)
        {
            return;
        }

        var holdsGround = isChannelling ? getAOETargets(aoeAttackData!).Count > 0 : StandAndFight(time);
        if (!holdsGround)
        {
            Walk(time);
        }
    }

    /// <summary>Strikes when the time has come; false when there is nothing in reach to stand for.</summary>
    private bool StandAndFight(float time)
    {
        var isDue = time > 0 && attackTimer >= attackTime && !(Traits.PrefersSpecial && isSkillValid);

        // One that cannot walk has no use for a target until its strike is due, which saves most of an army's searches.
        if ((!isDue && !canMove()) || characterInfo.attack < 1 || !isReadyToAttack() || !HasTargetInAttackRange())
        {
            return false;
        }

        StopWalking();
        if (isDue)
        {
            attackTimer = 0;
            Attack();
        }

        return true;
    }
}
