/*
 * Checks that the art, sounds, texts and rows named by fighters and special attacks exist. Run
 * makes three passes: one over enemies and minions together for what they share as CharacterInfo,
 * one over minions for their own columns, and one over the special attacks. A special is thus
 * checked once in its own right, while each fighter only has to name an existing one. How the
 * values themselves must be formed is left to FighterRulesCheck.
 */
namespace Orehold.Playtest;

/// <summary>Everything that the rows of enemies, minions and special attacks refer to.</summary>
public sealed class FighterContentCheck : Check
{
    private const string SkillSounds = "skill/";

    protected override void Run()
    {
        RequireRow("battle", "gate", Tables.gateInfoDict, "mainGate");
        foreach (var fighter in Tables.enemyInfoDict.Values.Concat<CharacterInfo>(Tables.minionInfoDict.Values))
        {
            var owner = $"fighter {fighter.identifier}";
            CheckLook(owner, fighter);
            CheckSounds(owner, fighter);
            // Only the first entry of attackSpecial names a special, since the second is a number
            // of strikes; attackTargetSpecial is taken whole.
            var onHit = fighter.attackSpecial.Take(1).Concat(fighter.attackTargetSpecial);
            foreach (var special in Filled(fighter.specialAttack.Concat(onHit)))
            {
                RequireRow(owner, "tricks", Tables.specialAttackInfoDict, special);
            }
        }

        foreach (var minion in Tables.minionInfoDict.Values)
        {
            var owner = $"fighter {minion.identifier}";
            RequireRow(owner, "minion", Tables.minionInfoDict, minion.levelIdentifier);
            RequireSprite(owner, "skill/" + minion.iconString);
            RequireTerm(owner, minion.desc2);
        }

        foreach (var special in Tables.specialAttackInfoDict.Values)
        {
            CheckSpecialEffects($"tricks {special.identifier}", special);
            CheckSpecialAction($"tricks {special.identifier}", special);
        }
    }

    private void CheckLook(string owner, CharacterInfo fighter)
    {
        // A special without a row gives an empty clip name, which RequireRig skips. The missing
        // row itself is reported by Run, so it causes one fault and not two.
        var casts =
            fighter.specialAttack.Select(special => Tables.specialAttackInfoDict.GetValueOrDefault(special)?.startAnim ?? "");
        RequireRig(
            owner, "characterSkeleton/" + fighter.skeleton, ["Idle", "Walk", "Attack", "Dead", fighter.spawnAnim, .. casts]);
        RequireTerm(owner, fighter.titleName);
        RequireTerm(owner, fighter.desc);
        // Melee fighters are let off, so their projectile columns may hold anything.
        if (!fighter.isMelee)
        {
            RequireSprite(owner, "projectileImage/" + fighter.identifier);
            Require(Color.TryParse(fighter.projectileColor, out _), $"{owner}: \"{fighter.projectileColor}\" is no colour");
        }
    }

    private void CheckSounds(string owner, CharacterInfo fighter)
    {
        // An empty attackSound falls back to the fighter's type: type "a" would then need the clip
        // sfx/Attack/a.
        RequireSound(owner, fighter.attackSound == "" ? fighter.type : fighter.attackSound, "Attack/");
        RequireSound(owner, fighter.dieSFX, "Die/");
        RequireSound(owner, fighter.spawnSFX);
        RequireSound(owner, fighter.skillSFX, SkillSounds);
        // The name is a stem for two clips: "step" would need step0 and step1. The test for an
        // empty name must stay, because adding 0 to it gives "0", which RequireSound would look
        // for as a real clip.
        if (fighter.moveSFX != "")
        {
            RequireSound(owner, fighter.moveSFX + 0, SkillSounds);
            RequireSound(owner, fighter.moveSFX + 1, SkillSounds);
        }
    }

    private void CheckSpecialEffects(string owner, SpecialAttackInfo special)
    {
        Filled([special.hitSFX, special.staySFX, special.startSFX]).ForEach(sound => RequireSound(owner, sound, SkillSounds));
        Filled([special.hitEffect]).ForEach(effect => RequireRig(owner, "battleEffect/" + effect, "Start"));
        // The clip that the particle's rig must have depends on the target: "all" needs Idle,
        // while other target types need Start.
        var particleClip = special.targetType == "all" ? "Idle" : "Start";
        Filled([special.startParticle]).ForEach(effect => RequireRig(owner, "particle/" + effect, particleClip));
        Filled([special.targetObj]).ForEach(marker => RequireRig(owner, "effects/" + marker, "Idle"));
        if (special.finishAction is ["createItem", var item, ..])
        {
            RequireRig(owner, "battleItem/" + item, "Start");
        }
    }

    private void CheckSpecialAction(string owner, SpecialAttackInfo special)
    {
        // Only actions that refer to something else have a case. An action without one passes
        // here, whatever its words.
        switch (special.actions)
        {
            case ["summon", var fighter, ..]:
                Require(
                    Tables.enemyInfoDict.ContainsKey(fighter) || Tables.minionInfoDict.ContainsKey(fighter),
                    $"{owner}: there is no fighter {fighter} to summon");
                break;
            case ["projectile", _, var shot, ..]:
                RequireSprite(owner, "projectileImage/" + shot);
                break;
            // The choices are rows of this same table. Each gets its own pass in Run, so there is
            // no need to follow them further.
            case ["randomSelectSPAttack", .. var choices]:
                choices.ForEach(choice => RequireRow(owner, "tricks", Tables.specialAttackInfoDict, choice));
                break;
            case ["polymorph", ..]:
                RequireRig(owner, "characterSkeleton/Sheep", "Start", "Idle", "End");
                break;
        }
    }
}
