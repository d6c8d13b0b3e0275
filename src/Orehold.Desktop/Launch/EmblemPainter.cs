using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>
/// Paints the window's icon and the splash on another thread, as the first picture to be parsed takes long and the
/// window has its own opening to do meanwhile.
/// </summary>
internal sealed class EmblemPainter(IAssetSource assets)
{
    private readonly Task<Sprite?> emblem = Task.Run(() => Assets.Sprite(assets, "icon/app"));
    private Task<Painted?>? painting;

    /// <summary>Paints once the emblem is parsed, at the size of the window's splash.</summary>
    public void Paint(int splashSide) => painting = emblem.ContinueWith(
        parsed => parsed.Result is { } sprite
            ? new Painted(GameWindow.RasterizeIcon(sprite), sprite.Rasterize(splashSide, splashSide))
            : null,
        TaskScheduler.Default);

    /// <summary>Waits for what is left of the painting, and hands it to the window.</summary>
    public void Show(GameWindow window)
    {
        if (painting?.GetAwaiter().GetResult() is { } painted)
        {
            using (painted.Icon)
            using (painted.Splash)
            {
                window.SetIcon(painted.Icon);
                window.KeepSplash(painted.Splash);
            }
        }
    }

    private sealed record Painted(SKBitmap Icon, SKBitmap Splash);
}
