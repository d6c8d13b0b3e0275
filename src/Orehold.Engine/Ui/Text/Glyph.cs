/*
 * Turns a character into a fill sprite and an outline sprite, with the measurements that line
 * breaking and placing need. Glyphs come only from Of, which keeps them by character, so repeated
 * text reuses the same sprites. The constructor measures at NativeSize and divides by it, which
 * lets one glyph serve every font size. Both sprites share one frame, so drawing them in the same
 * area lines them up.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Orehold.Engine.Ui;

/// <summary>
/// One character as two white sprites, so that text is batched with everything else. Lengths are shares of the font size.
/// </summary>
internal sealed class Glyph
{
    private const float NativeSize = 48;
    private const float OutlineWidth = 0.21f;
    private const float LetterSpacing = 0.02f;

    private static readonly ConcurrentDictionary<Rune, Glyph> Known = new();
    private static readonly SKTypeface MainTypeface =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Black.ttf"));

    private Glyph(Rune character)
    {
        Character = character;
        IsBlank = Rune.IsWhiteSpace(character);
        using var font = FontFor(character, IsBlank);
        ReadOnlySpan<ushort> index = [font.GetGlyph(character.Value)];
        // Index 0 is a font's glyph for characters it lacks. Blanks are exempt, as they are not
        // drawn.
        IsMissing = index[0] == 0 && !IsBlank;
        Advance = (font.MeasureText(index) / NativeSize) + LetterSpacing;

        var shape = font.GetGlyphPath(index[0]) ?? new SKPath();
        // Half of the stroke falls outside the shape, so the frame grows by 0.21 * 48 / 2 = 5.04,
        // plus 2 to spare.
        var margin = (OutlineWidth * NativeSize / 2) + 2;
        var frame = SKRect.Inflate(shape.Bounds, margin, margin);
        // Skia's Y grows downwards and the engine's upwards, so top and bottom swap and change
        // sign.
        Bounds = new Box(new Vector2(frame.Left, -frame.Bottom) / NativeSize, new Vector2(frame.Right, -frame.Top) / NativeSize);
        Fill = CreateSprite(shape, frame, strokeWidth: 0);
        Outline = CreateSprite(shape, frame, OutlineWidth * NativeSize);
    }

    public Rune Character { get; }

    public bool IsBlank { get; }

    public bool IsMissing { get; }

    /// <summary>
    /// Everything from U+2E80 up counts, so Hangul and emoji break like ideographs too.
    /// </summary>
    public bool IsIdeographic => Character.Value >= 0x2E80;

    public float Advance { get; }

    /// <summary>The area of both sprites, from the start of the baseline.</summary>
    public Box Bounds { get; }

    public Sprite Fill { get; }

    public Sprite Outline { get; }

    public static Glyph Of(Rune character) => Known.GetOrAdd(character, static rune => new Glyph(rune));

    private static SKFont FontFor(Rune character, bool isBlank)
    {
        var font = new SKFont(MainTypeface, NativeSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // Falls back to a system font that has the character. If there is none, the main typeface
        // stays and its index 0 marks the glyph as missing.
        if (!isBlank && !font.ContainsGlyph(character.Value))
        {
            font.Typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], character.Value)
                ?? MainTypeface;
        }

        return font;
    }

    private Sprite CreateSprite(SKPath shape, SKRect frame, float strokeWidth) =>
        new(Character.ToString(), new Vector2(frame.Width, frame.Height), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-frame.Left, -frame.Top);
            canvas.DrawPath(shape, paint);
            if (strokeWidth > 0)
            {
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, strokeWidth);
                // Strokes over the fill already drawn, so the outline sprite is a solid, thicker
                // shape.
                canvas.DrawPath(shape, paint);
            }
        });
}
