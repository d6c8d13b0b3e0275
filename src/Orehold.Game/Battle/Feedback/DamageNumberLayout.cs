namespace Orehold.Game.Battle;

/// <summary>A floating number. Its node starts at a fighter's feet, and shows at the height of its head.</summary>
public static class DamageNumberLayout
{
    public static Node Build() => new Node("Number")
        .With(Kit.Group().Scaled(0.01f).At(0, 0.95f).With(
            Kit.Image("ui/critical", 130, 95).As(out Image critical),
            Kit.Image("ui/miss", 132, 72).As(out Image miss),
            new Node().With(new NumberLabel { FontSize = 44, OutlineColor = Theme.Ink }).As(out NumberLabel label)))
        .With(new DamageNumber { label = label, criticalImage = critical, missImage = miss });
}
