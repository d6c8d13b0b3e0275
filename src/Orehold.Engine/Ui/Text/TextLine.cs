namespace Orehold.Engine.Ui;

/// <summary>A range of glyphs, and its width in shares of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
