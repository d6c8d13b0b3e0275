namespace Orehold.Game.Framework;

/// <summary>Turns its node for ever, also while the game is paused.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnAnimate() => Node.LocalRotation = (Node.LocalRotation - (degreesPerSecond * Time.RealDelta)) % 360;
}
