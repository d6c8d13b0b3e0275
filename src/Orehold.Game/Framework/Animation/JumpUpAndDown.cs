namespace Orehold.Game.Framework;

/// <summary>Bobs its node up and down for ever.</summary>
public sealed class JumpUpAndDown : Component
{
    private const float RiseSeconds = 0.5f;

    public float jumpHeight = 10;

    protected override void OnStart() => Node
        .TweenLocalPosition(Node.LocalPosition + new Vector2(0, jumpHeight), RiseSeconds)
        .Eased(Ease.Linear)
        .Looping(LoopKind.Yoyo);
}
