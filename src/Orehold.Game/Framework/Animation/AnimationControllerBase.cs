namespace Orehold.Game.Framework;

/// <summary>Plays the animations of a rig in the world by name. Without a rig every operation does nothing.</summary>
public class AnimationControllerBase : Component
{
    private const float FallbackDuration = 0.2f;

    public Rig? animation;

    /// <summary>Found on first use, as callers also dress up nodes that have never been active.</summary>
    public virtual Rig? Skeleton => animation ??= Node.Find<Rig>(includeInactive: true);

    public string CurrentAnimationName => Skeleton?.CurrentClip ?? "";

    /// <summary>In the world an animation always restarts, forced or not.</summary>
    public virtual void PlayAnimation(string animationName, bool loop = false, bool force = false) =>
        Skeleton?.Play(animationName, loop);

    /// <summary>Plays the animation to its full length, then loops the follow-up.</summary>
    public void PlayAnimationOnceWithFollowing(string animationName, string following)
    {
        var duration = GetAnimationDuration(animationName);
        Skeleton?.Play(animationName);
        Skeleton?.Queue(following, loop: true, delay: duration);
    }

    /// <summary>Plays the animation a number of times, at least once, then loops the follow-up.</summary>
    public void PlayAnimationOnceWithFollowing(string animationName, int repeatCount, string following)
    {
        Skeleton?.Play(animationName);
        for (var played = 1; played < repeatCount; played++)
        {
            Skeleton?.Queue(animationName);
        }

        Skeleton?.Queue(following, loop: true);
    }

    public float GetAnimationDuration(string animationName)
    {
        var duration = Skeleton?.Data?.DurationOf(animationName);
        if (duration is null && Skeleton?.Data is not null)
        {
            Log.Warning($"Animation {animationName} not found!");
        }

        return duration ?? FallbackDuration;
    }

    public bool HasAnimation(string animationName) => Skeleton?.Data?.HasClip(animationName) == true;

    public void Pause() => Skeleton?.IsPaused = true;

    public void Resume() => Skeleton?.IsPaused = false;

    public void ChangeSkin(string skinName) => Skeleton?.SetSkin(skinName);

    /// <summary>The listener hears the name of each animation that reaches its end.</summary>
    public void SetAnimationEventHandler(Action<string> listener) => Skeleton?.Completed += listener;

    public void RemoveAnimationEventHandler(Action<string> listener) => Skeleton?.Completed -= listener;
}
