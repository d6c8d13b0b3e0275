using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>A sprite at one size in pixels, painted by whichever thread asks for it first.</summary>
/// <param name="slot">The atlas's number for this sprite at this size.</param>
/// <param name="pixels">What to paint it on; by default a bitmap that the painting thread makes.</param>
internal sealed class Raster(Sprite sprite, int slot, SKSizeI size, PageKind kind, SKBitmap? pixels = null)
{
    private readonly Lazy<SKBitmap> bitmap =
        new(() => pixels is null ? sprite.Rasterize(size.Width, size.Height) : sprite.Rasterize(pixels));

    private volatile bool isDone;

    public int Slot => slot;

    public int Area => size.Width * size.Height;

    public PageKind Kind => kind;

    public SKBitmap Bitmap => bitmap.Value;

    /// <summary>The pool has painted it, or has failed to.</summary>
    public bool IsDone => isDone;

    /// <summary>It has been painted without fault.</summary>
    public bool IsPainted => bitmap.IsValueCreated;

    /// <summary>
    /// The same, set to be painted on a thread of the pool, over pixels taken on this one: with pixels of their own, the
    /// threads of the pool raised the peak memory.
    /// </summary>
    public Raster PaintInPool()
    {
        var pooled = WithPixels();
        ThreadPool.QueueUserWorkItem(static raster => raster.TryPaint(), pooled, preferLocal: false);
        return pooled;
    }

    /// <summary>The same, over pixels taken on this thread, for another to paint.</summary>
    public Raster WithPixels() => new(sprite, slot, size, kind, Sprite.Blank(size.Width, size.Height));

    private void TryPaint()
    {
        try
        {
            _ = bitmap.Value;
        }
        catch (Exception)
        {
            // The lazy value keeps the failure, and raises it in the frame that draws the sprite.
        }
        finally
        {
            isDone = true;
        }
    }
}
