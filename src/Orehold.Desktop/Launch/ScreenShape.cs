using System.Globalization;

namespace Orehold.Desktop;

/// <summary>The shapes of screen that the game is laid out for: upright, and at most four times as tall as wide.</summary>
public static class ScreenShape
{
    public const string Example = "1080x1920";

    private const float LogicalWidth = 1080;
    private const float TallestShape = 4;

    /// <summary>The logical screen of a display such as "1080x1920", whose width is always the same; null for another shape.</summary>
    public static Vector2? TryParse(string text)
    {
        var heightOverWidth = text.Split('x', 'X') is [var width, var height] ? Side(height) / Side(width) : float.NaN;
        return heightOverWidth is > 1 and <= TallestShape
            ? new Vector2(LogicalWidth, MathF.Round(LogicalWidth * heightOverWidth))
            : null;

        static float Side(string digits) => int.TryParse(digits, NumberStyles.None, null, out var side) ? side : float.NaN;
    }
}
