using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>A sprite at one size in pixels, painted by whichever thread asks for it first.</summary>
/// <param name="slot">The atlas's number for this sprite at this size.</param>
internal sealed class Raster(Sprite sprite, int slot, SKSizeI size, PageKind kind)
{
    private readonly Lazy<SKBitmap> bitmap = new(() => sprite.Rasterize(size.Width, size.Height));

    public int Slot => slot;

    public int Area => size.Width * size.Height;

    public PageKind Kind => kind;

    public SKBitmap Bitmap => bitmap.Value;
}
