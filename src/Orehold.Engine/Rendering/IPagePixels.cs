using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>Where an atlas page keeps its pixels.</summary>
public interface IPagePixels : IDisposable
{
    /// <summary>Makes the page transparent, at least wherever it is written or drawn from afterwards.</summary>
    void Clear();

    /// <summary>Copies the bitmap in, with its top left corner on that pixel.</summary>
    void Write(SKBitmap bitmap, int x, int y);

    /// <summary>The page as it is now, to draw from; the caller disposes it.</summary>
    SKImage Snapshot();
}
