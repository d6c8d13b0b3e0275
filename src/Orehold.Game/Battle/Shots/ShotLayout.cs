namespace Orehold.Game.Battle;

/// <summary>The template of a shot. Its origin moves over the ground, and the picture flies above it.</summary>
public static class ShotLayout
{
    public static Node Build() =>
        new Node("Shot").Sorted(SortLayers.Effects).Hidden()
            .With(new Node("Missile").As(out var missile).With(
                new Node("Trail").With(new Trail { Lifetime = 0.12f, Width = 0.14f }).As(out Trail trail),
                new Node("Picture").Scaled(1 / BattleLayout.FieldScale).With(new WorldSprite()).As(out WorldSprite picture)))
            .With(new Projectile { missile = missile, picture = picture, trail = trail });
}
