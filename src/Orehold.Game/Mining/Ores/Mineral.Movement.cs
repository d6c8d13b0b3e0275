namespace Orehold.Game.Mining;

// Patrolling, drifting and spinning.
public sealed partial class Mineral
{
    /// <summary>A patrol sets off once the mine has slid into view.</summary>
    private const float PatrolDelay = 0.51f;

    private const float PatrolSecondsPerUnit = 2;
    private const int ParabolaSamples = 10;

    public void StartMove()
    {
        if (mineInfo.MoveTarget is [_, _, ..])
        {
            Move();
        }

        if (MineManager.Instance.flowModeValue > 0)
        {
            moveFlow();
        }
    }

    public void StopMove() => Node.PauseTweens();

    public void ContinueMove() => Node.PlayTweens();

    /// <summary>Flies a node from this ore to a point of the world, bulging to the right of its way.</summary>
    public Tween MoveAlongParabola(Node moving, Vector2 target, float height, float duration)
    {
        var start = Node.Position;
        var crest = ((start + target) / 2) + (RotatePoint(target - start, -90).Normalized() * height);
        return moving.TweenPath(TweenPath.Curved(ParabolaSamples, start, crest, target), duration);
    }

    // The delay is the tween's own: a routine's wait would end on a frame, and so shift the patrol with the frame rate.
    private void Move()
    {
        var target = MineManager.formalizePosition(mineInfo.moveTarget);
        var seconds = PatrolSecondsPerUnit * Vector2.Distance(Node.LocalPosition, target);
        Node.TweenLocalPosition(target, seconds).Eased(Ease.Linear).Looping(LoopKind.Yoyo).Delayed(PatrolDelay);
    }

    // The ore and its twin each cover one belt length and jump back, which looks like an endless belt.
    private void moveFlow()
    {
        var belt = MineManager.Instance.flowModeValue;
        Node.TweenLocalX(Node.LocalPosition.X - (belt * MineGeometry.Width), belt * MineTuning.FlowSeconds)
            .Eased(Ease.Linear).Looping(LoopKind.Restart);
    }

    private void StartSpin(int level)
    {
        rotate.secondsPerRevolution = MineTuning.SecondsPerRevolution(level);
        if (rotate.secondsPerRevolution == 0)
        {
            Log.Error($"rotateLevel in {level} 配置参数有问题");
            return;
        }

        rotate.Spin();
    }
}
