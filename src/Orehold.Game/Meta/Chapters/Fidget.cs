namespace Orehold.Game.Meta;

/// <summary>Breaks a rig's idling with another clip at regular intervals.</summary>
public sealed class Fidget(string clip, float interval) : Component
{
    private float waited;

    protected override void OnUpdate()
    {
        if ((waited += Time.Delta) >= interval)
        {
            waited = 0;
            Node.Get<AnimationControllerBaseUI>()?.PlayAnimationOnceWithFollowing(clip, "Idle");
        }
    }
}
