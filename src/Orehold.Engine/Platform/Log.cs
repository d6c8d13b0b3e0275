using Microsoft.Extensions.Logging;

namespace Orehold.Engine.Platform;

/// <summary>The host's log.</summary>
public static class Log
{
    /// <summary>Whether <see cref="Debug"/> lines are kept. Ask first where building the line costs time.</summary>
    public static bool IsVerbose => Host.Current.Options.Logger.IsEnabled(LogLevel.Debug);

    /// <summary>Raised for every line that is kept.</summary>
    public static event Action<LogLevel, string>? Written
    {
        add => Host.State<Listeners>().Written += value;
        remove => Host.State<Listeners>().Written -= value;
    }

    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Error(Exception error) => Write(LogLevel.Error, error.Message, error);

    /// <summary>Runs the action; an exception is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error) when (error is not FatalException)
        {
            Error(error);
        }
    }

    private static void Write(LogLevel level, string message, Exception? error)
    {
        var logger = Host.Current.Options.Logger;
        if (logger.IsEnabled(level))
        {
            // Messages carry names and values from files; one line each keeps them from passing for other lines.
            message = LogText.OneLine(message);
            logger.Log(level, default, message, error, static (text, _) => text);
            Host.State<Listeners>().Written?.Invoke(level, message);
        }
    }

    private sealed class Listeners
    {
        public Action<LogLevel, string>? Written;
    }
}
