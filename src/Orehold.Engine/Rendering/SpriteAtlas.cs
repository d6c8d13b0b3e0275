using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>
/// Rasterises sprites at the canvas's pixel density, once for each doubling or halving of the size that they are shown at.
/// Small ones share pages; a large one has a page of its own.
/// </summary>
/// <param name="paintsAhead">
/// Paints in the background whatever a frame can do without, at the price of repeatable pictures.
/// </param>
/// <param name="textures">Makes the pages on the graphics card; without it, they are surfaces of <paramref name="gpu"/>.</param>
internal sealed class SpriteAtlas(GRContext? gpu, bool paintsAhead, IPageTextures? textures = null) : IDisposable
{
    private const int LargestTexture = 4094;
    private const int LargestShared = 340;
    private const int LevelReach = 2;
    private const int LevelCount = (2 * LevelReach) + 1;

    // In logical pixels.
    private const float SmallSide = 256;
    private const float BackdropSide = 640;

    private const int PixelsCollectedPerFrame = 60_000;

    private static readonly PageKind[] SharedKinds = [PageKind.Small, PageKind.Medium];

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<int, Raster> ordered = [];

    /// <summary>Painted for the next scene, which places them when it first shows them.</summary>
    private readonly List<Raster> foreseen = [];

    /// <summary>Those of the scene now shown, while the pool may still be painting them.</summary>
    private readonly List<Raster> arriving = [];

    /// <summary>
    /// Pixels of retired pages. Freed textures are not handed back to the system at once by every graphics driver, so
    /// making new ones for each scene would let memory pile up.
    /// </summary>
    /// <remarks>Records rather than tuples, whose list's code would be compiled in the frame that first placed a sprite.</remarks>
    private readonly List<Spare> spares = [];

    private readonly BackgroundPainter? painter = paintsAhead ? new() : null;
    private AtlasRegion[] regions = [];
    private float density;

    /// <summary>Shared pages whose pixels were new rather than a retired page's.</summary>
    private int sharedPagesMade;

    /// <summary>The most pages of each kind that the atlas has held at once.</summary>
    private readonly int[] mostPagesHeld = new int[Enum.GetValues<PageKind>().Length];

    /// <summary>While set, a sprite that is not on a page yet is only ordered, and its region is empty.</summary>
    public bool IsRehearsing { get; set; }

    /// <summary>While set, orders are for what may be shown some time, and wait for those about to be shown.</summary>
    public bool IsSpeculating { get; set; }

    /// <summary>The painter or the pool has rasters to paint yet, or to hand over.</summary>
    public bool IsPainting => painter is { IsIdle: false } || arriving.Count > 0;

    /// <summary>Lends the painter up to that many more threads for what is about to be shown.</summary>
    public void HurryPainting(int helpers) => painter?.Hurry(helpers);

    /// <summary>Whether <see cref="Foresee"/> can paint: a backdrop's size follows from the pixel density of the last frame.</summary>
    public bool CanForesee => painter is not null && density > 0;

