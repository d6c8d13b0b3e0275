using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>
/// A picture that can be painted at any resolution. Painting is put off until it is drawn, so sizes cost nothing.
/// </summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    private static int count;

    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static Sprite Solid { get; } = new("solid", new Vector2(8), static canvas => canvas.DrawColor(SKColors.White));

    /// <summary>The native size, in logical pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The margins that keep their size when the sprite is stretched: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    public bool IsSliced => Slice != Vector4.Zero;

    /// <summary>Does the slow part of painting ahead of time. May be called on any thread.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The same picture, nearly white but for its darkest lines. A tint cannot do that, as it only darkens.</summary>
    public Sprite Bleached => field ??= Bleach();

    internal int Id { get; } = Interlocked.Increment(ref count);

    /// <summary>Paints the sprite over a whole new bitmap.</summary>
    public SKBitmap Rasterize(int width, int height) => Rasterize(Blank(width, height));

    /// <summary>Paints the sprite over the whole bitmap, and hands it back.</summary>
    public SKBitmap Rasterize(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        paint(canvas);
        return bitmap;
    }

    /// <summary>A bitmap of the kind that sprites are painted on.</summary>
    internal static SKBitmap Blank(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public override string ToString() => name;

    private Sprite Bleach() => new(name, size, canvas =>
    {
        // Each channel gains a multiple of the brightness above that of an outline.
        const float R = 0.36f, G = 0.6f, B = 0.2f, Floor = -0.15f;
        using var filter = SKColorFilter.CreateColorMatrix(
            [1 + R, G, B, 0, Floor, R, 1 + G, B, 0, Floor, R, G, 1 + B, 0, Floor, 0, 0, 0, 1, 0]);
        using var layer = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(layer);
        paint(canvas);
        canvas.Restore();
    });
}
