/*
 * The constructor does all the work: it parses the markup, breaks the lines at ever smaller sizes
 * until they fit or the minimum is reached, evens them out and places the visible glyphs. Nothing
 * is laid out again afterwards, so a changed request needs a new layout.
 */
namespace Orehold.Engine.Ui;

/// <summary>A text broken into lines, at the largest font size at which it fits.</summary>
internal sealed class TextLayout
{
    // In shares of the font size.
    private const float LineHeight = 1.2f;
    private const float FirstLineHeight = 1;
    private const float Baseline = 0.86f;

    public TextLayout(TextRequest request)
    {
        Request = request;
        var source = RichText.Parse(request.Text);
        List<TextLine> lines;
        // From 40 with a minimum of 35 it tries 40, 38, 36 and 35.
        for (FontSize = request.FontSize; ; FontSize = MathF.Max(request.MinFontSize, FontSize - 2))
        {
            lines = LineBreaker.Break(source, request.Room.X / FontSize);
            Size = new Vector2(LineBreaker.Widest(lines), FirstLineHeight + ((lines.Count - 1) * LineHeight)) * FontSize;
            Overflows = source.Count > 0 && (Size.X > request.Room.X + 1 || Size.Y > request.Room.Y + 1);
            if (!Overflows || FontSize <= request.MinFontSize)
            {
                break;
            }
        }

        // Size stays that of the first break, and balanced lines are aligned within that width.
        Place(source, LineBreaker.Balance(source, request.Room.X / FontSize, lines));
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    /// <summary>The visible characters.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>
    /// Tests a square of one line height around each linked glyph, which also covers narrow gaps
    /// between them. With no match, Find gives a default value whose Link is null.
    /// </summary>
    public string? LinkAt(Vector2 point) => Glyphs.Find(placed =>
        placed.Link is not null
        && Box.Around(placed.Pen + (new Vector2(placed.Glyph.Advance / 2, 0.35f) * FontSize), new Vector2(LineHeight * FontSize))
            .Contains(point)).Link;

    private void Place(List<PlacedGlyph> source, List<TextLine> lines)
    {
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            var indent = (Size.X - (width * FontSize)) * Request.LineAlignment;
            // Y is negative below the top: at size 40 the second baseline lies at -(0.86 + 1.2) *
            // 40 = -82.4.
            var pen = new Vector2(indent, -(Baseline + (row * LineHeight)) * FontSize);
            for (var i = start; i < end; pen.X += LineBreaker.Advance(source, i++) * FontSize)
            {
                if (!source[i].Glyph.IsBlank)
                {
                    Glyphs.Add(source[i] with { Pen = pen });
                }
            }
        }
    }
}
