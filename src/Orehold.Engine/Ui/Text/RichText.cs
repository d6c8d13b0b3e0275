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
        OpenColors? colors = null;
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
            glyphs.Add(new PlacedGlyph(Glyph.Of(rune), colors?.Innermost, link));
            i += length;
        }

        return glyphs;
    }

    private static bool TryApply(string[] tag, ref OpenColors? colors, ref string? link)
    {
        switch (tag)
        {
            case ["color", var name] when Color.TryParse(name, out var color):
                (colors ??= new()).Open(color);
                return true;
            case ["/color"]:
                colors?.Close();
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

    /// <summary>
    /// The colours of the tags left open, the innermost last. An array rather than a stack of colours, whose generic code
    /// the runtime compiled for the first time in the frame that opened the first card screen.
    /// </summary>
    private sealed class OpenColors
    {
        private Color[] colors = new Color[2];
        private int count;

        public Color? Innermost => count > 0 ? colors[count - 1] : null;

        public void Open(Color color)
        {
            if (count == colors.Length)
            {
                var larger = new Color[count * 2];
                Array.Copy(colors, larger, count);
                colors = larger;
            }

            colors[count++] = color;
        }

        /// <summary>A closing tag with none open is passed over.</summary>
        public void Close() => count = Math.Max(0, count - 1);
    }
}
