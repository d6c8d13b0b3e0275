/*
 * Keeps a page's pixels in one Skia surface, which Create places in main memory or, given a
 * context, on the graphics card, and which Dispose frees.
 */
using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>A page drawn into like any canvas, in memory or on the graphics card.</summary>
internal sealed class SurfacePixels(SKSurface surface) : IPagePixels
{
    public static SurfacePixels Create(GRContext? gpu, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return new SurfacePixels(gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info));
    }

    public void Clear() => surface.Canvas.Clear(SKColors.Transparent);

    public void Write(SKBitmap bitmap, int x, int y)
    {
        using var image = SKImage.FromBitmap(bitmap);
        // Blends over what is there, so where the bitmap is transparent the old pixels stay unless
        // Clear came first.
        surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
    }

    public SKImage Snapshot() => surface.Snapshot();

    public void Dispose() => surface.Dispose();
}
