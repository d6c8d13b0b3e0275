/*
 * Reads only the root element's attributes and leaves the drawing to an SvgPicture, which parses
 * the file on first Prepare or Paint.
 */
using System.Xml;

namespace Orehold.Engine.Rendering;

/// <summary>Reads a sprite's size and slices from the root element of its SVG file.</summary>
internal static class SvgSprite
{
    public static Sprite Load(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var size = new Vector2(Numbers(reader.GetAttribute("width")!)[0], Numbers(reader.GetAttribute("height")!)[0]);
        var picture = new SvgPicture(file);
        return new Sprite(Path.GetFileNameWithoutExtension(file), size, picture.Paint)
        {
            Slice = reader.GetAttribute("data-slice") is { } slice ? new Vector4(Numbers(slice)) : default,
            Prepare = picture.Prepare,
        };
    }

    /// <summary>
    /// Splits at single spaces and ignores the culture: "4 8 4 8" gives four floats, while "24px"
    /// or a doubled space throws.
    /// </summary>
    public static float[] Numbers(string text) => Array.ConvertAll(text.Split(' '), XmlConvert.ToSingle);
}
