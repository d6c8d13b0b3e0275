namespace Orehold.Game.Mining;

/// <summary>Spins its node.</summary>
public sealed class OreRotate : Component
{
    public float secondsPerRevolution = 2;

    protected override void OnUpdate() => Node.LocalRotation += 360 / secondsPerRevolution * Time.Delta;
}
