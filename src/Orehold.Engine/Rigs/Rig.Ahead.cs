namespace Orehold.Engine.Rigs;

// What a clip will show, for painting it before it plays.
public sealed partial class Rig
{
    /// <summary>
    /// Each picture that the clip shows from start to end, with the largest size on the screen that the clip's bones give
    /// it over its native size, found at a few moments of it and with the rig where it stands now.
    /// </summary>
    /// <remarks>The rig is left as it was, and no time passes.</remarks>
    public List<(Sprite Sprite, float Scale)> LargestShownThrough(string clip, int moments)
    {
        List<(Sprite Sprite, float Scale)> largest = [];
        Sweep(clip, moments, () =>
        {
            UpdatePose();
            var (toWorld, now) = (RigToWorld, Now);
            for (var i = 0; i < Data!.Slots.Length; i++)
            {
                if (ShownPart(i, now, out _) is { } part)
                {
                    Enlarge(largest, part, boneMatrices[Data.Slots[i].Bone] * toWorld);
                }
            }
        });
        return largest;
    }

    private static void Enlarge(List<(Sprite Sprite, float Scale)> largest, RigPart part, in Matrix3x2 toWorld)
    {
        var stretch = Vector2.Abs(part.Area.Size) / part.Sprite.Size;
        var scale = PaintAhead.ZoomOf(toWorld) * MathF.Max(stretch.X, stretch.Y);
        for (var i = 0; i < largest.Count; i++)
        {
            if (largest[i].Sprite == part.Sprite)
            {
                largest[i] = (part.Sprite, MathF.Max(largest[i].Scale, scale));
                return;
            }
        }

        largest.Add((part.Sprite, scale));
    }
}
