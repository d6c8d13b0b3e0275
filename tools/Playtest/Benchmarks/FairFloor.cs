using System.Diagnostics;
using Orehold.Desktop;
using SkiaSharp;

namespace Orehold.Playtest;

/// <summary>
/// The least that a frame can cost: the game's own quads of that frame, at their sizes and places, drawn from copies of
/// its atlas pages uploaded to the graphics card, in one draw call for each page.
/// </summary>
internal sealed class FairFloor(GameWindow window) : IDisposable
{
    private const int MostQuadsPerCall = ushort.MaxValue / 4;

    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly List<Batch> batches = [];

    public int QuadCount { get; private set; }

    public int DrawCalls => batches.Count;

    /// <summary>The draw calls that the game made for the same frame.</summary>
    public int GameDrawCalls { get; private set; }

    /// <summary>Takes over the quads of the frame that the action shows.</summary>
    public void Imitate(Action showFrame)
    {
        using var recording = new QuadRecording();
        window.Renderer.Recording = recording;
        showFrame();
        window.Renderer.Recording = null;

        Release();
        var gpu = window.BeginFrame().Context as GRContext ?? throw new InvalidOperationException("The window draws without a graphics card.");
        foreach (var page in recording.Pages)
        {
            var picture = CopyOnto(gpu, page.Picture);
            foreach (var corners in page.Corners.Chunk(MostQuadsPerCall * 4))
            {
                batches.Add(new Batch(picture, BatchOf(corners)));
            }
        }

        (GameDrawCalls, QuadCount) = (recording.DrawCalls, recording.Pages.Sum(page => page.Corners.Count) / 4);
    }

    /// <summary>Shows the batches, and returns the milliseconds that it took.</summary>
    public double Show()
    {
        var start = Stopwatch.GetTimestamp();
        var canvas = window.BeginFrame();
        canvas.Clear(SKColors.Black);
        foreach (var batch in batches)
        {
            canvas.DrawVertices(batch.Quads, SKBlendMode.Modulate, batch.Paint);
        }

        window.EndFrame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => Release();

    /// <summary>
    /// A copy of its own, as the game's page may change or go while the floor still draws from it. It is uploaded, as the
    /// game's pages are: the software renderer is slow to draw from a texture that it has drawn into.
    /// </summary>
    private static SKImage CopyOnto(GRContext gpu, SKImage page)
    {
        using var pixels = new SKBitmap(new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!page.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
        {
            throw new InvalidOperationException("The floor could not read an atlas page.");
        }

        using var copy = SKImage.FromBitmap(pixels);
        return copy.ToTextureImage(gpu) ?? throw new InvalidOperationException("The floor could not upload an atlas page.");
    }

    private static SKVertices BatchOf(Vertex[] corners) => SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. corners.Select(corner => new SKPoint(corner.Position.X, corner.Position.Y))],
        [.. corners.Select(corner => new SKPoint(corner.Texel.X, corner.Texel.Y))],
        [.. corners.Select(corner => new SKColor(corner.Color))],
        [.. Enumerable.Range(0, corners.Length / 4 * 6).Select(i => (ushort)((i / 6 * 4) + TwoTriangles[i % 6]))]);

    private void Release()
    {
        var pictures = batches.Select(batch => batch.Picture).Distinct().ToList();
        batches.ForEach(batch => batch.Dispose());
        pictures.ForEach(picture => picture.Dispose());
        batches.Clear();
    }

    private sealed class Batch(SKImage picture, SKVertices quads) : IDisposable
    {
        public SKImage Picture => picture;

        public SKVertices Quads => quads;

        public SKPaint Paint { get; } = new()
        {
            Shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)),
        };

        public void Dispose()
        {
            Paint.Shader?.Dispose();
            Paint.Dispose();
            quads.Dispose();
        }
    }
}
