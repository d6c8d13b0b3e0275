/*
 * Carries out the special that the first of a row's actions names. tryDoSpeicalAttack hands
 * "projectile" rows to FireSpecialShot, which can report that it found no target; CastAtOnce
 * reports nothing, so its rows count as cast even if nobody was affected. ApplyEffect and
 * ApplyBuff share the candidates list, which GatherCandidates refills at the start of each.
 * CastOneOfTwo goes back through tryDoSpeicalAttack with another row.
 */
namespace Orehold.Game.Battle;

// The specials that act at once.
public sealed partial class BattleCharacter
{
    private readonly List<BattleCharacter> candidates = [];

    /// <summary>The last choice between two specials; negative before the first.</summary>
    private int spIndex = -1;

    private void CastAtOnce(SpecialAttackInfo row, BattleCharacter? presetTarget)
    {
        switch (FirstOf(row.actions))
        {
            case "summon":
                // Enumerable.Repeat throws on a negative count, hence the floor of 0; a
                // targetCount of 3 asks for the same identifier three times.
                Run(summon([.. Enumerable.Repeat(row.actions[1], Math.Max(0, row.targetCount))], row));
                break;
            case "summonBasedOnEnemyDead":
                RaiseTheFallen(row);
                break;
            case "applyEffect":
                ApplyEffect(row, presetTarget);
                break;
            case "applyBuff":
                ApplyBuff(row, presetTarget);
                break;
            case "randomSelectSPAttack":
                CastOneOfTwo(row);
                break;
            case "swallow":
                Run(swallow());
                break;
            case "resurrectAllWarriors":
                ResurrectWarriors(row);
                break;
            case "polymorph":
                PolymorphStrongest(row);
                break;
        }
    }

    private bool FireSpecialShot(SpecialAttackInfo row)
    {
        if (battle.TargetsOf(this, row.Attributes).Any() is not { } target)
        {
            // RunRowSpecial keeps the elapsed cooldown on false, so the shot is tried again at its
            // next call.
            return false;
        }

        PlayStartAnimation(row);
        addProjectile(target, 0, false, characterInfo.type, row, AttackType.None);
        if (Traits.PrefersSpecial)
        {
            PlayThenIdle("Attack");
        }

        return true;
    }

    private void ApplyEffect(SpecialAttackInfo row, BattleCharacter? presetTarget)
    {
        GatherCandidates(row, presetTarget, battle.AllEnemies(this));
        if (row.targetType == "random" && FirstOf(row.targetSubType) == "hasSpecialAttack")
        {
            candidates.RemoveAll(static fighter => !fighter.hasSpecialSkill);
        }

        for (var i = 0; i < row.targetCount; i++)
        {
            TargetPool.AnyOf(candidates)?.AddEffect(row.actions[1], ParseSafeFloat(row.actions[2]));
        }
    }

    private void ApplyBuff(SpecialAttackInfo row, BattleCharacter? presetTarget)
    {
        var key = row.actions[1];
        // The cast to int below drops the fraction: 0.5 with an AttackValue of 25 gives 12.
        var value = ParseSafeFloat(row.actions[2]) * (row.actions.Contains("multiplyDamage") ? AttackValue : 1);
        SfxManager.Instance.PlaySkillOnce(row.startSFX);
        GatherCandidates(row, presetTarget, Side.Alive);
        for (var given = 0; given < row.targetCount && candidates.Count > 0;)
        {
            var fighter = candidates.PickItem();
            // A random fighter that already has the buff is passed over without being counted, so
            // the loop relies on PickItem taking it out of the list. With targetCount 2 and three
            // candidates, one of them buffed, the other two get it.
            if (row.targetType == "target" || fighter.GetBuffValue(key) == 0)
            {
                fighter.AddBuff(key, (int)value);
                given++;
            }
        }
    }

    /// <summary>
    /// Copies the pool, so that callers can thin out the candidates without touching the battle's
    /// own lists. Other target types, or "target" without a preset, leave the list empty and nobody
    /// is affected.
    /// </summary>
    private void GatherCandidates(SpecialAttackInfo row, BattleCharacter? presetTarget, List<BattleCharacter> randomPool)
    {
        candidates.Clear();
        if (row.targetType == "random")
        {
            candidates.AddRange(randomPool);
        }
        else if (row.targetType == "target" && presetTarget is not null)
        {
            candidates.Add(presetTarget);
        }
    }

    private void CastOneOfTwo(SpecialAttackInfo row)
    {
        List<SpecialAttackInfo> choices = [SpecialRow(row.actions[1]), SpecialRow(row.actions[2])];
        choices.RemoveAll(choice => !isSpecialAttackConditionSatisfied(choice));
        if (choices.Count > 0)
        {
            // The index counts within the choices left after filtering, so 0 means the second row
            // when the first one's condition fails. The first cast takes 0, later ones draw.
            spIndex = spIndex < 0 ? 0 : Dice.Range(0, choices.Count);
            tryDoSpeicalAttack(choices[spIndex], null);
        }
    }

    private void ResurrectWarriors(SpecialAttackInfo row)
    {
        SfxManager.Instance.PlaySkillOnce(row.startSFX);
        // Goes over the fallen as well as the living; Resurrect must not change allBattleMinions,
        // or the foreach throws.
        foreach (var minion in battle.allBattleMinions)
        {
            if (minion.Traits.IsWarrior)
            {
                minion.Resurrect();
            }
        }

        // A caster that is a warrior has just been set back to "Idle" with the rest.
        PlayStartAnimation(row);
    }

    private void PolymorphStrongest(SpecialAttackInfo row)
    {
        var opponents = battle.AllEnemies(this);
        if (opponents is not [var choice, ..])
        {
            return;
        }

        foreach (var opponent in opponents)
        {
            // Only a strictly higher rarity replaces the choice, so the earlier opponent wins a
            // tie: with rarities 1, 3, 3 and none polymorphed, the second is taken.
            if (opponent.characterInfo.rarity > choice.characterInfo.rarity && !opponent.isPolymorphed)
            {
                choice = opponent;
            }
        }

        SfxManager.Instance.PlaySkillOnce(row.hitSFX);
        choice.Polymorph(ParseSafeFloat(row.actions[1]));
    }
}
