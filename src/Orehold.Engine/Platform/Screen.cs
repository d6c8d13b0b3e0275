namespace Orehold.Engine.Platform;

/// <summary>The logical screen. Its points run from the bottom left corner, y up.</summary>
public static class Screen
{
    /// <summary>Logical pixels to one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => Host.Current.Options.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;
}
