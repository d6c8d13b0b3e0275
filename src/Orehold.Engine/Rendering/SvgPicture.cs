using SkiaSharp;
using Svg.Skia;

namespace Orehold.Engine.Rendering;

/// <summary>An SVG file, parsed when it is first painted.</summary>
internal sealed class SvgPicture(string file)
{
    private readonly Lazy<SKPicture> picture = new(() => SKPicture.Deserialize(PictureCache.Get(file, Record)));

    public void Prepare() => _ = picture.Value;

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    // The parser holds on to its whole document; a recording of the picture is a small fraction of that.
    private static byte[] Record(string file)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");
        using var recording = parsed.Serialize();
        return recording.ToArray();
    }
}
