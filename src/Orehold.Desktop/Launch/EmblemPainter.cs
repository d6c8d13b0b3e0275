using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>
/// Paints the window's icon and the splash on another thread, as the first picture to be parsed takes long and the
/// window has its own opening to do meanwhile.
/// </summary>
internal sealed class EmblemPainter(Task<AssetFolder> assets)
{
    // Only the splash needs the window's size, so the parse and the icon do not wait for the window to open. A thread of
    // their own spares the window's thread the start of the pool of threads before the window opens.
    private readonly Task<(Sprite Emblem, SKBitmap Icon)?> parsed = assets.ContinueWith(
        listed => Parse(listed.Result), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    private Task<Painted?>? painting;

    /// <summary>Paints once the emblem is parsed, at the size of the window's splash.</summary>
    public void Paint(int splashSide) => painting = parsed.ContinueWith(
        parse => parse.Result is var (emblem, icon) ? new Painted(icon, emblem.Rasterize(splashSide, splashSide)) : null,
        TaskScheduler.Default);

    /// <summary>Whether <see cref="Show"/> would not wait.</summary>
    public bool IsPainted => painting?.IsCompleted ?? true;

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

    private static (Sprite, SKBitmap)? Parse(IAssetSource assets)
    {
        if (Assets.Sprite(assets, "icon/app") is not { } emblem)
        {
            return null;
        }

        emblem.Prepare?.Invoke();
        var icon = GameWindow.RasterizeIcon(emblem);
        return (emblem, icon);
    }

    private sealed record Painted(SKBitmap Icon, SKBitmap Splash);
}
