namespace Orehold.Game.Framework;

/// <summary>Builds a node that carries a rig and its wrapper. Without a path the rig is empty until it is given data.</summary>
public static class RigView
{
    /// <summary>A rig measured in world units.</summary>
    /// <param name="loop">A clip to loop from the start.</param>
    /// <param name="staggered">For crowds: see <see cref="Rig.IsStaggered"/>.</param>
    public static Node World(string? path = null, string? loop = null, bool staggered = false)
    {
        var rig = new Rig { IsStaggered = staggered };
        return Build(rig, path, loop).With(new AnimationControllerBase { animation = rig });
    }

    /// <summary>A rig measured in logical pixels.</summary>
    public static Node Ui(string? path = null, string? loop = null, bool realTime = false, bool staggered = false)
    {
        var rig = new Rig { IsRealTime = realTime, IsStaggered = staggered, PixelSize = 1 };
        return Build(rig, path, loop).With(new AnimationControllerBaseUI { animation2 = rig });
    }

    private static Node Build(Rig rig, string? path, string? loop)
    {
        if (path is not null && (rig.Data = Assets.Rig(path)) is null)
        {
            Log.Warning($"No skeleton found at {path}.");
        }

        if (loop is not null)
        {
            rig.Play(loop, loop: true);
        }

        return new Node(path ?? "Rig").With(rig);
    }
}
