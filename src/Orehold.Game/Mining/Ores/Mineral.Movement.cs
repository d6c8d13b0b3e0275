namespace Orehold.Game.Mining;

// Patrolling and drifting.
public sealed partial class Mineral
{
    /// <summary>A patrol sets off once the mine has slid into view.</summary>
    private const float PatrolDelay = 0.51f;

    private const float PatrolSecondsPerUnit = 2;

    public void StartMove()
    {
        if (mineInfo.MoveTarget is [_, _, ..])
        {
            var target = mineInfo.moveTarget * MineGeometry.MapUnit;
            var seconds = PatrolSecondsPerUnit * Vector2.Distance(Node.LocalPosition, target);
            Node.TweenLocalPosition(target, seconds).Eased(Ease.Linear).Looping(LoopKind.Yoyo).Delayed(PatrolDelay);
        }

        // The ore and its twin each cover one belt length and jump back, which looks like an endless belt.
        var belt = MineManager.Instance.flowModeValue;
        if (belt > 0)
        {
            Node.TweenLocalX(Node.LocalPosition.X - (belt * MineGeometry.Width), belt * MineTuning.FlowSeconds)
                .Eased(Ease.Linear).Looping(LoopKind.Restart);
        }
    }

    public void StopMove() => Node.PauseTweens();

    public void ContinueMove() => Node.PlayTweens();
}
