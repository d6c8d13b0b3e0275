namespace Orehold.Engine.Timing;

/// <summary>
/// Steps spread over frames, started with <see cref="Component.Run"/>. Deactivating or destroying the owner ends them for good.
/// </summary>
public sealed class Routine
{
    /// <summary>Keeps summed frame steps from missing a due time by a rounding error.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly int ownerEpoch;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private long waitFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
        ended = !owner.Exists || !owner.Node.IsActiveInScene;
    }

    public bool IsRunning => !ended && owner.RoutineEpoch == ownerEpoch;

    public void Stop() => ended = true;

    /// <summary>Runs on to the next wait, if the last one is over.</summary>
    internal void Advance(FrameClock time)
    {
        try
        {
            if (IsRunning && IsDue(time))
            {
                RunToNextWait();
                waitFrame = time.Frame + 1;
            }
        }
        catch (Exception error) when (error is not FatalException)
        {
            ended = true;
            Log.Error(error);
        }
    }

    private bool IsDue(FrameClock time) =>
        time.Frame >= waitFrame
        && time.Elapsed + Tolerance >= wait.GameTime
        && time.RealElapsed + Tolerance >= wait.RealTime
        && (wait.Subject is not Func<bool> condition || condition());

    private void RunToNextWait()
    {
        while (true)
        {
            if (!steps.MoveNext())
            {
                if (callers is not { Count: > 0 })
                {
                    ended = true;
                    return;
                }

                steps = callers.Pop();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else if (wait.Subject is not Func<bool> condition || !condition())
            {
                return;
            }
        }
    }
}
