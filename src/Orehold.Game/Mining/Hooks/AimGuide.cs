/*
 * Draws a row of dots downwards from the node, shifted a little further each frame by the elapsed
 * time, and smaller and fainter with distance.
 */
namespace Orehold.Game.Mining;

/// <summary>A fading row of dots that creeps down the line of fire.</summary>
public sealed class AimGuide : Graphic
{
    private const int Dots = 15;
    private const float Start = 0.8f;
    private const float Spacing = 0.2f;
    private const float DotsPerSecond = 2.5f;

    private readonly Sprite? dot = Assets.Sprite("ui/circle");

    protected override void Draw(SpriteBatch batch)
    {
        // Runs from 0 to 1 every 0.4 seconds. At the wrap each dot has reached the next one's
        // place, so the row seems to flow without a jump.
        var creep = (float)(Time.Elapsed * DotsPerSecond % 1);
        for (var i = 0; i < Dots && dot is not null; i++)
        {
            var strength = 1 - ((i + creep) / Dots);
            var size = new Vector2(float.Lerp(0.045f, 0.085f, strength));
            var centre = new Vector2(0, -Start - ((i + creep) * Spacing));
            // The second term is below 1 only for the first dot, which so fades in instead of
            // popping up at the start.
            batch.Draw(dot, Box.Around(centre, size), Color.Faded(MathF.Min(MathF.Sqrt(strength), i + creep)));
        }
    }
}
