/*
 * Keeps the fighter's timed status effects in one list of keys and seconds left, from which the
 * status flags are read. AddEffect enters a key and starts its visuals, RunEffectTimers counts the
 * seconds down, and RemoveEffect takes the key out and undoes the visuals. Both finish by deciding
 * afresh whether the bodies are paused, since several effects can be present together. Death and
 * the reset between waves clear the list through RemoveAllEffects.
 */
namespace Orehold.Game.Battle;

// Timed status effects.
public sealed partial class BattleCharacter
{
    public bool isFreezed => effectExist(StatusEffects.Freeze);

    public bool isDizzy => effectExist(StatusEffects.Dizzy);

    public bool isParalyzed => effectExist(StatusEffects.Paralyze);

    public bool isParalyzedHit => effectExist(StatusEffects.ParalyzeHit);

    public bool isPolymorphed => effectExist(StatusEffects.Polymorph);

    public bool isSilenced => effectExist(StatusEffects.Silence);

    /// <summary>
    /// Paralyze, Polymorph and Silence are left out: they do not pause the body's animation.
    /// </summary>
    private bool IsStunned => isFreezed || isDizzy || isParalyzedHit;

    public bool effectExist(string key) => IndexOfEffect(key) >= 0;

    public void Freeze(float time) => AddEffect(StatusEffects.Freeze, time);

    public void Silence(float time) => AddEffect(StatusEffects.Silence, time);

    public void Paralyze(float time) => AddEffect(StatusEffects.Paralyze, time);

    public void ParalyzeHit(float time) => AddEffect(StatusEffects.ParalyzeHit, time);

    public void Polymorph(float time) => AddEffect(StatusEffects.Polymorph, time);

    /// <summary>Effects never renew, or an army's hits would keep a boss frozen for ever.</summary>
    public void AddEffect(string key, float time)
    {
        // A second freeze arriving with 0.2 s left on the first is ignored, not added. Die sets
        // isDead before it clears the list, so a dying fighter gains no new effects.
        if (isDead || Traits.IsImmune || characterInfo.resistToEffect.Contains(key) || effectExist(key))
        {
            return;
        }

        effects.Add((key, time));
        switch (key)
        {
            case StatusEffects.Freeze:
                freezeAnimationController.Loop("Idle", after: "Start");
                SfxManager.Instance.PlayOneShot("status/freeze");
                StopFully();
                break;
            case StatusEffects.Dizzy:
                dizzyAnimationController.Loop("Idle");
                SfxManager.Instance.PlayOneShot("status/dizzy");
                StopFully();
                break;
            case StatusEffects.ParalyzeHit:
                paralyzeHitAnimationController.PlayOnce("jizhong");
                SfxManager.Instance.PlayOneShot("status/paralyze");
                // Milder than StopFully: this branch does not itself stop the dragon flame or the
                // skill sound.
                EndTimedSpecial();
                isMoving = false;
                break;
            case StatusEffects.Polymorph:
                StopFully();
                polymorphAnimationController.Loop("Idle", after: "Start");
                // Made transparent, not deactivated, so the body keeps its state under the
                // polymorph until RemoveEffect sets the alpha back to 1.
                mainCharacterAnimationController.Node.Alpha = 0;
                break;
            case StatusEffects.Paralyze:
                paralyzeAnimationController.Loop("Idle");
                SfxManager.Instance.PlayOneShot("status/paralyze");
                break;
            case StatusEffects.Silence:
                silenceAnimationController.Loop("Idle");
                SfxManager.Instance.PlayOneShot("status/silence");
                break;
        }

        // Must follow the switch, so that a polymorph loop begun on an already frozen fighter is
        // paused at once.
        PauseBodiesWhileStunned();
    }

    public void RemoveEffect(string key)
    {
        // An absent key is ignored, so callers need not check first.
        if (IndexOfEffect(key) is not (>= 0 and var index))
        {
            return;
        }

        // Taken out before the visuals change, so the flags no longer report the effect when the
        // pause is decided below.
        effects.RemoveAt(index);
        switch (key)
        {
            case StatusEffects.Freeze:
                freezeAnimationController.PlayOnce("End");
                PlayIdle();
                break;
            case StatusEffects.Dizzy:
                dizzyAnimationController.PlayOnce("End");
                PlayIdle();
                break;
            case StatusEffects.ParalyzeHit:
                paralyzeHitAnimationController.Hide();
                PlayIdle();
                break;
            case StatusEffects.Polymorph:
                polymorphAnimationController.PlayOnce("End");
                mainCharacterAnimationController.Node.Alpha = 1;
                PlayIdle();
                break;
            case StatusEffects.Paralyze:
                paralyzeAnimationController.Hide();
                break;
            case StatusEffects.Silence:
                silenceAnimationController.Hide();
                break;
        }

        // If a freeze ends while the fighter is still dizzy, PlayIdle has just run, and this
        // pauses the body again.
        PauseBodiesWhileStunned();
    }

    public void StopAttack()
    {
        EndTimedSpecial();
        StopDragonFlame(interrupt: true);
    }

    public void ForceResetAudio()
    {
        if (skillAudioPlayer.IsPlaying)
        {
            SfxManager.Instance.StopSound(skillAudioPlayer);
        }
    }

    /// <summary>
    /// Ends the attack, the movement and the skill sound together; the stronger effects and
    /// StopEverything rely on it.
    /// </summary>
    private void StopFully()
    {
        StopAttack();
        isMoving = false;
        ForceResetAudio();
    }

    /// <summary>Stuns and the polymorph overlap in any order, so both bodies are set from what is present now.</summary>
    private void PauseBodiesWhileStunned()
    {
        if (IsStunned)
        {
            mainCharacterAnimationController.Pause();
        }
        else
        {
            mainCharacterAnimationController.Resume();
        }

        // The polymorph test lets the closing clip play out: once the key is gone this is false,
        // even if a stun remains.
        polymorphAnimationController.IsPaused = IsStunned && isPolymorphed;
    }

    private void RemoveAllEffects()
    {
        // Goes through RemoveEffect instead of clearing the list, so looping visuals end and a
        // polymorphed body becomes visible again.
        while (effects.Count > 0)
        {
            RemoveEffect(effects[^1].Key);
        }
    }

    private void RunEffectTimers(float time)
    {
        // Runs backwards because RemoveEffect shifts later entries down; those have already been
        // counted, so none is skipped or counted twice.
        for (var i = effects.Count - 1; i >= 0; i--)
        {
            var (key, timer) = effects[i];
            effects[i] = (key, timer - time);
            // Zero counts as expired: 0.1 s left and a step of 0.1 s remove the effect in this
            // pass.
            if (timer - time <= 0)
            {
                RemoveEffect(key);
            }
        }
    }

    private int IndexOfEffect(string key)
    {
        // Searches from the end and falls through to -1 when the key is absent, or at once when
        // the list is empty. AddEffect admits a key only once, so the direction does not affect
        // the result.
        var index = effects.Count - 1;
        while (index >= 0 && effects[index].Key != key)
        {
            index--;
        }

        return index;
    }
}
