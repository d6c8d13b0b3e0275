namespace Orehold.Game.Framework;

/// <summary>Moves an interface element between two points for ever, also while the game stands still.</summary>
public sealed class MoveLoop : Component
{
    public Vector2 startPosition;
    public Vector2 endPosition;
    public float duration = 1;
    public LoopKind loopType;

    protected override void OnStart()
    {
        Node.AnchoredPosition = startPosition;
        Node.TweenAnchoredPosition(endPosition, duration).Looping(loopType).InRealTime();
    }
}
