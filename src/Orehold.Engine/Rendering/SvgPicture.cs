using SkiaSharp;
using Svg.Skia;

namespace Orehold.Engine.Rendering;

/// <summary>An SVG file, parsed when it is first painted.</summary>
internal sealed class SvgPicture(string file)
{
    private readonly Lazy<SKPicture> picture = new(() => Parse(file));

    public void Prepare() => _ = picture.Value;

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    private static SKPicture Parse(string file)
    {
        // The parser holds on to its whole document; the picture alone is a small fraction of that.
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");
        using var recording = parsed.Serialize();
        return SKPicture.Deserialize(recording);
    }
}
