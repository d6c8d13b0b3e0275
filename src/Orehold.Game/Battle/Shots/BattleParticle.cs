namespace Orehold.Game.Battle;

/// <summary>An effect that plays one animation and then takes itself off the field.</summary>
public sealed class BattleParticle : Component
{
    /// <summary>Where it waits for its next use; without one it is destroyed.</summary>
    public Stack<BattleParticle>? spares;

    private float remaining;

    public void StartPlay(string anim)
    {
        var rig = Node.Require<AnimationControllerBase>();
        rig.PlayAnimation(anim);
        remaining = rig.GetAnimationDuration(anim);
    }

    protected override void OnUpdate()
    {
        if ((remaining -= Time.Delta) > 0)
        {
            return;
        }

        if (spares is null)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
            spares.Push(this);
        }
    }
}
