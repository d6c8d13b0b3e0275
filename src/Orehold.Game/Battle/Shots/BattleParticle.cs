namespace Orehold.Game.Battle;

/// <summary>An effect that plays one animation and then removes itself.</summary>
public sealed class BattleParticle : Component
{
    public void StartPlay(string anim, float time)
    {
        Node.Require<AnimationControllerBase>().PlayAnimation(anim);
        Node.Destroy(time);
    }
}
