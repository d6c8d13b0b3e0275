/*
 * Runs the special whose hits are spread over time, held in aoeAttackData. StartAreaAttack and
 * StartSingleAttack fill the record through PrepareSpecial, look for targets, and make it current
 * only if there are some; their result tells whether the special began. DoAOEAttack then advances
 * the timer, sends each hit to HitSingleTarget or HitArea, and ends the special when no hits are
 * left.
 */
namespace Orehold.Game.Battle;

// The specials that deal their hits over time. A fighter runs one at a time.
public sealed partial class BattleCharacter
{
    // A special without a target is tried again every frame, so the fighter fills in one record over and over.
    private AOEAttackData? reusedSpecial;

    public void DoAOEAttack(float time)
    {
        // Passes over the record that swallow puts here to keep the fighter busy.
        if (aoeAttackData is not { test: false } special)
        {
            return;
        }

        special.attackTimer += time;
        if (special.attackTimer >= special.attackInterval)
        {
            // Carries the surplus over: with an interval of 0.5, a timer at 0.45 and a step of
            // 0.1, the hit leaves 0.05. A call deals one hit at most, however long the step.
            special.attackTimer -= special.attackInterval;
            special.attackTime--;
            if (special.shape == AOEAttackData.Single)
            {
                HitSingleTarget(special);
            }
            else
            {
                HitArea(special);
            }
        }

        if (special.attackTime <= 0)
        {
            // A clip that is not looped hands over by itself, after the follow-through of its blow.
            if (special.specialAttackInfo.stopAttack && bodyRig.CurrentClip == "Skill")
            {
                PlayIdle();
            }

            EndTimedSpecial();
        }
    }

    private AOEAttackData PrepareSpecial(SpecialAttackInfo row, string shape, string power, string interval)
    {
        // Must come first, since the record about to be overwritten may be the one still running.
        EndTimedSpecial();
        var special = reusedSpecial ??= new AOEAttackData();
        (special.specialAttackInfo, special.shape) = (row, shape);
        (special.attackPower, special.attackInterval) = (ParseSafeFloat(power), ParseSafeFloat(interval));
        (special.attackTime, special.attackTimer) = (1, 0);
        (special.targetPos, special.sourcePos, special.target) = (null, null, null);
        return special;
    }

    /// <summary>
    /// Reads from actions the shape (1), range (2), number of hits (3), interval (4), starting
    /// timer (5) and power (6). A starting timer equal to the interval makes the first hit fall on
    /// the next DoAOEAttack.
    /// </summary>
    private bool StartAreaAttack(SpecialAttackInfo row, BattleCharacter? presetTarget)
    {
        var actions = row.actions;
        var special = PrepareSpecial(row, shape: actions[1], power: actions[6], interval: actions[4]);
        special.attackRange = ParseSafeFloat(actions[2]);
        special.attackTime = ParseSafeInt(actions[3]);
        special.attackTimer = ParseSafeFloat(actions[5]);
        // Set before the search for targets, because a circle with targetType "target" takes its
        // centre from it.
        special.sourcePos = presetTarget?.Position;
        if (getAOETargets(special) is not [var first, ..])
        {
            return false;
        }

        special.targetPos = first.Position;
        aoeAttackData = special;
        PlayStartAnimation(row);
        if (presetTarget is null)
        {
            PlaySkillAnimation(row);
        }

        return true;
    }

    private bool StartSingleAttack(SpecialAttackInfo row)
    {
        var special = PrepareSpecial(row, AOEAttackData.Single, power: row.actions[1], interval: row.actions[2]);
        foreach (var candidate in getAOETargets(special))
        {
            // For highRarity a candidate is passed over only if it is rarer than nobody chosen so
            // far, so of rarities 1, 3, 3, 2 the second 3 wins. The comparison with a null target
            // is false, which lets the first one in. Other target types end with the last
            // candidate.
            if (row.targetType != "highRarity" || !(candidate.characterInfo.rarity < special.target?.characterInfo.rarity))
            {
                special.target = candidate;
            }
        }

        if (special.target is not { } target)
        {
            return false;
        }

        special.targetPos = target.Position;
        aoeAttackData = special;
        PlayStartAnimation(row);
        PlaySkillAnimation(row);
        MarkTarget(row, target);
        return true;
    }

    private void HitSingleTarget(AOEAttackData special)
    {
        // If the target has died or gone, the hit is used up without effect and no other target is
        // sought.
        if (special is { target: { Exists: true, isDead: false } target, specialAttackInfo: var row })
        {
            PlayHitSound(row);
            ShowHitEffect(row, target.ShownPosition);
            target.AddEffect(row.actions[3], ParseSafeFloat(row.actions[4]));
            DealSpecialDamage(special, target);
        }
    }

    private void HitArea(AOEAttackData special)
    {
        // The targets are looked up afresh at each hit, so fighters can enter or leave the area
        // between hits.
        var (row, targets, sum) = (special.specialAttackInfo, getAOETargets(special), Vector2.Zero);
        PlayHitSound(row);
        foreach (var target in targets)
        {
            sum += target.ShownPosition;
            DealSpecialDamage(special, target);
            if (row.actions.Count > 7 && ParseSafeInt(row.actions[9]) >= Dice.Range(0, 100))
            {
                ApplySideEffect(row, target);
            }
        }

        if (targets.Count > 0)
        {
            // One effect is shown at the average position: targets at X 2 and 4 put it at 3. The
            // check above avoids dividing by zero.
            ShowHitEffect(row, sum / targets.Count);
        }
    }

    private void ApplySideEffect(SpecialAttackInfo row, BattleCharacter target)
    {
        if (row.actions[7] == "taunt")
        {
            target.Taunt(this);
        }
        else
        {
            target.AddEffect(row.actions[7], ParseSafeFloat(row.actions[8]));
        }
    }

    private void DealSpecialDamage(AOEAttackData special, BattleCharacter target)
    {
        // attackPower is a percentage: 150 with an attack of 40 gives 60. The fraction is dropped
        // before the critical roll is applied.
        var (damage, isCritical) = CriticalTextAndModify((int)(special.attackPower * AttackValue / 100));
        target.TakeDamage(this, damage, isCritical, true, false, AttackType.None);
    }

    private void EndTimedSpecial()
    {
        aoeAttackData = null;
        RemoveTargetMark();
    }
}
