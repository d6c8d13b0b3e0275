namespace Orehold.Game.Battle;

/// <summary>A floating number, with the burst behind a critical hit and the sign for a miss.</summary>
public static class DamageNumberLayout
{
    public static Node Build() => new Node("Number")
        .With(Kit.Group().Scaled(0.01f).At(0, 0.05f).With(
            Kit.Image("ui/critical", 120, 84).As(out Image critical),
            Kit.Image("ui/miss", 132, 72).As(out Image miss),
            new Node().With(new NumberLabel { FontSize = 44 }).As(out NumberLabel label)))
        .With(new PoolObject { duration = DamageNumber.Lifetime })
        .With(new DamageNumber { label = label, criticalImage = critical, missImage = miss });
}
