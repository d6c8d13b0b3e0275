/*
 * Assembles a flame from a strip of ground, which holds the damage area and the fires, and a jet
 * that its owner places. The strip runs left from its origin, which is why DragonFlame takes 180
 * degrees off the angle when it aims. Nothing is hurt until DragonFlame.Init activates the hidden
 * area.
 */
namespace Orehold.Game.Battle;

/// <summary>The template of a flame, at its owner's feet and pointing left.</summary>
public static class FlameLayout
{
    /// <summary>The strip's length, which must exceed the range of whoever breathes it.</summary>
    public const float Reach = 3.6f;

    private const float Width = 1.5f;

    public static Node Build(BattleCharacter owner)
    {
        // Placed at -Reach / 2, the area covers X from -3.6 to 0, so the strip turns about its
        // near end. It must stay a direct child of Strip, as DragonFlame.Init turns the area's
        // parent.
        var node = new Node("Flame").Sorted(SortLayers.Effects).With(
            new Node("Strip").BehindFighters().With(
                new Node("DamageArea").Sized(Reach, Width).At(-Reach / 2, 0).Hidden()
                    .With(new DamageArea { battleCharacter = owner }).As(out DamageArea area),
                new Node("Impact").At(-3.1f, 0).As(out var impact).With(Smoke()),
                Blaze(-3.4f, 0.1f),
                Blaze(-2.9f, 0.45f),
                Blaze(-2.9f, -0.4f),
                Blaze(-2.3f, 0.05f),
                Blaze(-1.8f, -0.35f),
                Blaze(-1.5f, 0.4f),
                Blaze(-1, -0.1f)),
            new Node("Jet").As(out var jet)
                .With(Jet("fx/flame", rate: 55, (0.3f, 0.85f)))
                .With(Jet("fx/spark", rate: 25, (0.3f, 0.2f))));

        // Gathered once the tree is complete: the smoke, seven blazes and two jets, which
        // DragonFlame starts and stops together.
        var emitters = node.FindAll<ParticleEmitter>();
        return node.With(new DragonFlame { damageArea = area, root = jet, impact = impact, emitters = emitters });
    }

    private static ParticleEmitter Jet(string sprite, float rate, (float, float) width) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Rate = rate,
        Lifetime = 0.32f,
        Speed = (5.5f, 6.5f),
        Spread = 24,
        Spin = 420,
        Width = width,
        EndColor = new Color(1, 0.85f, 0.6f, 0.3f),
    };

    private static Node Blaze(float x, float y) => new Node("Blaze").At(x, y).With(new ParticleEmitter
    {
        Sprite = Assets.Sprite("fx/flame"),
        Rate = 11,
        Lifetime = 0.5f,
        Speed = (0.3f, 1),
        Gravity = -6,
        Spin = 40,
        Width = (0.75f, 0.2f),
    });

    /// <summary>
    /// Both colours differ only in alpha, so the smoke fades without changing its tint.
    /// </summary>
    private static ParticleEmitter Smoke() => new()
    {
        Sprite = Assets.Sprite("fx/smoke"),
        Rate = 8,
        Lifetime = 0.9f,
        Speed = (0.3f, 0.9f),
        Gravity = -4,
        Spin = 90,
        Width = (0.5f, 1.1f),
        Color = Color.Hex(0x6C5A78),
        EndColor = Color.Hex(0x6C5A78).WithAlpha(0),
    };
}
