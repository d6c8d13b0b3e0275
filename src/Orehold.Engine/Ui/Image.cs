namespace Orehold.Engine.Ui;

/// <summary>A sprite in its node's rectangle: stretched along its slices if it has any, otherwise fitted inside.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Switch off to stretch a sprite that has no slices.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillKind FillKind { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override void Draw(SpriteBatch batch)
    {
        if (Sprite is null || Fill <= 0)
        {
            return;
        }

        var area = Node.Bounds;
        var part = FillKind == FillKind.FromRight ? new Box(new(1 - Fill, 0), Vector2.One) : new Box(Vector2.Zero, new(Fill, 1));
        if (Sprite.IsSliced)
        {
            // A bar keeps both rounded ends as it empties.
            batch.DrawSliced(Sprite, new Box(area.Min + (area.Size * part.Min), area.Min + (area.Size * part.Max)), Color);
            return;
        }

        if (KeepsAspect && Sprite != Sprite.Solid)
        {
            var room = area.Size / Sprite.Size;
            area = Box.Around(area.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }

        if (FillKind == FillKind.Radial)
        {
            batch.DrawRadial(Sprite, area, Color, Fill);
        }
        else
        {
            batch.Draw(Sprite, area, Color, part);
        }
    }
}
