namespace Orehold.Engine.Ui;

/// <summary>A text broken into lines, at the largest font size at which it fits.</summary>
internal sealed class TextLayout
{
    // In shares of the font size.
    private const float LineHeight = 1.2f;
    private const float FirstLineHeight = 1;
    private const float Baseline = 0.86f;

    private const string NeverStartALine = "，。、；：！？）》」』…,.;:!?)%";

    public TextLayout(TextRequest request)
    {
        Request = request;
        var source = RichText.Parse(request.Text);
        List<Line> lines = [];
        for (FontSize = request.FontSize; ; FontSize = MathF.Max(request.MinFontSize, FontSize - 2))
        {
            BreakLines(source, request.Room.X / FontSize, lines);
            Size = new Vector2(lines.Max(line => line.Width), FirstLineHeight + ((lines.Count - 1) * LineHeight)) * FontSize;
            Overflows = source.Count > 0 && (Size.X > request.Room.X + 1 || Size.Y > request.Room.Y + 1);
            if (!Overflows || FontSize <= request.MinFontSize)
            {
                break;
            }
        }

        Place(source, lines);
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    /// <summary>The visible characters.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    public string? LinkAt(Vector2 point) => Glyphs.Find(placed =>
        placed.Link is not null
        && Box.Around(placed.Pen + (new Vector2(placed.Glyph.Advance / 2, 0.35f) * FontSize), new Vector2(LineHeight * FontSize))
            .Contains(point)).Link;

    /// <summary>Lines break after spaces, and anywhere in scripts that are written without them.</summary>
    private static bool MayBreakBetween(Glyph before, Glyph after) =>
        !after.IsBlank
        && (before.IsBlank || before.IsIdeographic || after.IsIdeographic)
        && !NeverStartALine.Contains((char)after.Character.Value);

    private static void BreakLines(List<PlacedGlyph> source, float room, List<Line> lines)
    {
        lines.Clear();
        for (var start = 0; start <= source.Count;)
        {
            var (line, next) = TakeLine(source, start, room);
            lines.Add(line);
            start = next;
        }
    }

    private static (Line Line, int Next) TakeLine(List<PlacedGlyph> source, int start, float room)
    {
        Line? lastBreak = null;
        float pen = 0, inked = 0;
        var end = start;
        for (; end < source.Count && source[end].Glyph.Character.Value != '\n'; end++)
        {
            var glyph = source[end].Glyph;
            if (end > start && MayBreakBetween(source[end - 1].Glyph, glyph))
            {
                lastBreak = new Line(start, end, inked);
            }

            pen += glyph.Advance;
            inked = glyph.IsBlank ? inked : pen;
            if (inked > room && lastBreak is { } line)
            {
                return (line, line.End);
            }
        }

        return (new Line(start, end, inked), end + 1);
    }

    private void Place(List<PlacedGlyph> source, List<Line> lines)
    {
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            var pen = new Vector2((Size.X - (width * FontSize)) * Request.LineAlignment, -(Baseline + (row * LineHeight)) * FontSize);
            for (var i = start; i < end; pen.X += source[i++].Glyph.Advance * FontSize)
            {
                if (!source[i].Glyph.IsBlank)
                {
                    Glyphs.Add(source[i] with { Pen = pen });
                }
            }
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
