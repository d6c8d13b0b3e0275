namespace Orehold.Engine.Tweening;

/// <summary>
/// A change over time, in game time and eased out unless told otherwise. It belongs to a target node and dies with it.
/// <see cref="NodeTweens"/> has the common ones.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private LoopKind? loop;
    private bool isRealTime;
    private bool isKilled;
    private Tween? predecessor;
    private double elapsed;

    /// <param name="begin">Called when the tween first moves, to note starting values; returns what applies the progress.</param>
    public Tween(Node target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        Host.Current.Tweens.Add(this);
    }

    public Node Target { get; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsAlive => !isKilled && !IsComplete && Target.Exists;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    internal bool IsSwept { get; private set; }

    public static Tween Number(Node target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => progress => set(float.Lerp(from, to, progress)));

    /// <summary>A tween that changes nothing, for its completion.</summary>
    public static Tween Delay(Node target, float seconds) => new(target, seconds, static () => static _ => { });

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Repeats for ever.</summary>
    public Tween Looping(LoopKind kind)
    {
        loop = kind;
        return this;
    }

    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    /// <summary>
    /// For a tween that moves a fast collider: while it plays, frames are cut into steps too short to skip a contact.
    /// </summary>
    public Tween Swept()
    {
        IsSwept = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs after the last update, unless the tween is killed.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>
    /// Holds <paramref name="next"/> back until this tween completes, and returns it. Killing this one kills it too.
    /// </summary>
    public Tween Then(Tween next)
    {
        next.predecessor = this;
        return next;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => isKilled = true;

    internal void Advance(float gameStep, float realStep)
    {
        var step = isRealTime ? realStep : gameStep;
        if (!IsPlaying || step <= 0 || IsHeldBack())
        {
            return;
        }

        // The step in which the predecessor ended is shared with it, not counted twice.
        elapsed += predecessor is null ? step : Math.Clamp(predecessor.elapsed - predecessor.duration, 0, step);
        predecessor = null;
        if (elapsed < 0)
        {
            return;
        }

        try
        {
            var passes = duration > 0 ? elapsed / duration : 1;
            var isLast = loop is null && passes >= 1 - 1e-6;
            (apply ??= begin())(isLast ? 1 : Progress(passes));
            if (isLast && !isKilled)
            {
                IsComplete = true;
                completed?.Invoke();
            }
        }
        catch (Exception error) when (error is not FatalException)
        {
            isKilled = true;
            Log.Error(error);
        }
    }

    private bool IsHeldBack()
    {
        if (predecessor is not { IsComplete: false })
        {
            return false;
        }

        isKilled |= !predecessor.IsAlive;
        return true;
    }

    private float Progress(double passes)
    {
        var pass = (long)passes;
        var t = (float)(passes - pass);
        return loop switch
        {
            LoopKind.Yoyo when pass % 2 == 1 => ease.At(1 - t),
            LoopKind.Incremental => pass + ease.At(t),
            _ => ease.At(t),
        };
    }
}
