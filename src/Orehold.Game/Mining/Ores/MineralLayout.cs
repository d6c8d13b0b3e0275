/*
 * Assembles the node tree of one ore from its map row. Build makes the parts that ores share, then
 * adds a cask, a bounce picture or two side hooks by kind. Angle, label text and picture come
 * later, from Mineral.Init.
 */
namespace Orehold.Game.Mining;

/// <summary>One ore, with only the parts that its kind needs.</summary>
public static class MineralLayout
{
    private static readonly Shape CaskShape = Shape.Of(Box.Around(Vector2.Zero, new Vector2(1.15f, 1.25f)));

    public static Node Build(MiningMapInfo row)
    {
        var picture = new WorldSprite();
        var label = new Label { FontSize = 50, OutlineColor = Theme.Ink };
        var ore = new Mineral
        {
            mineInfo = row,
            actualRenderer = picture,
            label = label,
            polygonCollider = new Collider(),
            rotate = new OreRotate(),
            ores = new Node("Ores"),
        };
        var look = new Node("Picture").With(picture);
        var root = new Node().Scaled(MineGeometry.OreScale)
            .With(ore.ores, look, new Node("Spinner").With(ore.rotate))
            .With(ore.polygonCollider)
            .With(ore);
        switch (row.ContentType)
        {
            case OreKinds.Cask:
                ore.cask = look.Add(Cask()).Require<MinionCask>();
                // Mineral.Render returns early for a cask, before it would fit the collider to a
                // sprite, so the shape is set here.
                ore.polygonCollider.Shape = CaskShape;
                break;
            case OreKinds.Reflect:
                look.With(new Node("Bounce").With(ore.bounce = new WorldSprite { Sprite = Assets.Sprite("mine/bounce") }));
                break;
            case OreKinds.Claw or OreKinds.Dig:
                root.With(HookLayout.Side(), HookLayout.Side());
                // Inactive nodes are included because ShootLines switches the side hooks on only
                // when they fire. List order counts: the first turns by 90 degrees, the other by
                // -90.
                ore.sideHooks = root.FindAll<SubHookController>(includeInactive: true);
                break;
        }

        // Added after the switch, so the label follows the cask or bounce among the picture's
        // children.
        look.With(new Node("Label").Sized(300, 90).Scaled(1 / Screen.PixelsPerUnit).With(label));
        return root;
    }

    private static Node Cask() => new Node("Cask")
        .With(
            new Node("Light").With(new WorldSprite()).As(out WorldSprite light),
            RigView.World().Scaled(-0.85f, 0.85f).As(out AnimationControllerBase minion),
            RigView.World("mine/cask").As(out AnimationControllerBase barrel))
        .With(new MinionCask { caskLight = light, minionAnimation = minion, minionCaskAnimation = barrel });
}
