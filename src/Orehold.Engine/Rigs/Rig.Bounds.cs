namespace Orehold.Engine.Rigs;

// Where the parts are drawn, for those who must keep a body clear of something.
public sealed partial class Rig
{
    /// <summary>The world rectangle around every part that is shown now; an empty box at the node when none is.</summary>
    public Box ShownBounds()
    {
        var bounds = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        if (Data is not null)
        {
            UpdatePose();
            var (toWorld, now) = (RigToWorld, Now);
            for (var i = 0; i < Data.Slots.Length; i++)
            {
                if (ShownPart(i, now, out _) is { } part)
                {
                    var area = part.Area.Transform(boneMatrices[Data.Slots[i].Bone] * toWorld);
                    bounds = new Box(Vector2.Min(bounds.Min, area.Min), Vector2.Max(bounds.Max, area.Max));
                }
            }
        }

        return bounds.Min.X <= bounds.Max.X ? bounds : new Box(Node.Position, Node.Position);
    }

    /// <summary>The world rectangle around all that the clip shows from start to end, found at a few moments of it.</summary>
    /// <remarks>The rig is left as it was, and no time passes.</remarks>
    public Box ShownBoundsThrough(string clip, int moments)
    {
        var bounds = ShownBounds();
        Sweep(clip, moments, () =>
        {
            var shown = ShownBounds();
            bounds = new Box(Vector2.Min(bounds.Min, shown.Min), Vector2.Max(bounds.Max, shown.Max));
        });
        return bounds;
    }

    /// <summary>Poses the rig at a few moments of the clip from start to end, if it has the clip, and then as it was.</summary>
    private void Sweep(string clip, int moments, Action atEach)
    {
        if (Data?.Clips.GetValueOrDefault(clip) is not { } found)
        {
            return;
        }

        var (kept, keptPrevious) = (current, previous);
        previous = default;
        for (var moment = 0; moment < moments; moment++)
        {
            current = new Playback(found, Loops: false) { Elapsed = found.Duration * moment / Math.Max(1, moments - 1) };
            isPoseStale = true;
            atEach();
        }

        (current, previous, isPoseStale) = (kept, keptPrevious, true);
    }

    /// <summary>The pictures that are shown now, each with the rectangle it fills and how that lies in the world.</summary>
    public List<(Sprite Sprite, Box Area, Matrix3x2 ToWorld)> ShownParts()
    {
        List<(Sprite, Box, Matrix3x2)> parts = [];
        if (Data is null)
        {
            return parts;
        }

        UpdatePose();
        var (toWorld, now) = (RigToWorld, Now);
        for (var i = 0; i < Data.Slots.Length; i++)
        {
            if (ShownPart(i, now, out _) is { } part)
            {
                parts.Add((part.Sprite, part.Area, boneMatrices[Data.Slots[i].Bone] * toWorld));
            }
        }

        return parts;
    }
}
