namespace Orehold.Game.Framework;

/// <summary>Plays the animations of a rig that is part of the interface.</summary>
public sealed class AnimationControllerBaseUI : AnimationControllerBase
{
    public Rig? animation2;

    public override Rig? Skeleton => animation2 ??= Node.Find<Rig>(includeInactive: true);

    public string? CurrentAnimation => Skeleton?.CurrentClip;

    /// <summary>Unless forced, leaves the current animation alone, so that repeated calls do not restart an idle.</summary>
    public override void PlayAnimation(string animationName, bool loop = false, bool force = false)
    {
        if (force || CurrentAnimation != animationName)
        {
            animation2 = Node.Find<Rig>();
            animation2?.Play(animationName, loop);
        }
    }

    /// <summary>Shows another skeleton, whose animations switch without blending.</summary>
    public void InitSkeleton(string path)
    {
        if (Assets.Rig(path) is not { } data)
        {
            Log.Error($"No skeleton found at {path}.");
        }
        else if (Skeleton is { } rig)
        {
            rig.Data = data;
            rig.Mix = 0;
        }
    }

    public void HideWhenFinishAnimation()
    {
        RemoveAnimationEventHandler(Hide);
        SetAnimationEventHandler(Hide);
    }

    private void Hide(string finishedAnimation) => Node.Active = false;
}
