namespace Orehold.Engine.Ui;

/// <summary>Everything that decides how a text is laid out.</summary>
/// <param name="LineAlignment">0 for lines flush left, 0.5 for centred ones, 1 for flush right.</param>
internal readonly record struct TextRequest(string Text, float FontSize, float MinFontSize, Vector2 Room, float LineAlignment);
