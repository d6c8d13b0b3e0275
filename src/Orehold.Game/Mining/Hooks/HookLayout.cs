using static Orehold.Game.Mining.MineGeometry;

namespace Orehold.Game.Mining;

/// <summary>A drill on its rope, in mine units.</summary>
public static class HookLayout
{
    /// <summary>In front of the gallery and behind the machine.</summary>
    private const int Order = -3900;

    private const float DrillLength = 110 * Pixel;
    private const float DrillHalfWidth = 36 * Pixel;
    private const float MainRestLength = 118 * Pixel;
    private const float SideRestLength = 0.12f;

    /// <summary>The rope runs behind the gallery too, so this much of it is drawn again in front.</summary>
    private const float DeckCrossing = 105 * Pixel;

    // The point lies one hookLength past the rope's end, so a rope bends exactly where the point struck the mirror.
    private const float Point = -HookController.hookLength;
    private const float Collar = Point + DrillLength;

    private static readonly Shape DrillShape = Shape.Convex(
        new(-DrillHalfWidth, Collar), new(-DrillHalfWidth, 0), new(-0.02f, Point),
        new(0.02f, Point), new(DrillHalfWidth, 0), new(DrillHalfWidth, Collar));

    private static readonly Shape TipShape = Shape.Of(new Box(new Vector2(-0.015f, Point), new Vector2(0.015f, Point + 0.06f)));

    public static Node Main() => Build(new HookController { lineOriginalLength = MainRestLength }, "mine/drill").With(
        new Node("Over the deck").Sorted(SortLayers.BattleEnemy, Order - 1).With(new Rope { Length = DeckCrossing }));

    /// <summary>One of the two hooks inside a Claw or Dig. It undoes the ore's scale, to measure as the main hooks do.</summary>
    public static Node Side() =>
        Build(new SubHookController { lineOriginalLength = SideRestLength, digHook = "mine/digDrill" }, "mine/claw")
            .Scaled(1 / OreScale).Hidden();

    /// <summary>One straight stretch of rope, hanging from its node. It passes behind the ores and their values.</summary>
    public static Node Line() => new Node("Line").Pivoted(Anchors.Top).Sorted(SortLayers.Ground, -1).With(new Rope());

    private static Node Build(HookController hook, string drill)
    {
        var root = new Node("Hook").Sorted(SortLayers.BattleEnemy, Order).With(
            new Node("Ores").Sorted(SortLayers.BattleEnemy, Order + 1).As(out hook.ores),
            Line().As(out Rope line).With(
                new Node("End").Sorted(SortLayers.BattleEnemy, Order).As(out hook.hook).With(
                    RigView.World(drill, loop: "Idle").At(0, Collar).Scaled(1 / WorldScale).As(out hook.drillAnimation),
                    Sensor(hook).As(out hook.hookColliderController))));
        hook.lines.Add(line);
        return root.With(hook);
    }

    private static Node Sensor(HookController hook) => new Node("Sensor").Hidden()
        .With(new Collider { Shape = DrillShape })
        .With(new HookColliderController { hookController = hook })
        .With(new Node("Tip") { Tag = MineTags.Tip }.With(new Collider { Shape = TipShape }));
}
