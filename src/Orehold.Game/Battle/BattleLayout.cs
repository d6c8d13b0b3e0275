namespace Orehold.Game.Battle;

/// <summary>The upper half of the run's strip, in world units: landscape, wall, battlefield and the king's gallery.</summary>
public static class BattleLayout
{
    /// <summary>
    /// World units to one unit of the field. Armies meet where enemies become ready, at a set distance from the gate: at full
    /// size that is the screen's edge, and the whole fight would take place half out of sight.
    /// </summary>
    public const float FieldScale = 0.8f;

    // Where feet may stand, in the field's units.
    private const float FieldBottom = -3.3f;
    private const float FieldTop = 4.55f;
    private const float FieldMiddle = (FieldBottom + FieldTop) / 2;
    private const float GateX = -1.8f;

    /// <summary>The room behind the wall, from the screen's left edge to the wall's outer face. Bodies are drawn within it.</summary>
    private const float ScreenLeft = -6.1f;
    private const float WallFace = -3.15f;

    /// <summary>A hero's height, so that a newcomer hides nobody's face while there is room elsewhere.</summary>
    private const float Elbowroom = 1.7f;

    private const string WallArt = "gate/wall";
    private const string GalleryArt = "mine/gallery";

    /// <summary>The ground on which a fighter can be met, with a margin for the pushed and the summoned.</summary>
    public static readonly Box Battlefield = new(new Vector2(-7, FieldBottom - 1), new Vector2(10, FieldTop + 1));

    /// <summary>The managers on the root still need their bars, which <see cref="BattleBarsLayout"/> builds.</summary>
    public static Node Build()
    {
        var (battle, area) = (new BattleManager(), new BattleArea());
        return new Node("Battle").With(battle).With(area).With(new MinionManager()).With(new SkillManager()).With(
            Picture("ChapterBk/1").At(0, 4.94f).Sorted(SortLayers.Background).As(out area.bkSprite),
            Wall(battle, area).Sorted(SortLayers.Ground, -100),
            Gallery(area),
            new Node("Ground").At(-0.5f, 0.1f).Scaled(FieldScale).With(Places(battle), Field(battle)));
    }

    /// <summary>The large pictures of a chapter's battle, from the back.</summary>
    public static IEnumerable<Sprite?> Backdrops(int chapter) =>
        [SpriteUtils.ChapterBK(chapter), Assets.Sprite(WallArt), Assets.Sprite(GalleryArt)];

    private static Node Wall(BattleManager battle, BattleArea area) => new Node("Wall").With(
        RigView.World("gate/flag", loop: "Idle").At(-1.94f, 7.04f).As(out battle.flagAnimation),
        new Node("Intact").As(out area.goodGate).With(
            Picture(WallArt).At(-1.9f, 1.94f),
            Picture("gate/door-closed").At(-1.6f, 1.24f).As(out area.goodGateClosed),
            Picture("gate/door-open").At(-1.6f, 1.24f).Hidden().As(out area.goodGateOpen)),
        PixelRig("gate/broken").At(-2.1f, 0.74f).Hidden().As(out area.brokenGate).As(out area.brokenAnim),
        new Node("Bottom left").At(-2.8f, -2.96f).As(out area.gateBottomLeft));

    // The mine's rope hangs between the gallery and what stands in it.
    private static Node Gallery(BattleArea area) => new Node("Gallery").Sorted(SortLayers.BattleEnemy, -3800).With(
        Picture(GalleryArt).At(0, -6.56f).Sorted(SortLayers.Ground, 50),
        Picture("mine/cart").At(-3.72f, -7.48f),
        new Node("King").QuickAccess(TutorialTargets.GalleryKing).At(-2.1f, -7.44f).With(
            RigView.Ui("mine/king", loop: "Idle").Scaled(-0.01f, 0.01f).As(out area.kingsAnim)),
        PixelRig("mine/machine", loop: "Idle").At(0, -8.06f).As(out area.miningMachineAnim),
        ScoreBoardLayout.Build().Scaled(0.01f).At(3.58f, -6.58f));

    private static Node Places(BattleManager battle) => new Node("Places").With(
        Strip("Mages", left: -5.5f, right: -4.2f).As(out battle.minionMagicArea),
        Strip("Archers", left: -5.1f, right: -3.6f).As(out battle.minionArcherArea),
        Strip("At the wall", left: -3.55f, right: -3.4f).As(out battle.minionWallArea),
        Strip("Warriors", left: -0.3f, right: 1.4f).As(out battle.minionWarriorArea),
        Strip("Enemies", left: 8, right: 8.6f).As(out battle.enemySpawnArea),
        Area("Gateway").At(-1.4f, FieldMiddle).Sized(0.2f, 0.2f).As(out battle.gateAreaGeneration),
        new Node("Walk-in").At(-7, FieldMiddle).As(out battle.walkInPoint));

    // Fighters measure in their parents' space, so all of these share one origin.
    private static Node Field(BattleManager battle) => new Node("Field").With(
        Spacing(left: ScreenLeft, right: WallFace, top: FieldTop + 0.8f, isBehindWall: true, capacity: 9),
        Spacing(left: GateX + 1, right: 9, top: FieldTop, isBehindWall: false, capacity: 16),
        new Node("Ground items").As(out battle.battleItemParent),
        FighterLayout.BuildGate().At(GateX, FieldMiddle).As(out battle.mainGate),
        new Node("Minions").As(out battle.minionParent),
        new Node("Enemies").As(out battle.enemyParent),
        new Node("Shots").Sorted(SortLayers.Effects).As(out battle.battleProjectileParent),
        new Node("Weather").At(3.1f, FieldMiddle + 0.3f).Scaled(1.35f).BehindFighters().As(out battle.mainFieldParticles),
        new Node("Numbers").Sorted(SortLayers.Effects, 1000).With(new DamageNumbersManager()));

    private static Node Spacing(float left, float right, float top, bool isBehindWall, int capacity) =>
        new Node("Spacing").With(new CrowdSpacing
        {
            ground = new Box(new Vector2(left, FieldBottom), new Vector2(right, top)),
            isBehindWall = isBehindWall,
            capacity = capacity,
        });

    private static Node Strip(string name, float left, float right) =>
        Area(name).At((left + right) / 2, FieldMiddle).Sized(right - left, FieldTop - FieldBottom);

    private static Node Area(string name) => new Node(name).With(new RandomSpritePositionGeneration { minDistance = Elbowroom });

    private static Node Picture(string path) => new Node(path).With(new WorldSprite { Sprite = Assets.Sprite(path) });

    private static Node PixelRig(string path, string? loop = null) => RigView.Ui(path, loop).Scaled(0.01f);
}
