using static Orehold.Game.Mining.MineGeometry;

namespace Orehold.Game.Mining;

/// <summary>The lower part of the run's strip: the earth, the map and the hooks.</summary>
public static class MineLayout
{
    /// <summary>The hub of the machine's wheel, on the strip.</summary>
    private const float PivotY = -8.06f;

    /// <summary>Over the resting drill, under the machine.</summary>
    private const int PipeOrder = -3850;

    private const float SpareHookAngle = 14;
    private const float WallThickness = 2;

    public static Node Build()
    {
        var earth = Backdrop("mine/earth/1", -17.06f, -20);
        var water = Backdrop("mine/water", -19.51f, -10).Hidden();
        var reskin = new MineReskin { hides = [], shows = [water] };
        var pipe = RigView.Ui("mine/pipe").At(0, -252 * Pixel).Scaled(Pixel).Sorted(SortLayers.BattleEnemy, PipeOrder).Hidden();
        return new Node("Mine")
            .With(
                earth,
                water,
                new Node("Field").At(0, PivotY).Scaled(WorldScale).As(out var field).With(
                    new Node("Map").At(-Width / 2, -Depth).Sorted(SortLayers.Ground).As(out var map),
                    pipe,
                    RockFace(side: -1),
                    RockFace(side: 1),
                    Bounds(),
                    Hooks()))
            .With(reskin)
            .With(new MineManager
            {
                field = field,
                parent = map,
                earth = earth.Require<WorldSprite>(),
                flowMineReskin = reskin,
                pipeAnim = pipe.Require<AnimationControllerBaseUI>(),
            });
    }

    private static Node Backdrop(string sprite, float y, int order) =>
        new Node(sprite).At(0, y).Sorted(SortLayers.Background, order).With(new WorldSprite { Sprite = Assets.Sprite(sprite) });

    /// <summary>Where a short screen shrinks the mine, this marks the map's edge and hides the ores beyond.</summary>
    private static Node RockFace(int side) =>
        Kit.Image("mine/rock-face").Pivoted(Anchors.TopLeft).At(side * Width / 2, 0).Scaled(side * Pixel, Pixel)
            .Sorted(SortLayers.Ground, 30);

    private static Node Hooks()
    {
        var guide = new Node("AimGuide").Sorted(SortLayers.Ground, 20).Hidden().With(new AimGuide());
        var pivot = new Node("Pivot").With(
            guide,
            HookLayout.Main().Rotated(-SpareHookAngle).Hidden(),
            HookLayout.Main().Rotated(SpareHookAngle).Hidden(),
            HookLayout.Main());
        return new Node("Hooks").With(pivot).With(new MineHooksMainController { hooks = pivot, aimGuide = guide });
    }

    // The walls stand a little outside the map, so the drill is seen to reach the edge. The ground is the machine's mouth.
    private static Node Bounds()
    {
        var room = new Box(new Vector2((-Width / 2) - 0.1f, -Depth), new Vector2((Width / 2) + 0.1f, 0.25f));
        var outside = Box.Around(room.Center, room.Size + new Vector2(2 * WallThickness));
        return new Node("Bounds").With(
            Area(MineTags.Wall, outside with { Max = new Vector2(room.Min.X, outside.Max.Y) }),
            Area(MineTags.Wall, outside with { Min = new Vector2(room.Max.X, outside.Min.Y) }),
            Area(MineTags.Wall, outside with { Max = new Vector2(outside.Max.X, room.Min.Y) }),
            Area(MineTags.Wall, outside with { Min = new Vector2(outside.Min.X, room.Max.Y) }),
            Area(MineTags.Ground, new Box(new Vector2(-0.45f, -0.3f), new Vector2(0.45f, 0.2f))));
    }

    private static Node Area(string tag, Box box) => new Node(tag) { Tag = tag }.With(new Collider { Shape = Shape.Of(box) });
}
