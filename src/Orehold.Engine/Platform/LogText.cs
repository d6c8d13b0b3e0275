using System.Globalization;
using System.Text;

namespace Orehold.Engine.Platform;

/// <summary>Writes text into the log so that it can neither forge a line nor flood the file.</summary>
public static class LogText
{
    private const int LongestQuote = 40;

    /// <summary>The text with every control character written as an escape, so that it stays on one line.</summary>
    public static string OneLine(string text) => text.Any(NeedsEscape) ? Escaped(text, quoting: false) : text;

    /// <summary>Text from outside the game, in quotes, escaped and cut short.</summary>
    public static string Quote(string text)
    {
        var cut = text.Length <= LongestQuote
            ? text.Length
            : LongestQuote - (char.IsHighSurrogate(text[LongestQuote - 1]) ? 1 : 0);
        var quoted = '"' + Escaped(text[..cut], quoting: true) + '"';
        return cut == text.Length ? quoted : $"{quoted}… ({text.Length} characters)";
    }

    private static bool NeedsEscape(char character) =>
        char.IsControl(character) || CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Format;

    private static string Escaped(string text, bool quoting)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                '"' or '\\' when quoting => $@"\{character}",
                _ when NeedsEscape(character) => $@"\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }
}
