using System.Text;

namespace Orehold.Engine.Ui;

/// <summary>
/// Reads colour and link tags. A tag left open holds to the end; anything else in angle brackets is plain text.
/// </summary>
internal static class RichText
{
    public static List<PlacedGlyph> Parse(string text)
    {
        var glyphs = new List<PlacedGlyph>(text.Length);
        Stack<Color>? colors = null;
        string? link = null;
        for (var i = 0; i < text.Length;)
        {
            var tagLength = text[i] == '<' ? text.IndexOf('>', i) - i + 1 : 0;
            if (tagLength > 0 && TryApply(text.Substring(i + 1, tagLength - 2).Split('=', 2), ref colors, ref link))
            {
                i += tagLength;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            glyphs.Add(new PlacedGlyph(Glyph.Of(rune), colors is { Count: > 0 } ? colors.Peek() : null, link));
            i += length;
        }

        return glyphs;
    }

    private static bool TryApply(string[] tag, ref Stack<Color>? colors, ref string? link)
    {
        switch (tag)
        {
            case ["color", var name] when Color.TryParse(name, out var color):
                (colors ??= new()).Push(color);
                return true;
            case ["/color"]:
                colors?.TryPop(out _);
                return true;
            case ["link", var identifier]:
                link = identifier.Trim('"');
                return true;
            case ["/link"]:
                link = null;
                return true;
            default:
                return false;
        }
    }
}
