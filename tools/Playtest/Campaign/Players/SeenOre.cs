namespace Orehold.Playtest;

/// <summary>What can be told of an ore by looking, in mine units from the pivot. A veiled ore passes for middling gold.</summary>
/// <param name="Up">The way that the ore is turned; a mirror's face.</param>
/// <param name="Size">Which portals belong together.</param>
internal sealed record SeenOre(string Kind, string Size, float Value, Vector2 Centre, Vector2 HalfSize, Vector2 Up)
{
    private const float VeiledGold = 20;
    private const float UsualRuby = 2;

    public Vector2 Velocity { get; private init; }

    public Vector2 Right => new(Up.Y, -Up.X);

    public bool IsMoving => Velocity != Vector2.Zero;

    /// <summary>Looks twice, to see what moves. Ores that the current has yet to bring on screen are left out.</summary>
    public static List<SeenOre> Watch(Action wait, float seconds)
    {
        var before = MineManager.Minerals.ToDictionary(ore => ore, CentreOf);
        wait();
        return
        [
            .. MineManager.Minerals
                .Where(ore => !ore.isHooked && before.ContainsKey(ore) && MathF.Abs(CentreOf(ore).X) < MineGeometry.Width * 0.55f)
                .Select(ore => Of(ore) with { Velocity = Drift(CentreOf(ore) - before[ore]) / seconds }),
        ];
    }

    public Vector2 CentreAfter(float seconds) => Centre + (Velocity * seconds);

    /// <summary>Bars are taken for boxes and everything else for an oval.</summary>
    public bool IsWithin(float margin, Vector2 point, float seconds)
    {
        var offset = point - CentreAfter(seconds);
        var turned = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up));
        var local = Vector2.Abs(turned) / (HalfSize + new Vector2(margin));
        return Kind is OreKinds.Steel or OreKinds.Reflect ? MathF.Max(local.X, local.Y) < 1 : local.LengthSquared() < 1;
    }

    private static Vector2 Drift(Vector2 step) => step.Length() is < 0.005f or > 1 ? Vector2.Zero : step;

    private static Vector2 CentreOf(Mineral ore) =>
        MineManager.Instance.field.ToLocal(ore.Node.ToWorld(ore.polygonCollider.Shape.Bounds.Center));

    private static SeenOre Of(Mineral ore)
    {
        var isVeiled = ore.label.Text == "???";
        var value = isVeiled ? VeiledGold : float.TryParse(ore.label.Text.TrimStart('x'), out var written) ? written : UsualRuby;
        var halfSize = ore.polygonCollider.Shape.Bounds.Size * MineGeometry.OreScale / 2;
        return new(isVeiled ? OreKinds.Gold : ore.Kind, ore.mineInfo.Size, value, CentreOf(ore), halfSize, ore.Node.Up);
    }
}
