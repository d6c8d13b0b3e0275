using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>A picture that can be painted at any resolution. Painting is put off until it is drawn, so sizes cost nothing.</summary>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    private static int count;

    /// <summary>Plain white, to be tinted and stretched.</summary>
    public static Sprite Solid { get; } = new("solid", new Vector2(8), static canvas => canvas.DrawColor(SKColors.White));

    public string Name => name;

    /// <summary>The native size, in logical pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The margins that keep their size when the sprite is stretched: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    public bool IsSliced => Slice != Vector4.Zero;

    /// <summary>Does the slow part of painting ahead of time. May be called on any thread.</summary>
    public Action? Prepare { get; init; }

    /// <summary>The same picture, washed almost white. A tint cannot do that, as it only darkens.</summary>
    public Sprite Bleached => field ??= Bleach();

    internal int Id { get; } = Interlocked.Increment(ref count);

    /// <summary>Paints the sprite over a whole new bitmap.</summary>
    public SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / size.X, height / size.Y);
        paint(canvas);
        return bitmap;
    }

    public override string ToString() => name;

    private Sprite Bleach() => new(name, size, canvas =>
    {
        paint(canvas);
        canvas.DrawColor(SKColors.White.WithAlpha(170), SKBlendMode.SrcATop);
    });
}
