namespace Orehold.Game.Battle;

// The body, its facing, and what is shown on and above it.
public sealed partial class BattleCharacter
{
    private const float sortingOrderFactor = 1000;
    private const float tieBreakerFactor = 1;
    private const float CommonBodyScale = 0.9f;
    private const float BarWidth = 90;
    private const float GateBarWidth = 170;

    /// <summary>A boss is hit many times a second, and would never stop wobbling at full strength.</summary>
    private const float BossRecoil = 0.25f;

    /// <summary>The skins that give a kind its faces begin so; see <see cref="PutOnFace"/>.</summary>
    private const string LookPrefix = "look/";

    /// <summary>How often a clip is looked at to find how far it reaches.</summary>
    private const int ReachMoments = 12;

    private static readonly string[] ClipsInPlace = ["Idle", "Attack", "Skill"];

    private static readonly Color PoisonTint = new(104 / 255f, 201 / 255f, 0, 0.75f);

    /// <summary>The body's root. It faces right while its horizontal scale is negative.</summary>
    public required Node renderer;
    public required FighterEffect polymorphAnimationController;
    public required HitRecoil recoil;
    public required Node projectilePoint;

    /// <summary>Holds the effects on the body, and grows with the rarity.</summary>
    public required Node scaleItems;

    /// <summary>Holds what floats above the head, and rises with the rarity.</summary>
    public required Node moveUpItems;
    public required FighterOverhead overhead;

    public required FighterEffect attacked;
    public required FighterEffect magicianAttackEffect;
    public required FighterEffect warriorAttackAnimationController;
    public required FighterEffect reflectAnimationController;
    public required FighterEffect recoverAnimationController;
    public required FighterEffect resurrectAnimationController;
    public required FighterEffect freezeAnimationController;
    public required FighterEffect dizzyAnimationController;
    public required FighterEffect paralyzeAnimationController;
    public required FighterEffect paralyzeHitAnimationController;
    public required FighterEffect silenceAnimationController;

    public bool IsFacingRight => renderer.LocalScale.X < 0;

    /// <summary>How far from its place the fighter is drawn; see <see cref="CrowdSpacing"/>.</summary>
    public Vector2 Sidestep { get => look.AnchoredPosition; set => look.AnchoredPosition = value; }

    public Vector2 ShownPosition => Position + Sidestep;

    /// <summary>Which of its kind's faces the fighter wears; negative until it is drawn.</summary>
    private int face = -1;

    /// <summary>What the body covers around the feet in its place, facing right, at full size, in the field's units.</summary>
    public Box Reach { get; private set; }

    /// <summary>Nearer the foot of the screen is nearer the eye; x only settles ties.</summary>
    private int DrawOrder => -(int)(ShownPosition.Y * sortingOrderFactor) - (int)(Position.X * tieBreakerFactor);

    private AnimationControllerBase CurrentBody =>
        isPolymorphed ? polymorphAnimationController.Controller : mainCharacterAnimationController;

    /// <summary>Gives the body the skeleton of the present row.</summary>
    public void ChangeSkeleton()
    {
        if (string.IsNullOrEmpty(characterInfo.skeleton))
        {
            return;
        }

        var path = SkeletonPathOf(characterInfo);
        if (Assets.Rig(path) is { } skeleton)
        {
            bodyRig.Data = skeleton;
            bodyRig.Mix = 0;
            PutOnFace();
        }
        else
        {
            Log.Error($"No skeleton found at {path}.");
        }
    }

    /// <summary>Taken once, over all that a fighter does in its place, so that the body does not twitch with every swing.</summary>
    private void MeasureReach()
    {
        var (corner, otherCorner) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var clip in ClipsInPlace)
        {
            var shown = bodyRig.ShownBoundsThrough(clip, ReachMoments);
            (corner, otherCorner) = (Vector2.Min(corner, shown.Min), Vector2.Max(otherCorner, shown.Max));
        }

