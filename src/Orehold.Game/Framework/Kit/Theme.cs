namespace Orehold.Game.Framework;

/// <summary>The colours and type sizes that all screens share.</summary>
public static class Theme
{
    public const float TitleSize = 76;
    public const float ButtonSize = 56;
    public const float LabelSize = 46;
    public const float BodySize = 38;

    /// <summary>The smallest size that can be read in a small window.</summary>
    public const float SmallSize = 34;

    public static readonly Color Ink = Color.Hex(0x2A1A33);
    public static readonly Color Dim = Color.Hex(0x1E1450);
    public static readonly Color Letterbox = Color.Hex(0x16122E);
    public static readonly Color Navy = Color.Hex(0x3D4388);
    public static readonly Color Mist = Color.Hex(0xC5CBF5);
    public static readonly Color Parchment = Color.Hex(0xFFF3D9);
    public static readonly Color ParchmentText = Color.Hex(0x4A3358);
    public static readonly Color Gold = Color.Hex(0xFFCB2E);
    public static readonly Color Green = Color.Hex(0x6FD640);
    public static readonly Color Blue = Color.Hex(0x4AA8FA);
    public static readonly Color Red = Color.Hex(0xF0483E);
    public static readonly Color Purple = Color.Hex(0x9A55E8);

    /// <summary>A price that the wallet cannot meet.</summary>
    public static readonly Color Unaffordable = Color.Hex(0xF84B4B);
}
