/*
 * Reads an SVG file both as one picture to paint and as XML, to find the groups that mark parts.
 * Each part's sprite paints that shared picture, shifted so that the part's box starts at the
 * canvas origin.
 */
using System.Xml;

namespace Orehold.Engine.Rigs;

/// <summary>An SVG file that holds a rig's parts side by side, each a group with "data-part" and "data-box".</summary>
internal sealed class RigSheet
{
    private readonly Dictionary<string, RigPart> parts = [];
    private readonly SvgPicture picture;

    public RigSheet(string file)
    {
        picture = new SvgPicture(file);
        using var reader = XmlReader.Create(file);
        while (reader.ReadToFollowing("g"))
        {
            if (reader.GetAttribute("data-part") is { } name)
            {
                var box = new Vector4(SvgSprite.Numbers(reader.GetAttribute("data-box")!));
                // Expects a lone translate: "translate(40 60)" leaves "40 60", the pivot.
                var translation = reader.GetAttribute("transform")?["translate(".Length..^1] ?? "0 0";
                parts[name] = Cut(name, box, new Vector2(SvgSprite.Numbers(translation)));
            }
        }
    }

    public RigPart? Find(string? name) => name is null ? null : parts.GetValueOrDefault(name);

    public void Prepare() => picture.Prepare();

    private RigPart Cut(string name, Vector4 box, Vector2 pivotOnSheet)
    {
        var (left, top, size) = (box.X, box.Y, new Vector2(box.Z, box.W));
        var sprite = new Sprite(name, size, canvas =>
        {
            // With the pivot at 40, 60 and a box from -5, -10, this shifts by -35, -50.
            canvas.Translate(-pivotOnSheet.X - left, -pivotOnSheet.Y - top);
            picture.Paint(canvas);
        });
        // Flips to y up: top -10 and height 30 span -20 to 10.
        return new RigPart(sprite, new Box(new Vector2(left, -top - size.Y), new Vector2(left + size.X, -top)));
    }
}
