namespace Orehold.Game.Battle;

/// <summary>The one template of every fighter. It has no skeleton until it is given a row; its origin is at the feet.</summary>
public static class FighterLayout
{
    public const float BossNumberSpread = 1.5f;

    /// <summary>The effects are drawn for a rare fighter, and the rarities scale from an epic one.</summary>
    private const float EffectsScale = 1.25f;
    private const float HeadHeight = 1.85f;

    /// <summary>The gate fights from the wall's outer face, a little ahead of the middle of its house.</summary>
    private const float GatehouseX = -0.15f;
    private const float GatehouseHeight = 3.65f;

    /// <summary>From where a hero has its numbers to above the head of a boss, which stands behind its place.</summary>
    public static Vector2 BossOverhead { get; } = new(0.6f, 1.9f);

    public static Node Build()
    {
        var node = new Node("battle/enemy").With(new Node("Look").As(out var look).With(
            new Node("Renderer").As(out var renderer).With(
                new Node("Cloak").As(out var cloak).With(
                    new Node("Figure").As(out var figure).With(
                        RigView.World(staggered: true).As(out AnimationControllerBase body))),
                new Node("ProjectilePoint").At(-0.55f, 0).As(out var projectilePoint)),
            new Node("Effects").Scaled(EffectsScale).As(out var effects),
            new Node("Overhead").At(0, HeadHeight).Scaled(1 / Screen.PixelsPerUnit).As(out var overhead)));

        return node.With(new BattleCharacter
        {
            look = look,
            renderer = renderer,
            cloak = cloak,
            mainCharacterAnimationController = body,
            bodyRig = body.Skeleton!,
            polymorphAnimationController = new(figure, "characterSkeleton/Sheep"),
            recoil = figure.Add(new HitRecoil { body = body.Skeleton! }),
            projectilePoint = projectilePoint,
            scaleItems = effects,
            moveUpItems = overhead,
            overhead = overhead.Add(new FighterOverhead()),
            skillAudioPlayer = node.Add(new AudioSource()),
            moveController = node.Add(new MoveController()),
            attacked = new(effects, "effects/hit"),
            magicianAttackEffect = new(effects, "effects/magicHit"),
            warriorAttackAnimationController = new(effects, "effects/slash"),
            reflectAnimationController = new(effects, "effects/reflect"),
            recoverAnimationController = new(effects, "effects/heal"),
            resurrectAnimationController = new(effects, "effects/resurrect"),
            freezeAnimationController = new(effects, "effects/freeze"),
            dizzyAnimationController = new(effects, "effects/dizzy"),
            paralyzeAnimationController = new(effects, "effects/paralyze"),
            paralyzeHitAnimationController = new(effects, "effects/paralyzeHit"),
            silenceAnimationController = new(effects, "effects/silence"),
        });
    }

    /// <summary>The field is drawn small, and its figures get some of their size back: the smallest the most.</summary>
    public static float EnlargementOf(int rarity, bool isBoss) => rarity == 0 ? 1.27f : rarity == 1 || isBoss ? 1.15f : 1.05f;

    /// <summary>The wall is scenery, so the gate's fighter shows only hits and repairs, in front of everything.</summary>
    public static Node BuildGate() =>
        Build().Named("mainGate").Sorted(SortLayers.Effects)
            .Set<BattleCharacter>(gate => gate.moveUpItems.At(GatehouseX, GatehouseHeight));
}
