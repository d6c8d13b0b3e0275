/*
 * Measures a stripped-down copy of a game frame, for comparison with the real one. Imitate must
 * come first: it records the corners of the quads that the game draws and packs them into one
 * batch. Show then draws that batch as often as wanted and times it, without any of the game's own
 * work.
 */
using System.Diagnostics;
using Orehold.Desktop;
using SkiaSharp;

namespace Orehold.Playtest;

/// <summary>
/// The least that a frame can cost: its quads, at their sizes and places, from one texture in one ready-made batch.
/// </summary>
internal sealed class BareFrame : IDisposable
{
    private const int TextureSide = 2048;
    /// <summary>
    /// Four corners each make 65,536, just what a ushort index can tell apart.
    /// </summary>
    private const int MostQuads = 16384;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly GameWindow window;
    private readonly SKPaint paint;
    private SKVertices? batch;

    public BareFrame(GameWindow window)
    {
        this.window = window;
        using var surface = SKSurface.Create(new SKImageInfo(TextureSide, TextureSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Translucent, so the quads have to be blended with what lies below them.
        surface.Canvas.Clear(SKColors.SlateBlue.WithAlpha(200));
        using var image = surface.Snapshot();
        using var shader =
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        paint = new SKPaint { Shader = shader };
    }

    public int QuadCount { get; private set; }

    /// <summary>Takes over the quads of the frame that the action shows.</summary>
    public void Imitate(Action showFrame)
    {
        List<Vertex> corners = [];
        // Recording is on only while the frame is shown, so later frames add nothing to the list.
        window.Renderer.Recording = corners;
        showFrame();
        window.Renderer.Recording = null;

        QuadCount = corners.Count / 4 <= MostQuads
            ? corners.Count / 4
            : throw new InvalidOperationException("Too many for one batch.");
        batch?.Dispose();
        // Each quad turns four corners into six indices. For i = 7, the second quad starts at
        // corner 4 and TwoTriangles[1] adds 1, giving 5.
        batch = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
            [.. corners.Select(corner => new SKPoint(corner.Texel.X, corner.Texel.Y))],
            [.. corners.Select(corner => new SKColor(corner.Color))],
            [.. Enumerable.Range(0, QuadCount * 6).Select(i => (ushort)((i / 6 * 4) + TwoTriangles[i % 6]))]);
    }

    /// <summary>Shows the batch, and returns the milliseconds that it took.</summary>
    public double Show()
    {
        // The time covers beginning and ending the frame as well as the drawing.
        var start = Stopwatch.GetTimestamp();
        var canvas = window.BeginFrame();
        canvas.Clear(SKColors.Black);
        canvas.DrawVertices(batch, SKBlendMode.Modulate, paint);
        window.EndFrame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The window stays open, as it belongs to the caller.
    /// </summary>
    public void Dispose()
    {
        batch?.Dispose();
        paint.Dispose();
    }
}
