using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>
/// Rasterises sprites at the canvas's pixel density when they are first drawn, once for each doubling or halving of the
/// size that they are shown at. Small ones share pages; a backdrop has a page of its own.
/// </summary>
internal sealed class SpriteAtlas(GRContext? gpu) : IDisposable
{
    private const int PageSide = 2048;
    private const int LargestTexture = 4096;
    private const int LevelReach = 2;
    private const int LevelCount = (2 * LevelReach) + 1;
    private const float BackdropSide = 640;
    private const int IdleFramesKept = 1800;

    private readonly List<AtlasPage> pages = [];
    private AtlasRegion[] regions = [];
    private AtlasPage? openPage;
    private float density;
    private long frame;

    public void BeginFrame(float pixelDensity)
    {
        frame++;
        var isResized = MathF.Abs(pixelDensity - density) > density * 0.03f;
        density = isResized ? pixelDensity : density;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (isResized || frame - pages[i].LastUsedFrame > IdleFramesKept)
            {
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
        }
    }

    /// <param name="scale">The size that the sprite is shown at, over its native size.</param>
    public AtlasRegion Find(Sprite sprite, float scale)
    {
        var isBackdrop = MathF.Max(sprite.Size.X, sprite.Size.Y) > BackdropSide;
        var level = isBackdrop ? 0 : Math.Clamp(MathF.ILogB(scale * 1.5f), -LevelReach, LevelReach);
        var index = (sprite.Id * LevelCount) + level + LevelReach;
        if (index >= regions.Length)
        {
            Array.Resize(ref regions, index * 2);
        }

        ref var region = ref regions[index];
        if (region.Page is not { IsDisposed: false })
        {
            region = Rasterize(sprite, level, isBackdrop);
        }

        region.Page.LastUsedFrame = frame;
        return region;
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    private AtlasRegion Rasterize(Sprite sprite, int level, bool isBackdrop)
    {
        // On a coarse screen, spare texels keep outlines crisp where a sprite lands between pixels.
        var oversampling = density < 0.75f && !isBackdrop ? 1.5f : 1;
        var wanted = sprite.Size * density * oversampling * MathF.ScaleB(1, level);
        var size = Vector2.Clamp(wanted, new Vector2(4), new Vector2(LargestTexture));
        using var bitmap = sprite.Rasterize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        if (isBackdrop || Math.Max(bitmap.Width, bitmap.Height) > PageSide / 3)
        {
            return AddPage(bitmap.Width, bitmap.Height, padding: 0).Place(bitmap)!.Value;
        }

        if (openPage is { IsDisposed: false } && openPage.Place(bitmap) is { } region)
        {
            return region;
        }

        openPage = AddPage(PageSide, PageSide, padding: 1);
        return openPage.Place(bitmap)!.Value;
    }

    private AtlasPage AddPage(int width, int height, int padding)
    {
        pages.Add(new AtlasPage(gpu, width, height, padding));
        return pages[^1];
    }
}
