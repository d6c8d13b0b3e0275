using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>Gathers quads, and draws them in one call for as long as the page and the clip stay the same.</summary>
internal sealed unsafe partial class QuadBuffer : IDisposable
{
    public const int MostQuads = 8192;

    private const string Skia = "libSkiaSharp";

    private static readonly ushort[] Indices = CreateIndices();

    private readonly Vector2[] positions = new Vector2[MostQuads * 4];
    private readonly Vector2[] texels = new Vector2[MostQuads * 4];
    private readonly uint[] colors = new uint[MostQuads * 4];
    private SKCanvas? canvas;
    private QuadRecording? recording;
    private StillUnderlay? underlay;
    private AtlasPage? page;
    private Box pendingClip;
    private Box? canvasClip;
    private int vertexCount;

    /// <summary>The part of the canvas that the next quads may touch.</summary>
    public Box Clip { get; set; }

    /// <param name="still">Sees each batch first, for the frame's picture of what stands still; its frame begun.</param>
    public void Begin(SKCanvas? target, QuadRecording? record, StillUnderlay? still = null) =>
        (canvas, recording, underlay, canvasClip) = (target, record, still, null);

    public void Add(AtlasPage source, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (source != page || Clip != pendingClip || vertexCount == positions.Length)
        {
            Flush();
            (page, pendingClip) = (source, Clip);
        }

        Write(a, b, c, d);
    }

    public void End()
    {
        Flush();
        underlay?.EndFrame();
        if (canvasClip is not null)
        {
            canvas?.Restore();
        }

        (canvas, page, canvasClip, underlay) = (null, null, null, null);
    }

    /// <summary>Draws quads from the page in one call, clipped as the canvas is.</summary>
    public static void DrawQuads(
        SKCanvas canvas, AtlasPage page, ReadOnlySpan<Vector2> positions, ReadOnlySpan<Vector2> texels, ReadOnlySpan<uint> colors)
    {
        fixed (Vector2* positionData = positions, texelData = texels)
        fixed (uint* colorData = colors)
        fixed (ushort* indexData = Indices)
        {
            var vertices = CreateVertices(
                (int)SKVertexMode.Triangles, positions.Length, positionData, texelData, colorData, positions.Length / 4 * 6, indexData);
            DrawVertices(canvas.Handle, vertices, (int)SKBlendMode.Modulate, page.Paint.Handle);
            ReleaseVertices(vertices);
        }
    }

    /// <summary>Draws some of the quads that wait in the buffer, from their page and within their clip.</summary>
    internal void DrawPending(int from, int end)
    {
        if (from < end && canvas is not null && page is not null)
        {
            ClipCanvas();
            var count = end - from;
            DrawQuads(canvas, page, positions.AsSpan(from, count), texels.AsSpan(from, count), colors.AsSpan(from, count));
        }
    }

    public void Dispose() => End();

    /// <summary>A plain loop, as a query's code was compiled in the first frame that drew.</summary>
    private static ushort[] CreateIndices()
    {
        int[] corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MostQuads * 6];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)((i / 6 * 4) + corners[i % 6]);
        }

        return indices;
    }

    // The managed wrapper wants arrays of the exact length, which would mean garbage in every frame.
    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint CreateVertices(
        int mode, int vertexCount, Vector2* positions, Vector2* texels, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, int blendMode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    /// <summary>Four corners at a time, so that each list is checked once for room.</summary>
    private void Write(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var place = positions.AsSpan(vertexCount, 4);
        var texel = texels.AsSpan(vertexCount, 4);
        var color = colors.AsSpan(vertexCount, 4);
        (place[0], texel[0], color[0]) = a;
        (place[1], texel[1], color[1]) = b;
        (place[2], texel[2], color[2]) = c;
        (place[3], texel[3], color[3]) = d;
        vertexCount += 4;
    }

    private void Flush()
    {
        // Without a canvas the quads are thrown away.
        if (vertexCount == 0 || canvas is null || page is null)
        {
            vertexCount = 0;
            return;
        }

        recording?.Add(page, positions.AsSpan(0, vertexCount), texels.AsSpan(0, vertexCount), colors.AsSpan(0, vertexCount));
        var done = underlay?.Follow(
            this, page, pendingClip, positions.AsSpan(0, vertexCount), texels.AsSpan(0, vertexCount), colors.AsSpan(0, vertexCount)) ?? 0;
        DrawPending(done, vertexCount);
        vertexCount = 0;
    }

    /// <summary>Changes the canvas's clip only when it differs, as the canvas keeps it from one batch to the next.</summary>
    private void ClipCanvas()
    {
        if (canvasClip == pendingClip)
        {
            return;
        }

        if (canvasClip is not null)
        {
            canvas!.Restore();
        }

        canvas!.Save();
        canvas.ClipRect(new SKRect(pendingClip.Min.X, pendingClip.Min.Y, pendingClip.Max.X, pendingClip.Max.Y));
        canvasClip = pendingClip;
    }
}
