using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>One texture, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int SmallSpritesSide = 2048;
    private const int MediumSpritesSide = 1024;

    /// <summary>Holds the largest small sprite, which is at most 340 pixels across.</summary>
    private const int SmallestSide = 512;

    private readonly IPagePixels pixels;
    private readonly List<Shelf> shelves = [];
    private readonly int width;
    private readonly int height;
    private readonly int padding;
    private SKImage? snapshot;
    private SKShader? shader;
    private SKPaint? paint;
    private int usedHeight;

    /// <param name="side">For a page of small or medium sprites, see <see cref="SideFor"/>.</param>
    /// <param name="create">Makes the pixels of a page of that width and height.</param>
    /// <param name="spare">The pixels of a retired page of the same kind and side, to be used again.</param>
    public AtlasPage(PageKind kind, SKBitmap first, int side, Func<int, int, IPagePixels> create, IPagePixels? spare = null)
    {
        Kind = kind;
        padding = kind == PageKind.Backdrop ? 0 : 1;
        (width, height) = IsShared(kind) ? (side, side) : (first.Width + (2 * padding), first.Height + (2 * padding));
        pixels = spare ?? create(width, height);
        pixels.Clear();
    }

    public PageKind Kind { get; }

    /// <summary>Whether the page is one of the square ones that sprites share, whose pixels can serve a later page.</summary>
    public bool IsOfFixedSize => IsShared(Kind);

    /// <summary>The side of a page of small or medium sprites; 0 for the others.</summary>
    public int Side => IsOfFixedSize ? width : 0;

    public bool IsDisposed { get; private set; }

    public SKPaint Paint
    {
        get
        {
            snapshot ??= pixels.Snapshot();
            shader ??= snapshot.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            return paint ??= new SKPaint { Shader = shader };
        }
    }

    /// <summary>
    /// The side of the next page of the kind, given how many the atlas has. A new texture of 2048² takes the graphics
    /// driver tens of milliseconds to set up, in the frame that needs the room, and a chapter put only a few ores on its
    /// second page of small sprites; so those after the first start at a quarter of the side, and each doubles the last.
    /// </summary>
    public static int SideFor(PageKind kind, int pagesOfKind) => kind switch
    {
        PageKind.Small when pagesOfKind > 0 => Math.Min(SmallSpritesSide, SmallestSide << (pagesOfKind - 1)),
        PageKind.Small => SmallSpritesSide,
        PageKind.Medium => MediumSpritesSide,
        _ => 0,
    };

    /// <summary>The page as it is now, kept by the caller.</summary>
    public SKImage Snapshot() => pixels.Snapshot();

    /// <summary>Copies the bitmap onto the page; null when there is no room for it.</summary>
    public AtlasRegion? Place(SKBitmap bitmap)
    {
        if (FindShelf(bitmap.Width + (2 * padding), bitmap.Height + (2 * padding)) is not { } shelf)
        {
            return null;
        }

        var origin = new Vector2(shelf.UsedWidth + padding, shelf.Top + padding);
        shelf.UsedWidth += bitmap.Width + (2 * padding);

        // While a snapshot is held, drawing on a surface would copy the whole page.
        ReleaseSnapshot();
        pixels.Write(bitmap, (int)origin.X, (int)origin.Y);
        return new AtlasRegion(this, origin, new Vector2(bitmap.Width, bitmap.Height));
    }

    public void Dispose() => Retire().Dispose();

    /// <summary>Ends the page, and hands over its pixels.</summary>
    public IPagePixels Retire()
    {
        ReleaseSnapshot();
        IsDisposed = true;
        return pixels;
    }

    private static bool IsShared(PageKind kind) => kind is PageKind.Small or PageKind.Medium;

    /// <summary>The lowest shelf that has room, else a new one. A plain loop, as a query's code was compiled in a frame.</summary>
    private Shelf? FindShelf(int neededWidth, int neededHeight)
    {
        Shelf? shelf = null;
        foreach (var candidate in shelves)
        {
            if (candidate.Height >= neededHeight && candidate.UsedWidth + neededWidth <= width
                && (shelf is null || candidate.Height < shelf.Height))
            {
                shelf = candidate;
            }
        }

        var isSnug = shelf?.Height <= (neededHeight * 1.15f) + 2;
        if (!isSnug && usedHeight + neededHeight <= height)
        {
            shelves.Add(shelf = new Shelf(usedHeight, neededHeight));
            usedHeight += neededHeight;
        }

        return shelf;
    }

    private void ReleaseSnapshot()
    {
        paint?.Dispose();
        shader?.Dispose();
        snapshot?.Dispose();
        (paint, shader, snapshot) = (null, null, null);
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
