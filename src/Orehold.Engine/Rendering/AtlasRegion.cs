namespace Orehold.Engine.Rendering;

/// <summary>Where a sprite lies on an atlas page, in texels from the top left.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, Vector2 Origin, Vector2 Size)
{
    /// <summary>The texel of a point given in fractions from the sprite's bottom left corner.</summary>
    public Vector2 Texel(Vector2 fraction) => Origin + (Size * new Vector2(fraction.X, 1 - fraction.Y));
}
