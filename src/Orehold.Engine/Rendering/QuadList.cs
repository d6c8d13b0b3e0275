using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>The quads of a frame in the order drawn, each with its page and clip, kept to compare with the next frame.</summary>
internal sealed class QuadList
{
    private AtlasPage[] pages = new AtlasPage[256];
    private Box[] clips = new Box[256];
    private Vector2[] positions = new Vector2[1024];
    private Vector2[] texels = new Vector2[1024];
    private uint[] colors = new uint[1024];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(
        AtlasPage page, Box clip, ReadOnlySpan<Vector2> quadPositions, ReadOnlySpan<Vector2> quadTexels, ReadOnlySpan<uint> quadColors)
    {
        var added = quadPositions.Length / 4;
        if (Count + added > pages.Length)
        {
            var room = Math.Max(pages.Length * 2, Count + added);
            Array.Resize(ref pages, room);
            Array.Resize(ref clips, room);
            Array.Resize(ref positions, room * 4);
            Array.Resize(ref texels, room * 4);
            Array.Resize(ref colors, room * 4);
        }

        pages.AsSpan(Count, added).Fill(page);
        clips.AsSpan(Count, added).Fill(clip);
        quadPositions.CopyTo(positions.AsSpan(Count * 4));
        quadTexels.CopyTo(texels.AsSpan(Count * 4));
        quadColors.CopyTo(colors.AsSpan(Count * 4));
        Count += added;
    }

    /// <summary>Whether the quad at the place is the same as one of a batch from the same page and clip.</summary>
    /// <param name="quad">Which of the batch's quads.</param>
    public bool Holds(
        int place,
        AtlasPage page,
        Box clip,
        ReadOnlySpan<Vector2> batchPositions,
        ReadOnlySpan<Vector2> batchTexels,
        ReadOnlySpan<uint> batchColors,
        int quad) =>
        place < Count && pages[place] == page && clips[place] == clip
        && batchPositions.Slice(quad * 4, 4).SequenceEqual(positions.AsSpan(place * 4, 4))
        && batchTexels.Slice(quad * 4, 4).SequenceEqual(texels.AsSpan(place * 4, 4))
        && batchColors.Slice(quad * 4, 4).SequenceEqual(colors.AsSpan(place * 4, 4));

    /// <summary>How much of the canvas the quad at the place may touch, in pixels: its bounds within its clip.</summary>
    public float AreaOf(int place, SKSizeI canvas)
    {
        var corners = positions.AsSpan(place * 4, 4);
        var low = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var high = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        var within = new Box(low, high).Intersect(clips[place]).Intersect(new Box(Vector2.Zero, new Vector2(canvas.Width, canvas.Height)));
        return MathF.Max(0, within.Size.X) * MathF.Max(0, within.Size.Y);
    }

    /// <summary>Draws the quads from one place up to another as they were drawn: a batch for each run of page and clip.</summary>
    public void Draw(SKCanvas canvas, int from, int end)
    {
        for (var start = from; start < end;)
        {
            var next = start + 1;
            while (next < end && next - start < QuadBuffer.MostQuads && pages[next] == pages[start] && clips[next] == clips[start])
            {
                next++;
            }

            var clip = clips[start];
            canvas.Save();
            canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            QuadBuffer.DrawQuads(
                canvas,
                pages[start],
                positions.AsSpan(start * 4, (next - start) * 4),
                texels.AsSpan(start * 4, (next - start) * 4),
                colors.AsSpan(start * 4, (next - start) * 4));
            canvas.Restore();
            start = next;
        }
    }
}
