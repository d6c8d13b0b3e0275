namespace Orehold.Engine.Rendering;

/// <summary>A sprite in the world, measured in world units and placed by its node's pivot.</summary>
public sealed class WorldSprite : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>When set, the sprite is stretched to this size along its slices.</summary>
    public Vector2? SlicedSize { get; set; }

    /// <summary>Local units to one pixel of the sprite.</summary>
    public float PixelSize { get; set; } = 1 / Screen.PixelsPerUnit;

    public Vector2 Size => SlicedSize ?? Sprite?.Size * PixelSize ?? Vector2.Zero;

    /// <summary>The drawn rectangle, in the node's space.</summary>
    public Box Bounds => new(-Size * Node.Pivot, Size * (Vector2.One - Node.Pivot));

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Sprite is null)
        {
            return;
        }

        if (SlicedSize is null)
        {
            batch.Draw(Sprite, Bounds, Color);
        }
        else
        {
            batch.DrawSliced(Sprite, Bounds, Color, PixelSize);
        }
    }
}