    /// <summary>Has backdrops painted in the background for the next scene, each on a thread of the pool.</summary>
    /// <remarks>One after the other, on the painter, they took longer than building the scene.</remarks>
    public void Foresee(IEnumerable<Sprite?> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (sprite is not null && IsBackdrop(sprite))
            {
                foreseen.Add(Plan(sprite, level: 0).PaintInPool());
            }
        }
    }

    /// <summary>
    /// Makes the pixels of a shared page, kept as a spare, until each kind has one page more, in use or spare, than any
    /// scene has held of it: the driver takes long to set up a page, and a scene may need one more than the last.
    /// One page a call; false once each kind has its page more.
    /// </summary>
    public bool MakePageAhead()
    {
        foreach (var kind in SharedKinds)
        {
            var held = pages.Count(page => page.Kind == kind) + spares.Count(spare => spare.Kind == kind);
            if (held <= mostPagesHeld[(int)kind])
            {
                var side = AtlasPage.SideFor(kind, held);
                spares.Add(new Spare(kind, side, CreatePixels(side, side)));
                return true;
            }
        }

        return false;
    }

    /// <summary>Lets go of what the last scene showed, but for letters and the like, as long as those fit on one page.</summary>
    public void BeginScene()
    {
        var isCluttered = pages.Count(page => page.Kind == PageKind.Small) > 1;
        DropPages(page => isCluttered || page.Kind != PageKind.Small);
        foreach (var raster in foreseen)
        {
            ordered[raster.Slot] = raster;
        }

        arriving.AddRange(foreseen);
        foreseen.Clear();
    }

    public void BeginFrame(float pixelDensity)
    {
        UseDensity(pixelDensity);
        CollectPainted();
    }

    /// <summary>Sprites are painted for the pixel density of the frames to come.</summary>
    public void UseDensity(float pixelDensity)
    {
        if (MathF.Abs(pixelDensity - density) > density * 0.03f)
        {
            density = pixelDensity;
            DropPages(static _ => true);
            foreseen.Clear();
        }
    }

    /// <param name="scale">The size that the sprite is shown at, over its native size.</param>
    public AtlasRegion Find(Sprite sprite, float scale)
    {
        var level = LevelOf(sprite, scale);

        // Much of what is rehearsed is never shown, so a magnified sprite gets only its stand-in, at a quarter of the memory.
        level -= IsRehearsing && level > 0 ? 1 : 0;
        // Nearly every sprite of a frame is found placed, and taken without wrapping its region.
        var slot = SlotOf(sprite, level);
        return IsPlaced(slot) ? regions[slot] : Supply(sprite, level);
    }

    /// <summary>Has the background paint the sprite at the size that it is about to be shown at, unless that is done.</summary>
    public void Order(Sprite sprite, float scale)
    {
        var level = LevelOf(sprite, scale);
        if (painter is not null && Placed(sprite, level) is null && !ordered.ContainsKey(SlotOf(sprite, level)))
        {
            Commission(painter, Plan(sprite, level), isAwaited: true);
        }
    }

    public void Dispose()
    {
        painter?.Dispose();
        pages.ForEach(static page => page.Dispose());
        spares.ForEach(static spare => spare.Pixels.Dispose());
    }

    private static bool IsBackdrop(Sprite sprite) => sprite.Size.X > BackdropSide || sprite.Size.Y > BackdropSide;

    private static int LevelOf(Sprite sprite, float scale) =>
        IsBackdrop(sprite) ? 0 : Math.Clamp(MathF.ILogB(scale * 1.5f), -LevelReach, LevelReach);

    private static int SlotOf(Sprite sprite, int level) => (sprite.Id * LevelCount) + level + LevelReach;

    private AtlasRegion? Placed(Sprite sprite, int level)
    {
        var slot = SlotOf(sprite, level);
        return IsPlaced(slot) ? regions[slot] : null;
    }

    private bool IsPlaced(int slot) => slot < regions.Length && regions[slot].Page is { IsDisposed: false };

    private AtlasRegion Supply(Sprite sprite, int level)
    {
        var raster = ordered.GetValueOrDefault(SlotOf(sprite, level)) ?? Plan(sprite, level);
        if (painter is null || (IsRehearsing ? default(AtlasRegion) : StandIn(sprite, level)) is not { } meanwhile)
        {
            return Place(raster);
        }

        if (!ordered.ContainsKey(raster.Slot))
        {
            Commission(painter, raster, isAwaited: !IsSpeculating);
        }

        return meanwhile;
    }

    /// <summary>Has the raster painted in the background, and keeps it until it is placed.</summary>
    private void Commission(BackgroundPainter painter, Raster raster, bool isAwaited)
    {
        if (isAwaited && raster.Kind == PageKind.Backdrop)
        {
            // With pixels of their own, the threads of the pool raised the peak memory.
            ordered.Add(raster.Slot, raster = raster.WithPixels());
            painter.OrderBeside(raster);
        }
        else
        {
            ordered.Add(raster.Slot, raster);
            painter.Order(raster, isAwaited);
        }
    }

    /// <summary>
    /// A sprite that grows or shrinks gets by for a frame or two on a larger raster, or on the next smaller one.
    /// </summary>
    private AtlasRegion? StandIn(Sprite sprite, int level)
    {
        for (var larger = level + 1; larger <= LevelReach; larger++)
        {
            if (Placed(sprite, larger) is { } region)
            {
                return region;
            }
        }

        return level > -LevelReach ? Placed(sprite, level - 1) : null;
    }

    private Raster Plan(Sprite sprite, int level)
    {
        // On a coarse screen, spare texels keep outlines crisp where a sprite lands between pixels.
        var oversampling = density < 0.75f && !IsBackdrop(sprite) ? 1.5f : 1;
        var wanted = sprite.Size * density * oversampling * MathF.ScaleB(1, level);
        var limited = Vector2.Clamp(wanted, new Vector2(4), new Vector2(LargestTexture));
        var size = new SKSizeI((int)MathF.Ceiling(limited.X), (int)MathF.Ceiling(limited.Y));
        var side = Math.Max(size.Width, size.Height);
        var kind = IsBackdrop(sprite) ? PageKind.Backdrop
            : side > LargestShared ? PageKind.Large
            : side > SmallSide * density * oversampling ? PageKind.Medium
            : PageKind.Small;
        return new Raster(sprite, SlotOf(sprite, level), size, kind);
    }

    /// <summary>
    /// Places some of what the painter has finished, as much as a frame can upload besides its own work. A new shared page
    /// ends it, as the driver takes as long to set one up as to upload a frame's worth.
    /// </summary>
    public void CollectPainted()
    {
        var pixels = 0;
        for (; pixels < PixelsCollectedPerFrame && painter is not null && painter.TryCollect(out var raster);)
        {
            // Otherwise a frame could not wait and has placed it already, or the scene or the window's size has changed.
            if (ordered.GetValueOrDefault(raster.Slot) == raster)
            {
                var sharedPages = sharedPagesMade;
                Place(raster);
                pixels += sharedPagesMade == sharedPages ? raster.Area : PixelsCollectedPerFrame;
            }

            raster.Bitmap.Dispose();
        }

        // Backdrops that the pool has finished, unless a frame has had to wait for them. One that failed is left to raise
        // its fault in the frame that draws it.
        for (var i = arriving.Count - 1; i >= 0 && pixels < PixelsCollectedPerFrame; i--)
        {
            if (arriving[i] is { IsDone: true } raster)
            {
                arriving.RemoveAt(i);
                if (raster.IsPainted && ordered.GetValueOrDefault(raster.Slot) == raster)
                {
                    Place(raster);
                    pixels += raster.Area;
                }
            }
        }
    }

    private AtlasRegion Place(Raster raster)
    {
        ordered.Remove(raster.Slot);
        if (raster.Slot >= regions.Length)
        {
            // Copied by hand, as a generic resize was compiled in a frame.
            var grown = new AtlasRegion[raster.Slot * 2];
            regions.CopyTo(grown, 0);
            regions = grown;
        }

        using var bitmap = raster.Bitmap;
        return regions[raster.Slot] = FindRoom(bitmap, raster.Kind);
    }

    private AtlasRegion FindRoom(SKBitmap bitmap, PageKind kind)
    {
        foreach (var page in pages)
        {
            if (page.Kind == kind && page.Place(bitmap) is { } region)
            {
                return region;
            }
        }

        var side = AtlasPage.SideFor(kind, pages.Count(page => page.Kind == kind));
        var spare = spares.FindIndex(spare => spare.Kind == kind && spare.Side == side);
        pages.Add(new AtlasPage(kind, bitmap, side, CreatePixels, spare < 0 ? null : spares[spare].Pixels));
        if (spare >= 0)
        {
            spares.RemoveAt(spare);
        }
        else if (pages[^1].IsOfFixedSize)
        {
            sharedPagesMade++;
        }

        mostPagesHeld[(int)kind] = Math.Max(mostPagesHeld[(int)kind], pages.Count(page => page.Kind == kind));

        return pages[^1].Place(bitmap) is { } placed ? placed : throw new InvalidOperationException("A new page has no room.");
    }

    private IPagePixels CreatePixels(int width, int height) =>
        textures?.Create(width, height) ?? SurfacePixels.Create(gpu, width, height);

    private void DropPages(Predicate<AtlasPage> isUnwanted)
    {
        ordered.Clear();
        foreach (var page in pages.FindAll(isUnwanted))
        {
            if (page.IsOfFixedSize)
            {
                spares.Add(new Spare(page.Kind, page.Side, page.Retire()));
            }
            else
            {
                page.Dispose();
            }
        }

        pages.RemoveAll(static page => page.IsDisposed);
    }

    private sealed record Spare(PageKind Kind, int Side, IPagePixels Pixels);
}
