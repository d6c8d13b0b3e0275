namespace Orehold.Game.Mining;

/// <summary>Spins an ore. It has a node of its own below the ore, so that pausing the ore's tweens leaves it turning.</summary>
public sealed class OreRotate : Component
{
    public float secondsPerRevolution = 2;

    /// <summary>
    /// A tween moves between the contact checks of a frame, so the frame rate has no say in what a drill meets.
    /// </summary>
    public void Spin()
    {
        var ore = Node.Parent!;
        Tween.Number(
            Node, ore.LocalRotation, ore.LocalRotation + 360, secondsPerRevolution, degrees => ore.LocalRotation = degrees)
            .Eased(Ease.Linear).Looping(LoopKind.Restart);
    }

    public void Stop() => Node.KillTweens();
}
