/*
 * A colour with its conversions: packed integers and text come in through Hex and TryParse, and
 * ToArgb packs four bytes to hand out. No channel is clamped before ToArgb, so values beyond 0 to
 * 1 survive blending and fading.
 */
using System.Globalization;

namespace Orehold.Engine.Rendering;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// The casts keep only the low eight bits of each shift, so bits above the 24th are ignored and
    /// opacity is 1.
    /// </summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#" with 3, 4, 6 or 8 hexadecimal digits, or a colour's name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        if (text is ['#', .. var digits])
        {
            return TryParseDigits(digits, out color);
        }

        // The web's "green" is a dark one; in running text the name means the pure colour.
        var named = System.Drawing.Color.FromName(text == "green" ? "lime" : text ?? "");
        // An unknown name or null gives transparent black here, and false below.
        color = Hex((uint)named.ToArgb()).WithAlpha(named.A / 255f);
        return named.IsKnownColor;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float factor) => this with { A = A * factor };

    internal uint ToArgb() => (Byte(A) << 24) | (Byte(R) << 16) | (Byte(G) << 8) | Byte(B);

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest: 0.5 becomes 127.5 + 0.5 = 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    private static bool TryParseDigits(string digits, out Color color)
    {
        // Doubles each short digit: "F80" becomes "FF8800", then "FF8800FF" once opacity is added.
        digits = digits.Length is 3 or 4 ? string.Concat(digits.Select(digit => new string(digit, 2))) : digits;
        digits = digits.Length == 6 ? digits + "FF" : digits;
        var parsed = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba);
        color = Hex(rgba >> 8).WithAlpha((byte)rgba / 255f);
        // "12345" also parses as a number, so the length decides too.
        return parsed && digits.Length == 8;
    }
}
