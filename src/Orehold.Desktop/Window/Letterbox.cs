using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>The logical screen, centred in a window's pixels at the largest size that keeps its shape.</summary>
public readonly record struct Letterbox(Vector2 ScreenSize, SKSizeI Window)
{
    public SKRect Area
    {
        get
        {
            var size = ScreenSize * Scale;
            return SKRect.Create((Window.Width - size.X) / 2, (Window.Height - size.Y) / 2, size.X, size.Y);
        }
    }

    private float Scale => MathF.Min(Window.Width / ScreenSize.X, Window.Height / ScreenSize.Y);

    /// <summary>Window pixels count from the top left, screen points from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;
}
