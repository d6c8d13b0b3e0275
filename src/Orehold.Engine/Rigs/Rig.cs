namespace Orehold.Engine.Rigs;

/// <summary>
/// Plays and draws a cut-out skeleton at its node. It has one track: a clip, and a queue behind it. A missing clip or skin
/// is logged and changes nothing.
/// </summary>
public sealed partial class Rig : Graphic
{
    /// <summary>Keeps summed frame steps from missing a due time by a rounding error.</summary>
    private const double Tolerance = 1e-5;

    private readonly List<(Playback Playback, double StartsAt)> queue = [];
    private Playback current;
    private Playback previous;

    /// <summary>Raised with the clip's name when a one-shot ends, and after each pass of a loop.</summary>
    public event Action<string>? Completed;

    /// <summary>Setting it goes back to the rest pose, the plain skin and look, and the skeleton's own mix time.</summary>
    public RigData? Data
    {
        get;
        set
        {
            field = value;
            queue.Clear();
            current = previous = default;
            (skin, Skin, look, Look) = (null, null, null, null);
            Mix = value?.Mix ?? 0;
            isPoseStale = true;
        }
    }

    /// <summary>The seconds over which one clip blends into the next.</summary>
    public float Mix { get; set; }

    /// <summary>Holds the pose, also through later calls of <see cref="Play"/>.</summary>
    public bool IsPaused { get; set; }

    public bool IsRealTime { get; set; }

    /// <summary>A finished one-shot stays current until it is replaced.</summary>
    public string? CurrentClip => current.Clip?.Name;

    /// <summary>The seconds since the current clip began.</summary>
    public float ClipTime => (float)current.Elapsed;

    /// <summary>Starts the clip from its beginning, and drops whatever was queued.</summary>
    public void Play(string clip, bool loop = false)
    {
        if (FindClip(clip) is { } found)
        {
            queue.Clear();
            Begin(new Playback(found, loop));
        }
    }

    /// <summary>Adds a clip behind the last one on the track.</summary>
    /// <param name="delay">Counted from the start of the clip before; 0 means at its end, less the mix time.</param>
    public void Queue(string clip, bool loop = false, float delay = 0)
    {
        var last = queue.Count > 0 ? queue[^1].Playback : current;
        if (last.Clip is null)
        {
            Play(clip, loop);
        }
        else if (FindClip(clip) is { } found)
        {
            var end = (PassesOf(last) + 1) * last.Clip.Duration;
            queue.Add((new Playback(found, loop), delay > 0 ? delay : Math.Max(0, end - Mix)));
        }
    }

    protected internal override void OnAnimate()
    {
        var step = IsRealTime ? Time.RealDelta : Time.Delta;
        if (IsPaused || step <= 0 || current.Clip is not { } clip)
        {
            return;
        }

        var passes = PassesOf(current);
        current.Elapsed += step;
        previous.Elapsed += step;
        isPoseStale = true;

        var handsOver = queue.Count > 0 && current.Elapsed + Tolerance >= queue[0].StartsAt;
        var completes = current.Loops
            ? PassesOf(current) > passes
            : !current.HasCompleted && (handsOver || current.Elapsed + Tolerance >= clip.Duration);
        current.HasCompleted |= completes;
        if (handsOver)
        {
            var (next, startsAt) = queue[0];
            queue.RemoveAt(0);
            Begin(next with { Elapsed = Math.Clamp(current.Elapsed - startsAt, 0, step) });
        }

        // Last, as a listener may well play something else.
        if (completes)
        {
            Completed?.Invoke(clip.Name);
        }
    }

    private static long PassesOf(in Playback playback) =>
        playback is { Loops: true, Clip.Duration: > 0 and var duration } ? (long)((playback.Elapsed + Tolerance) / duration) : 0;

    private void Begin(Playback next)
    {
        // A clip that is replaced before it has moved was never seen, so the blend still starts from the one before it.
        previous = current.Elapsed > 0 ? current : previous;
        current = next;
        isPoseStale = true;
    }

    private RigClip? FindClip(string name)
    {
        var clip = Data?.Clips.GetValueOrDefault(name);
        if (clip is null && Data is not null)
        {
            Log.Warning($"The rig {Data} has no clip {name}.");
        }

        return clip;
    }
}
