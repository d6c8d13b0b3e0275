using System.Runtime.ExceptionServices;
using System.Text;

namespace Orehold.Engine.Platform;

/// <summary>
/// Writes files whole, as <see cref="AtomicFile"/> does: at once, or behind the game on a thread of their own, so that no
/// frame waits for the disk. The writes of a file reach the disk in the order asked, and one that has not begun gives way
/// to a later one of the same file. A refusal is told on the game's thread, in the frame after it or when the game waits.
/// </summary>
public sealed class FileWriter(bool writesBehind)
{
    private readonly Lock gate = new();
    private readonly List<Draft> waiting = [];
    private readonly Queue<(Draft Draft, ExceptionDispatchInfo Error)> failures = new();
    private Task drain = Task.CompletedTask;
    private bool isDraining;
    private string? writing;

    /// <summary>Replaces the file with the text, now or soon.</summary>
    /// <param name="refused">Told of a write that the disk or the folder refused.</param>
    public void Write(string path, string text, Action<Exception> refused)
    {
        var draft = new Draft(path, text, refused);
        lock (gate)
        {
            var index = waiting.FindIndex(waiting => waiting.Path == path);
            if (index >= 0)
            {
                waiting[index] = draft;
            }
            else
            {
                waiting.Add(draft);
            }

            if (writesBehind && !isDraining)
            {
                isDraining = true;
                drain = Task.Run(Drain);
            }
        }

        if (!writesBehind)
        {
            Drain();
            TellFailures();
        }
    }

    /// <summary>Whether a write of the file is still to come or under way.</summary>
    public bool IsPending(string path)
    {
        lock (gate)
        {
            return writing == path || waiting.Exists(waiting => waiting.Path == path);
        }
    }

    /// <summary>Waits until every write asked for is on the disk or refused, and tells of the refusals.</summary>
    public void Finish()
    {
        WaitForDrain();
        TellFailures();
    }

    /// <summary>Waits until every write asked for is on the disk or refused.</summary>
    internal void WaitForDrain()
    {
        while (true)
        {
            Task running;
            lock (gate)
            {
                if (!isDraining)
                {
                    return;
                }

                running = drain;
            }

            running.Wait();
        }
    }

    /// <summary>
    /// Tells the game of each write that was refused since it was last told, on its own thread. Anything else that went
    /// wrong is raised here, as it would have been by a write made at once.
    /// </summary>
    internal void TellFailures()
    {
        while (true)
        {
            (Draft Draft, ExceptionDispatchInfo Error) failure;
            lock (gate)
            {
                if (!failures.TryDequeue(out failure))
                {
                    return;
                }
            }

            if (failure.Error.SourceException is not (IOException or UnauthorizedAccessException))
            {
                failure.Error.Throw();
            }

            failure.Draft.Refused(failure.Error.SourceException);
        }
    }

    private void Drain()
    {
        while (true)
        {
            Draft next;
            lock (gate)
            {
                writing = null;
                if (waiting.Count == 0)
                {
                    isDraining = false;
                    return;
                }

                next = waiting[0];
                waiting.RemoveAt(0);
                writing = next.Path;
            }

            try
            {
                AtomicFile.Write(next.Path, Encoding.UTF8.GetBytes(next.Text));
            }
            catch (Exception error)
            {
                lock (gate)
                {
                    failures.Enqueue((next, ExceptionDispatchInfo.Capture(error)));
                }
            }
        }
    }

    private sealed record Draft(string Path, string Text, Action<Exception> Refused);
}
