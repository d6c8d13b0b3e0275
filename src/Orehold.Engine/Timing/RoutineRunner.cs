/*
 * Start runs a routine straight away, up to its first wait, and keeps it only if it has not ended
 * by then.
 */
namespace Orehold.Engine.Timing;

/// <summary>Resumes waiting routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance(Host.Current.Time);
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }

        return routine;
    }

    public void Advance()
    {
        var time = Host.Current.Time;
        // Steps may start routines, which appends to the list, so this pass indexes up to the
        // count it began with.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Advance(time);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
