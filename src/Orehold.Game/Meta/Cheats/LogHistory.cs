/*
 * Keeps the latest log lines in a queue held by the host, from which LogViewer reads; nothing is
 * kept before StartRecording.
 */
using Microsoft.Extensions.Logging;

namespace Orehold.Game.Meta;

/// <summary>The latest lines of the log, across scenes, for the <see cref="LogViewer"/>.</summary>
public sealed class LogHistory
{
    private const int Capacity = 200;

    private readonly Queue<(LogLevel Level, string Text)> lines = new();

    public static IEnumerable<(LogLevel Level, string Text)> Lines => Host.State<LogHistory>().lines;

    /// <summary>
    /// To be called once: a second subscription would store each line twice.
    /// </summary>
    public static void StartRecording() => Log.Written += Host.State<LogHistory>().Record;

    private void Record(LogLevel level, string text)
    {
        if (lines.Count == Capacity)
        {
            lines.Dequeue();
        }

        lines.Enqueue((level, text));
    }
}
