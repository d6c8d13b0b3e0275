/*
 * Sorts log lines by level into three lists that stay in memory. Errors is also a debt:
 * HeadlessHost calls ThrowIfErrors at the end of its disposal, and only errors removed through
 * TakeErrors before then escape it.
 */
using Microsoft.Extensions.Logging;

namespace Orehold.Playtest;

/// <summary>Keeps the log in memory.</summary>
public sealed class RecordingLogger : ILogger
{
    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The analytics events sent so far.</summary>
    public IEnumerable<string> DesignEvents =>
        Infos.Where(line => line.StartsWith(LocalAnalytics.LogPrefix)).Select(line => line[LocalAnalytics.LogPrefix.Length..]);

    /// <summary>Hands over the errors logged so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        // The copy has to come before the clearing, as the caller would otherwise receive an
        // emptied list.
        List<string> taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    public void ThrowIfErrors()
    {
        if (Errors.Count > 0)
        {
            // Taking the errors empties the list, so a second call does not raise them again.
            throw new InvalidOperationException("Errors were logged:\n" + string.Join('\n', TakeErrors().Distinct().Take(20)));
        }
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var lines = logLevel switch
        {
            >= LogLevel.Error => Errors,
            LogLevel.Warning => Warnings,
            _ => Infos,
        };
        // An exception's full text takes the place of the formatted message, whose own words are
        // then not kept.
        lines.Add(exception?.ToString() ?? formatter(state, exception));
    }
}
