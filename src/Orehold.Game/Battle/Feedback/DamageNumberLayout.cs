namespace Orehold.Game.Battle;

/// <summary>A floating number, with the burst behind a critical hit and the sign for a miss.</summary>
public static class DamageNumberLayout
{
    /// <summary>The field is drawn at 0.8, so this shows at the art guide's 54 logical pixels, and a critical hit at 82.</summary>
    private const float FontSize = 68;

    /// <summary>A number's height with its outline, in the field's units.</summary>
    private const float Row = 0.7f;

    /// <summary>
    /// Where a number may start around the head, in the field's units: three columns and three rows a number apart, and a
    /// row above and a column on either side for a crowd. Numbers take turns at the inner ones, and each takes the first
    /// that no other number will cover during its rise.
    /// </summary>
    private static readonly Vector2[] Spots =
    [
        new(0, 0), new(-1, 0), new(1, 0), new(0, Row), new(-1, Row), new(1, Row), new(0, -Row), new(-1, -Row), new(1, -Row),
        new(0, 2 * Row), new(-1, 2 * Row), new(1, 2 * Row), new(-2, 0), new(2, 0), new(-2, Row), new(2, Row), new(-2, -Row),
        new(2, -Row),
    ];

    /// <summary>The inner spots, which numbers take turns at.</summary>
    public const int TurnCount = 9;

    public static int SpotCount => Spots.Length;

    public static Vector2 Spot(int index) => Spots[index];

    public static Node Build() => new Node("Number")
        .With(Kit.Group().Scaled(0.01f).As(out var look).With(
            Kit.Image("ui/critical", 186, 130).As(out Image critical),
            Kit.Image("ui/miss", 204, 111).As(out Image miss),
            new Node().With(new NumberLabel { FontSize = FontSize }).As(out NumberLabel label)))
        .With(new PoolObject { duration = DamageNumber.Lifetime })
        .With(new DamageNumber { look = look, label = label, criticalImage = critical, missImage = miss });
}
