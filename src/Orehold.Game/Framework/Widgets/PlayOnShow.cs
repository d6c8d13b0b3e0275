namespace Orehold.Game.Framework;

/// <summary>Plays a clip of its node's rig whenever the node appears.</summary>
public sealed class PlayOnShow(string clip) : Component
{
    protected override void OnActivate() => Node.Require<AnimationControllerBaseUI>().PlayAnimation(clip, force: true);
}
