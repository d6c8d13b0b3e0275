using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>
/// A picture of a frame's surface as its first quads leave it, drawn in their place for as long as each frame begins with
/// the same quads. A software renderer blends every layer anew in each frame, and under a screen that opens over the game
/// the field, the dimming and the backdrop often stand still: they were six of the nine screens' worth of pixels that each
/// frame of a run's end blended. The picture is a copy of the surface's own pixels, so what is drawn over it is blended
/// over the same pixels as before.
/// </summary>
internal sealed class StillUnderlay : IDisposable
{
    /// <summary>
    /// What the quads of a picture must cover, in surfaces: showing it costs one surface of copied pixels, and it should save
    /// at least twice that in blending.
    /// </summary>
    private const float LeastSurfaces = 3;

    /// <summary>What a picture retaken of more quads must add, in surfaces, for the copy that it takes.</summary>
    private const float LeastGrowth = 0.5f;

    /// <summary>Frames in a row that must begin alike before a picture is taken, so that a moment of stillness is not.</summary>
    private const int SteadyFramesBeforePicture = 3;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>How many quads the last frames began with in common, by <see cref="steadyFrames"/>.</summary>
    private readonly int[] recentSteady = new int[SteadyFramesBeforePicture];
    private QuadList last = new();
    private QuadList now = new();
    private SKSurface? frame;
    private SKImage? picture;
    private SKSizeI size;
    private SKColor background;
    private Phase phase;

    /// <summary>The quads that the picture stands for, from the first.</summary>
    private int pictured;

    /// <summary>The quads to take a picture of in this frame, or none.</summary>
    private int planned;

    /// <summary>The first quads of this frame that are the same as the last frame's.</summary>
    private int steady;

    /// <summary>Frames in a row whose steady quads covered enough.</summary>
    private int steadyFrames;

    /// <summary>How many of the last frame's quads the picture stood for.</summary>
    public int Shown { get; private set; }

    private enum Phase
    {
        Drawing,
        ShowingPicture,
        TakingPicture,
    }

    /// <param name="surface">Already cleared to the background.</param>
    public void BeginFrame(SKSurface surface, SKColor clearedTo)
    {
        var area = surface.Canvas.DeviceClipBounds.Size;
        if (area != size || clearedTo != background)
        {
            Forget();
            (size, background, planned) = (area, clearedTo, 0);
        }

        (frame, steady, Shown) = (surface, 0, 0);
        now.Clear();
        phase = picture is not null ? Phase.ShowingPicture : planned > 0 ? Phase.TakingPicture : Phase.Drawing;
    }

    /// <summary>Takes the next batch of the frame before it is drawn, and draws in its place what the picture stands for.</summary>
    /// <returns>How many of the batch's vertices are done with; the buffer draws the rest.</returns>
    public int Follow(
        QuadBuffer quads, AtlasPage page, Box clip, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> texels, ReadOnlySpan<uint> colors)
    {
        var start = now.Count;
        now.Add(page, clip, positions, texels, colors);

        // Only while every quad before it has been the same.
        while (steady >= start && steady < now.Count && last.Holds(steady, page, clip, positions, texels, colors, steady - start))
        {
            steady++;
        }

        switch (phase)
        {
            case Phase.ShowingPicture when steady >= Math.Min(now.Count, pictured):
                if (now.Count < pictured)
                {
                    return positions.Length;
                }

                ShowPicture();
                return (pictured - start) * 4;
            case Phase.ShowingPicture:
                // The frame has left the picture: what it stood for so far is drawn after all.
                Forget();
                now.Draw(frame!.Canvas, 0, start);
                phase = Phase.Drawing;
                return 0;
            case Phase.TakingPicture when now.Count >= planned:
                var taken = (planned - start) * 4;
                quads.DrawPending(0, taken);
                TakePicture(planned);
                return taken;
            default:
                return 0;
        }
    }

    /// <summary>After the frame's last batch is drawn.</summary>
    public void EndFrame()
    {
        if (phase == Phase.ShowingPicture && now.Count == pictured)
        {
            ShowPicture();
        }
        else if (phase == Phase.ShowingPicture)
        {
            Forget();
            now.Draw(frame!.Canvas, 0, now.Count);
        }
        else if (phase == Phase.TakingPicture)
        {
            TakePicture(now.Count);
        }

        Plan();
        (last, now, frame) = (now, last, null);
    }

    /// <summary>Copies a corner of the surface and draws it back, as a picture is taken and shown, for the driver's sake.</summary>
    public void Rehearse(SKSurface surface)
    {
        (surface.Context as GRContext)?.Flush(submit: true);
        using var corner = surface.Snapshot(SKRectI.Create(1, 1));
        surface.Canvas.DrawImage(corner, 0, 0, Exact, copy);
    }

    public void Dispose()
    {
        Forget();
        copy.Dispose();
    }

    /// <summary>A picture once frames have begun alike for a while, of the fewest quads that the last ones had in common.</summary>
    private void Plan()
    {
        var surface = (float)size.Width * size.Height;
        steadyFrames = AreaUpTo(steady) >= LeastSurfaces * surface ? steadyFrames + 1 : 0;
        recentSteady[steadyFrames % recentSteady.Length] = steady;
        planned = 0;
        if (steadyFrames < recentSteady.Length)
        {
            return;
        }

        var least = recentSteady[0];
        foreach (var quads in recentSteady)
        {
            least = Math.Min(least, quads);
        }

        if (picture is null)
        {
            planned = least;
        }
        else if (least > pictured && AreaUpTo(least) - AreaUpTo(pictured) >= LeastGrowth * surface)
        {
            Forget();
            planned = least;
        }
    }

    private float AreaUpTo(int end)
    {
        var area = 0f;
        for (var i = 0; i < Math.Min(end, now.Count); i++)
        {
            area += now.AreaOf(i, size);
        }

        return area;
    }

    private void TakePicture(int quads)
    {
        // The driver draws what the frame has so far before it copies it.
        (frame!.Context as GRContext)?.Flush(submit: true);
        picture = frame.Snapshot();
        (pictured, steadyFrames, phase) = (quads, 0, Phase.Drawing);
    }

    private void ShowPicture()
    {
        frame!.Canvas.DrawImage(picture, 0, 0, Exact, copy);
        Shown = pictured;
        phase = Phase.Drawing;
    }

    private void Forget()
    {
        picture?.Dispose();
        (picture, pictured) = (null, 0);
    }
}
