namespace Orehold.Game.Battle;

// What is seen and heard of a special.
public sealed partial class BattleCharacter
{
    private Node? targetMark;

    private void PlayStartAnimation(SpecialAttackInfo row)
    {
        if (!string.IsNullOrEmpty(row.startAnim))
        {
            PlayCastingClip(row.startAnim);
        }
    }

    private void PlaySkillAnimation(SpecialAttackInfo row)
    {
        if (!row.stopAttack)
        {
            PlayCastingClip("Skill");
        }
        else if (CurrentBody.HasAnimation("Skill"))
        {
            SfxManager.Instance.PlaySkillSound(skillAudioPlayer, row.staySFX, loop: true);
            CurrentBody.PlayAnimation("Skill", loop: true);
        }
    }

    /// <summary>A fire breather keeps its jaws where the flame leaves them.</summary>
    private void PlayCastingClip(string clip)
    {
        if (!isDragonFlame && !isDead && CurrentBody.HasAnimation(clip))
        {
            PlayThenIdle(clip);
        }
    }

    private void ShowStartParticle(SpecialAttackInfo row)
    {
        if (string.IsNullOrEmpty(row.startParticle))
        {
            return;
        }

        var path = "particle/" + row.startParticle;
        switch (row.targetType)
        {
            case "all":
                targetMark = battle.mainFieldParticles.Add(RigView.World(path, loop: "Idle"));
                break;
            case "random" when aoeAttackData?.targetPos is { } point:
                BattleEffects.Play(path, Node.Parent!, point).Scaled(isEnemy ? -1 : 1, 1).BehindFighters();
                break;
            case "self":
                var aura = BattleEffects.Play(path, look, Vector2.Zero);

                // Behind the caster, whose pose is the point of the picture.
                (aura.Sort, aura.SiblingIndex) = (null, 0);
                break;
        }
    }

    private void MarkTarget(SpecialAttackInfo row, BattleCharacter target)
    {
        if (!string.IsNullOrEmpty(row.targetObj))
        {
            var mark = RigView.World("effects/" + row.targetObj, loop: "Idle");
            targetMark = target.scaleItems.Add(mark.Sorted(SortLayers.Effects));
        }
    }

    /// <summary>The crosshair on a target, or the storm over all of them, lasts as long as its special.</summary>
    private void RemoveTargetMark()
    {
        targetMark?.Destroy();
        targetMark = null;
    }

    private void PlayHitSound(SpecialAttackInfo row)
    {
        if (!string.IsNullOrEmpty(row.hitSFX))
        {
            SfxManager.Instance.PlayOneShot("skill/" + row.hitSFX);
        }
    }

    private void ShowHitEffect(SpecialAttackInfo row, Vector2 point)
    {
        if (!string.IsNullOrEmpty(row.hitEffect))
        {
            // The effects are drawn as coming from the left.
            var effect = BattleEffects.Play("battleEffect/" + row.hitEffect, Node.Parent!, point);
            effect.Scaled(IsFacingRight ? 1 : -1, 1);
            if (row.actions[0] == "aoeAttack")
            {
                effect.BehindFighters();
            }
        }
    }
}
