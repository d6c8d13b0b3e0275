namespace Orehold.Engine.Ui;

/// <summary>Decides where the lines of a text end. Widths are in shares of the font size.</summary>
internal static class LineBreaker
{
    private const string NeverStartALine = "，。、；：！？）》」』…,.;:!?)%";
    private const string ClauseEnds = "，。；：！？,.;:!?";

    /// <summary>These fill only the left of their square. At a line's end the rest would push a centred text aside.</summary>
    private const string HalfEmpty = "，。、；：！？";
    private const float EmptyHalf = 0.45f;
    private const float NarrowingStep = 0.5f;

    private delegate bool BreakRule(List<PlacedGlyph> text, int next);

    /// <summary>Fills each line as far as it goes. Spaces among ideographs mark phrases, which stay whole if they can.</summary>
    public static List<TextLine> Break(List<PlacedGlyph> text, float room) =>
        HasPhrases(text) && Break(text, room, AfterSpaces) is var phrases && Widest(phrases) <= room
            ? phrases
            : Break(text, room, BetweenWords);

    /// <summary>The same number of lines, but broken at punctuation if that will do, and otherwise of even length.</summary>
    public static List<TextLine> Balance(List<PlacedGlyph> text, float room, List<TextLine> lines)
    {
        if (lines.Count == 1 || HasPhrases(text))
        {
            return lines;
        }

        if (Attempt(room, BetweenClauses) is { } clauses)
        {
            return clauses;
        }

        BreakRule rule = Attempt(room, OutsideHighlights) is null ? BetweenWords : OutsideHighlights;
        for (var width = room; width > 0 && Attempt(width, rule) is { } narrower; width = Widest(lines) - NarrowingStep)
        {
            lines = narrower;
        }

        return lines;

        List<TextLine>? Attempt(float width, BreakRule mayBreak) =>
            Break(text, width, mayBreak) is var tried && tried.Count == lines.Count && Widest(tried) <= width ? tried : null;
    }

    public static float Widest(List<TextLine> lines) => lines.Max(line => line.Width);

    /// <summary>A space between two ideographs only marks a phrase, and takes no room.</summary>
    public static float Advance(List<PlacedGlyph> text, int index) =>
        IsAmong(text[index].Glyph, " ") && IsIdeographic(text, index - 1) && IsIdeographic(text, index + 1)
            ? 0
            : text[index].Glyph.Advance;

    private static bool IsIdeographic(List<PlacedGlyph> text, int index) =>
        index >= 0 && index < text.Count && text[index].Glyph.IsIdeographic;

    private static bool HasPhrases(List<PlacedGlyph> text) =>
        text.Exists(placed => placed.Glyph.IsIdeographic) && text.Exists(placed => IsAmong(placed.Glyph, " "));

    private static bool AfterSpaces(List<PlacedGlyph> text, int next) => text[next - 1].Glyph.IsBlank && BetweenWords(text, next);

    /// <summary>After spaces, and anywhere in scripts that are written without them.</summary>
    private static bool BetweenWords(List<PlacedGlyph> text, int next)
    {
        var (before, after) = (text[next - 1].Glyph, text[next].Glyph);
        return !after.IsBlank
            && (before.IsBlank || before.IsIdeographic || after.IsIdeographic)
            && !IsAmong(after, NeverStartALine);
    }

    /// <summary>Names and amounts are coloured, and read badly in halves.</summary>
    private static bool OutsideHighlights(List<PlacedGlyph> text, int next) =>
        BetweenWords(text, next) && (text[next].Color is null || text[next].Color != text[next - 1].Color);

    private static bool BetweenClauses(List<PlacedGlyph> text, int next) =>
        BetweenWords(text, next)
        && IsAmong(text[next > 1 && text[next - 1].Glyph.IsBlank ? next - 2 : next - 1].Glyph, ClauseEnds);

    private static bool IsAmong(Glyph glyph, string characters) => characters.Contains((char)glyph.Character.Value);

    private static List<TextLine> Break(List<PlacedGlyph> text, float room, BreakRule mayBreak)
    {
        List<TextLine> lines = [];
        for (var start = 0; start <= text.Count;)
        {
            (var line, start) = TakeLine(text, start, room, mayBreak);
            lines.Add(line);
        }

        return lines;
    }

    private static (TextLine Line, int Next) TakeLine(List<PlacedGlyph> text, int start, float room, BreakRule mayBreak)
    {
        TextLine? lastBreak = null;
        float pen = 0, inked = 0;
        var end = start;
        for (; end < text.Count && text[end].Glyph.Character.Value != '\n'; end++)
        {
            var glyph = text[end].Glyph;
            if (end > start && mayBreak(text, end))
            {
                lastBreak = new TextLine(start, end, inked);
            }

            pen += Advance(text, end);
            inked = glyph.IsBlank ? inked : pen - (IsAmong(glyph, HalfEmpty) ? EmptyHalf : 0);
            if (inked > room && lastBreak is { } line)
            {
                return (line, line.End);
            }
        }

        return (new TextLine(start, end, inked), end + 1);
    }
}
