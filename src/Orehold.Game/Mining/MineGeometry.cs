namespace Orehold.Game.Mining;

/// <summary>
/// The measures that the mine's scene and its maps agree on. Maps are written in map units from their bottom left corner;
/// ores and hooks live in mine units, with the hooks' pivot at the origin.
/// </summary>
public static class MineGeometry
{
    public const float MapWidth = 270;

    /// <summary>From the foot of a map up to the pivot, in map units.</summary>
    public const float MapHeight = 470;

    /// <summary>A map's width in mine units.</summary>
    public const float Width = 4.46f;

    /// <summary>Mine units to one map unit.</summary>
    public const float MapUnit = Width / MapWidth;

    public const float Depth = MapHeight * MapUnit;

    /// <summary>World units to one mine unit, so that a map fills the screen's width.</summary>
    public const float WorldScale = 10.8f / Width;

    /// <summary>Mine units to one pixel of art.</summary>
    public const float Pixel = 1 / (Screen.PixelsPerUnit * WorldScale);

    public const float OreScale = 0.4f;

    /// <summary>An ore's own units to one step of a bar's size.</summary>
    public const float BarUnit = 0.04f;

    /// <summary>The rotation at which something that hangs straight down points along a direction.</summary>
    public static float RotationAlong(Vector2 direction) => Angles.Of(direction) + 90;
}
