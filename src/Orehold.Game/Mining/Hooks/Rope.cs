namespace Orehold.Game.Mining;

/// <summary>A straight stretch of rope. Its twists are laid from the far end, so they travel with the drill.</summary>
public sealed class Rope : Graphic
{
    private readonly Sprite? twist = Assets.Sprite("mine/rope");

    public float Length { get; set; }

    protected override void Draw(SpriteBatch batch)
    {
        if (twist is null)
        {
            return;
        }

        var size = twist.Size * MineGeometry.Pixel;
        for (var bottom = -Length; bottom < 0; bottom += size.Y)
        {
            var top = MathF.Min(0, bottom + size.Y);
            batch.Draw(twist, new Box(new Vector2(-size.X / 2, bottom), new Vector2(size.X / 2, top)), Color);
        }
    }
}
