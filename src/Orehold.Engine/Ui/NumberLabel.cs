using System.Globalization;
using System.Text;

namespace Orehold.Engine.Ui;

/// <summary>A whole number, centred on its node. Unlike a <see cref="Label"/> it changes without allocating.</summary>
public sealed class NumberLabel : Graphic
{
    /// <summary>From the middle of a digit down to its baseline, as a share of the font size.</summary>
    private const float HalfDigit = 0.36f;

    public int Value { get; set; }

    public float FontSize { get; set; } = 40;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width and height of the digits, without their outline.</summary>
    public Vector2 Extent
    {
        get
        {
            Span<char> buffer = stackalloc char[11];
            return new Vector2(Advance(Digits(buffer)), 2 * HalfDigit) * FontSize;
        }
    }

    protected internal override void Draw(SpriteBatch batch)
    {
        Span<char> buffer = stackalloc char[11];
        var digits = Digits(buffer);
        var start = new Vector2(-Advance(digits) / 2, -HalfDigit);
        DrawDigits(batch, digits, start - new Vector2(0, Label.Drop), isOutline: true);
        DrawDigits(batch, digits, start, isOutline: true);
        DrawDigits(batch, digits, start, isOutline: false);
    }

    private static float Advance(ReadOnlySpan<char> digits)
    {
        var width = 0f;
        foreach (var digit in digits)
        {
            width += Glyph.Of(new Rune(digit)).Advance;
        }

        return width;
    }

    private ReadOnlySpan<char> Digits(Span<char> buffer)
    {
        Value.TryFormat(buffer, out var length, provider: CultureInfo.InvariantCulture);
        return buffer[..length];
    }

    private void DrawDigits(SpriteBatch batch, ReadOnlySpan<char> digits, Vector2 pen, bool isOutline)
    {
        foreach (var digit in digits)
        {
            var glyph = Glyph.Of(new Rune(digit));
            var area = new Box((pen + glyph.Bounds.Min) * FontSize, (pen + glyph.Bounds.Max) * FontSize);
            batch.Draw(isOutline ? glyph.Outline : glyph.Fill, area, isOutline ? OutlineColor.Faded(Color.A) : Color);
            pen.X += glyph.Advance;
        }
    }
}
