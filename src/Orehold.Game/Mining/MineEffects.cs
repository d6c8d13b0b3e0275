namespace Orehold.Game.Mining;

/// <summary>The mine's one-shot effects. Each is a loose node that takes itself away.</summary>
internal static class MineEffects
{
    private const float Lifetime = 1;
    private const float BurstLifetime = 0.5f;

    /// <summary>Plays an effect rig at a point of the world.</summary>
    public static void Play(Func<Node> effect, Vector2 position, float rotation = 0)
    {
        var node = Place(effect().Rotated(rotation), position);
        node.Require<AnimationControllerBase>().PlayAnimation("Start");
        node.Destroy(Lifetime);
    }

    public static Node Spark() => RigView.World("mine/spark");

    public static Node MetalSpark() => RigView.World("mine/sparkMetal");

    public static Node Explosion() => RigView.World("mine/bomb");

    public static Node TurnToGold() => RigView.World("mine/turnToGold");

    /// <summary>Shatters a counted ore into small copies of itself: the larger the ore, the more.</summary>
    public static void Burst(Sprite? sprite, string size, Vector2 position)
    {
        var (count, lifetime) = size.Contains("C1") || size.Contains("C2") ? (8, 0.3f)
            : size.Contains("C3") ? (17, 0.4f)
            : (30, 0.5f);
        var shards = new ParticleEmitter
        {
            Sprite = sprite,
            Burst = count,
            Lifetime = lifetime,
            PlaysOnActivate = true,
            Speed = (5, 11),
            Direction = 60,
            Spread = 220,
            Gravity = 16,
            Spin = 400,
            Width = (1.1f, 0.35f),
        };
        Place(new Node("Burst").With(shards), position).Destroy(BurstLifetime);
    }

    private static Node Place(Node effect, Vector2 position)
    {
        MineManager.Instance.field.Add(effect.Scaled(1 / MineGeometry.WorldScale).Sorted(SortLayers.Effects));
        effect.Position = position;
        return effect;
    }
}
