namespace Orehold.Engine.Ui;

/// <summary>
/// A character of a text with its markup, and the start of its baseline measured from the text's top left corner.
/// </summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Color? Color, string? Link, Vector2 Pen = default)
{
    public Box Area(Vector2 origin, float fontSize) =>
        new(origin + Pen + (Glyph.Bounds.Min * fontSize), origin + Pen + (Glyph.Bounds.Max * fontSize));
}
