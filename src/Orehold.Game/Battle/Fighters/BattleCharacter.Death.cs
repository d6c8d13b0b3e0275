namespace Orehold.Game.Battle;

// Dying, coming back, and the reset between waves.
public sealed partial class BattleCharacter
{
    private const string ResurrectKey = "resurrect";
    private const float ResurrectionSeconds = 1;

    public bool isDead;

    /// <summary>Deaths in the fighter's whole life, over all waves.</summary>
    public int deadTime;

    private Routine? resurrection;

    /// <summary>Its own blast has taken the body, which must not come back to fall over.</summary>
    private bool hasBlownUp;

    public bool CanResurrect() => buffManager.GetBuffValue(ResurrectKey) >= deadTime;

    public bool HasResurrectBuff() => HasBuff(ResurrectKey);

    public void BeKill() => Die(shouldShowSoul: true);

    public void Die(bool shouldShowSoul)
    {
        if (isDead || CheatMenu.Current is { battleNoEndingCheat: true })
        {
            return;
        }

        isDead = true;
        deadTime++;
        StopEverything();
        RemoveAllEffects();

        // A bomber or a swallowed enemy dies with health left, which the enemy bar must not go on showing.
        SetHP(0);
        Side.Changed();
        if (shouldShowSoul && !CanResurrect() && !Traits.HasNoSoul)
        {
            ShowDeathEffect();
        }

        LayBodyDown();
        if (CanResurrect())
        {
            // On the controller, because hiding this fighter would end a routine of its own and leave the wave waiting.
            resurrection = battle.Run(RiseAgain());
        }
        else
        {
            ReportDeath();
        }
    }

    /// <summary>Once the blast has begun newcomers need not keep clear of it; the clean-up finds it under its parent.</summary>
    public IEnumerator<Wait> DieAfterWait(float time, bool shouldShowSoul)
    {
        battle.allBattleEnemies.Remove(this);
        hasBlownUp = Traits.DiesAfterStrike;
        yield return Wait.Seconds(time);
        Die(shouldShowSoul);
    }

    public void Revive(int hpPercent)
    {
        isDead = false;
        SetHP(PercentOf(HpValue, hpPercent));
        UpdateEffectView();
    }

    public void Resurrect()
    {
        resetExceptPosition();
        resurrectAnimationController.PlayOnce("Start");
    }

    public void Reset()
    {
        StopEverything();
        resetExceptPosition();
        (Position, Sidestep) = (startPosition, Vector2.Zero);
        UpdateDrawOrder();
        speicialAttackTriggeredTime = 0;
    }

    public void resetExceptPosition()
    {
        resurrection?.Stop();
        (autoHealTimer, autoHealCount) = (0, 0);
        currentTarget = null;
        Node.Active = true;
        Heal(HpValue, showHealEffect: false);
        isDead = isMoving = false;
        BreakFree();
        StopAttack();
        buffManager.ClearBuffValue(PoisonKey);
        RemoveAllEffects();
        UpdateEffectView();
        if (!isEnemy)
        {
            if (!battle.aliveBattleMinions.Contains(this))
            {
                battle.aliveBattleMinions.Add(this);
            }

            FaceRight();
        }

        PlayIdle();
    }

    public void Clear() => Node.Destroy();

    protected override void OnDeactivate() => LetVictimGo();

    protected override void OnDestroy()
    {
        resurrection?.Stop();
        LetVictimGo();
    }

    /// <summary>Ends whatever the fighter has begun: strikes on their way, flame, specials, summons and a swallow.</summary>
    private void StopEverything()
    {
        StopFully();
        StopRoutines();
        LetVictimGo();
        hitDelays.Clear();
        isRaging = false;
    }

    private void ShowDeathEffect()
    {
        var start = characterInfo.identifier == "SLASkullDragon" ? "Start2" : "Start";
        var (path, clip) = characterInfo.race switch
        {
            "skull" => ("effects/skullDeath", start),
            "fish" => ("effects/fishDeath", start),
            _ => ("effects/soul", isEnemy ? "Idle1" : "Idle2"),
        };
        BattleEffects.Play(path, Node.Parent!, ShownPosition, clip).LocalScale = scaleItems.LocalScale;
    }

    private void LayBodyDown()
    {
        overhead.Hide();
        if (hasBlownUp)
        {
            hasBlownUp = false;
            return;
        }

        if ((!HasResurrectBuff() || CanResurrect()) && mainCharacterAnimationController.HasAnimation("Dead"))
        {
            mainCharacterAnimationController.PlayAnimation("Dead");
            return;
        }

        if (!isGate)
        {
            var corpse = BattleEffects.Play("effects/corpse", Node.Parent!, ShownPosition);
            SpriteUtils.setRendererSortingLayer(corpse, SortLayers.BattleEnemy, DrawOrder);
        }

        Node.Active &= Traits.LeavesBody;
    }

    private IEnumerator<Wait> RiseAgain()
    {
        SfxManager.Instance.PlaySkillOnce(characterInfo.skillSFX);
        mainCharacterAnimationController.PlayAnimation("Skill");
        yield return Wait.Seconds(ResurrectionSeconds);
        resetExceptPosition();
    }

    private void ReportDeath()
    {
        if (!string.IsNullOrEmpty(characterInfo.dieSFX))
        {
            SfxManager.Instance.PlayDieSfx(characterInfo.dieSFX);
        }

        if (isGate)
        {
            battle.GateDie();
        }
        else if (isEnemy)
        {
            battle.EnemyDie(this);
        }
        else
        {
            battle.MinionDie(this);
        }
    }
}
