namespace Orehold.Game.Battle;

/// <summary>Places one-shot rigs on the field, and reuses them: a large battle starts several every frame.</summary>
public static class BattleEffects
{
    /// <summary>The order, on the ground, of what is large enough to hide a fighter: above the wall and the puddles.</summary>
    private const int BackdropOrder = 200;

    /// <summary>The puff that a marching fighter raises, and an enemy that comes up out of nowhere.</summary>
    public const string Dust = "effects/dust";

    /// <summary>Blasts, fire and weather go behind the fighters, who then stand out against them.</summary>
    public static Node BehindFighters(this Node effect) => effect.Sorted(SortLayers.Ground, BackdropOrder);

    /// <summary>Plays the rig once, in front of the fighters. The node may be adjusted at once, but must not be kept.</summary>
    public static Node Play(string path, Node parent, Vector2 localPosition, string clip = "Start")
    {
        var particle = TakeSpare(path);
        var node = particle.Node.At(localPosition.X, localPosition.Y).Scaled(1).Sorted(SortLayers.Effects);
        if (node.Parent != parent)
        {
            parent.Add(node);
        }

        node.Active = true;
        particle.StartPlay(clip);
        return node;
    }

    private static BattleParticle TakeSpare(string path)
    {
        var shelves = (Scene.Find<Shelves>() ?? Scene.Root.Add(new Node("Spare effects")).Add(new Shelves())).ByPath;
        if (!shelves.TryGetValue(path, out var spares))
        {
            shelves[path] = spares = [];
        }

        // A spare stays under its last parent, and may have been cleared away with it.
        while (spares.TryPop(out var spare))
        {
            if (spare is { Exists: true, Node.IsLeaving: false })
            {
                return spare;
            }
        }

        return RigView.World(path).Add(new BattleParticle { spares = spares });
    }

    /// <summary>Goes with its scene, all of which a single spare would otherwise keep in memory.</summary>
    private sealed class Shelves : Component
    {
        public Dictionary<string, Stack<BattleParticle>> ByPath { get; } = [];
    }
}
