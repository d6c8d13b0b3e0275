namespace Orehold.Game.Battle;

// Swallowing an opponent whole, and being swallowed.
public sealed partial class BattleCharacter
{
    private const string CarryingBone = "character";
    private const float ReachSeconds = 0.6f;
    private const float CarrySeconds = 1.2f;
    private const float GulpSeconds = 0.6f;

    /// <summary>About to be swallowed: it cannot be targeted or hurt, and does nothing.</summary>
    public bool isPreDead;

    private BattleCharacter? victim;

    /// <summary>Where this fighter stood before it was carried off.</summary>
    private Vector2? seizedAt;

    public void PreKill()
    {
        isPreDead = true;
        StopDragonFlame(interrupt: true);
        Side.Changed();
    }

    private IEnumerator<Wait> swallow()
    {
        if (victim is not null || battle.TargetsOf(this).Any() is not { } prey)
        {
            yield break;
        }

        var row = SpecialRow("flowerSwallow");
        var placeholder = new AOEAttackData { specialAttackInfo = row, test = true };
        EndTimedSpecial();
        (aoeAttackData, victim) = (placeholder, prey);
        prey.PreKill();
        prey.BeDrawnTo(bodyRig);
        yield return Wait.Seconds(ReachSeconds);
        if (prey is { Exists: true, isPreDead: true })
        {
            prey.AttachToBone(bodyRig, CarryingBone);
        }

        yield return Wait.Seconds(CarrySeconds);
        if (prey is { Exists: true, isPreDead: true })
        {
            SfxManager.Instance.PlaySkillOnce(row.hitSFX);
            prey.BeKill();
            prey.Node.Active &= !prey.isDead;
        }

        LetVictimGo();
        yield return Wait.Seconds(GulpSeconds);
        aoeAttackData = aoeAttackData == placeholder ? null : aoeAttackData;
    }

    /// <summary>The tongue has one length and the victim may stand anywhere, so it is first sucked to the tip.</summary>
    private void BeDrawnTo(Rig swallower)
    {
        var from = ShownPosition;
        (seizedAt, Position, Sidestep) = (Position, from, Vector2.Zero);
        if (swallower.Data?.FindBone(CarryingBone) is >= 0 and var bone)
        {
            Tween.Number(Node, 0, 1, ReachSeconds, Pull).Eased(Ease.InQuad);

            void Pull(float progress) =>
                Position = Vector2.Lerp(from, Node.Parent!.ToLocal(swallower.BoneInWorld(bone).Position), progress * progress);
        }
    }

    private void AttachToBone(Rig skeleton, string targetBoneName)
    {
        Node.Add(new AttachObjectToBone()).Init(skeleton, targetBoneName);
        Node.Sorted(SortLayers.Effects).TweenScale(0.3f, CarrySeconds).Eased(Ease.InQuad);
    }

    /// <summary>Also ends a swallow that is cut short: a fighter left marked would hold the wave up for ever.</summary>
    private void LetVictimGo()
    {
        if (victim is { Exists: true })
        {
            victim.BreakFree();
        }

        victim = null;
    }

    private void BreakFree()
    {
        isPreDead = false;
        Side.Changed();
        if (seizedAt is { } place)
        {
            seizedAt = null;
            Node.Get<AttachObjectToBone>()?.Remove();
            Node.KillTweens();
            Node.Rotated(0).Scaled(1);
            Position = place;
        }
    }
}
