namespace Orehold.Game.Battle;

/// <summary>A floating number, with the burst behind a critical hit and the sign for a miss.</summary>
public static class DamageNumberLayout
{
    /// <summary>Numbers take turns at these, so that quick hits on one fighter do not print over each other.</summary>
    private static readonly Vector2[] Spots =
    [
        new(0, 0), new(-0.6f, 0.15f), new(0.6f, 0.1f), new(-0.25f, -0.2f),
        new(0.3f, 0.3f), new(-0.65f, -0.25f), new(0.5f, -0.25f),
    ];

    public static Vector2 Spot(int turn) => Spots[turn % Spots.Length];

    public static Node Build() => new Node("Number")
        .With(Kit.Group().Scaled(0.01f).As(out var look).With(
            Kit.Image("ui/critical", 120, 84).As(out Image critical),
            Kit.Image("ui/miss", 132, 72).As(out Image miss),
            new Node().With(new NumberLabel { FontSize = 44 }).As(out NumberLabel label)))
        .With(new PoolObject { duration = DamageNumber.Lifetime })
        .With(new DamageNumber { look = look, label = label, criticalImage = critical, missImage = miss });
}
