using System.Text;
using Microsoft.Extensions.Logging;

namespace Orehold.Desktop;

/// <summary>Appends to a log file. When that is full it becomes the one ".old" file and a new one begins.</summary>
public sealed class FileLogger(string path, int largestSize = 512 * 1024) : ILogger, IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Write(logLevel, exception?.ToString() ?? formatter(state, exception));

    public void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes($"{DateTime.Now:s} [{level}] {message}\n");
        lock (gate)
        {
            try
            {
                Append(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk costs the log, not the game.
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > largestSize)
        {
            Close();
            File.Move(path, path + ".old", overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    // Unbuffered, so that the last lines survive a crash.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