        (corner, otherCorner) = (look.ToLocal(corner), look.ToLocal(otherCorner));
        var reach = new Box(Vector2.Min(corner, otherCorner), Vector2.Max(corner, otherCorner));
        Reach = IsFacingRight ? reach : new Box(new Vector2(-reach.Max.X, reach.Min.Y), new Vector2(-reach.Min.X, reach.Max.Y));
    }

    /// <summary>One of the looks that the kind's rig offers, or its plain one; drawn once, so that it is kept from wave to wave.</summary>
    private void PutOnFace()
    {
        face = face < 0 ? Dice.ForLooks(0, int.MaxValue) : face;
        var looks = bodyRig.Data!.SkinNames.Where(name => name.StartsWith(LookPrefix, StringComparison.Ordinal)).Order().ToList();
        var choice = face % (looks.Count + 1);
        bodyRig.SetLook(choice == 0 ? null : looks[choice - 1]);
    }

    public void ChangeSkin(string skinName) => mainCharacterAnimationController.ChangeSkin(skinName);

    public void ShowSkillBuff(string name) => overhead.ShowBanner(name);

    /// <summary>The sign above the head, with a sparkle at the feet.</summary>
    public void ShowBlessing(string sign)
    {
        ShowSkillBuff(sign);
        BattleEffects.Play("templates/skillEffect", Node.Parent!, Position);
    }

    public void UpdateEffectView()
    {
        if (isDead)
        {
            return;
        }

        overhead.ShowIcons(
            defense: TeamBuffs.GetBuffValue(Traits.DefenseKey) > 0,
            rangeDefense: TeamBuffs.GetBuffValue(Traits.RangeDefenseKey) > 0,
            cooldown: GetBuffValue("cooldown") != 0);
        bodyRig.Color = GetBuffValue(PoisonKey) != 0 ? PoisonTint : Color.White;
    }

    public void FaceRight() => Face(right: true);

    public void UpdateFace(BattleCharacter target)
    {
        if (target.Position.X != Position.X)
        {
            Face(right: target.Position.X > Position.X);
        }
    }

    private void Face(bool right)
    {
        if (right != IsFacingRight)
        {
            renderer.LocalScale *= new Vector2(-1, 1);
        }
    }

    /// <summary>
    /// Has a fighter of that row painted in the background before one comes on under <paramref name="parent"/>, and the
    /// white of its flash.
    /// </summary>
    public static void PaintAheadAs(CharacterInfo row, bool isBoss, Node parent)
    {
        if (Assets.Rig(SkeletonPathOf(row)) is { } skeleton)
        {
            var parentScale = Vector2.Abs(parent.WorldScale);
            PaintAhead.Rig(skeleton, PixelSizeOf(row, isBoss) * MathF.Max(parentScale.X, parentScale.Y), flashes: true);
        }
    }

    /// <summary>The screen's pixels to each of its skeleton's in its parent's space, for a fighter sized as below.</summary>
    private static float PixelSizeOf(CharacterInfo row, bool isBoss) =>
        FighterLayout.EnlargementOf(row.rarity, isBoss) * row.scale * BodyScaleOf(row.rarity);

    public static string SkeletonPathOf(CharacterInfo row) => "characterSkeleton/" + row.skeleton;

    private static float BodyScaleOf(int rarity) => rarity == 0 ? CommonBodyScale : 1;

    private void FitLookToRow()
    {
        var (effectsScale, headHeight) = characterInfo.rarity switch
        {
            0 => (0.6f, 0.8f),
            1 => (0.8f, 0.9f),
            3 => (1.2f, 1.5f),
            _ => (1, 1),
        };
        renderer.LocalScale *= new Vector2(isEnemy ? 1 : -1, 1) * characterInfo.scale;
        mainCharacterAnimationController.Node.Scaled(BodyScaleOf(characterInfo.rarity));
        bodyRig.PixelSize = FighterLayout.EnlargementOf(characterInfo.rarity, isBoss) / Screen.PixelsPerUnit;
        scaleItems.LocalScale *= effectsScale * characterInfo.effectsScale;
        scaleItems.LocalPosition += new Vector2(0, characterInfo.effectsYOffset);
        moveUpItems.LocalPosition *= headHeight;
        if (isBoss)
        {
            moveUpItems.LocalPosition += FighterLayout.BossOverhead;
            overhead.NumberSpread = FighterLayout.BossNumberSpread;
        }
    }

    private void UpdateDrawOrder()
    {
        if (!isGate)
        {
            Node.Sorted(SortLayers.BattleEnemy, DrawOrder);
        }
    }

    /// <summary>The gate always has a bar of its own; on anybody else it is a development aid.</summary>
    private void ShowOwnBar()
    {
        if (isGate || CheatMenu.Current is { showHPBar: true })
        {
            overhead.ShowBar(isGate ? GateBarWidth : BarWidth, isEnemy ? Theme.Red : Theme.Green);
        }
    }

    private void RedrawOwnBar() => overhead.hpBar?.SetHP(currentHP, HpValue);

    // Always looped: an idle played once would leave one who stands still frozen in its last pose.
    private void PlayIdle() => CurrentBody.PlayAnimation("Idle", loop: true);

    private void PlayThenIdle(string clip) => CurrentBody.PlayAnimationOnceWithFollowing(clip, "Idle");
}
