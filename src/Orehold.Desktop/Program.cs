/*
 * Reads the options, claims the data folder, opens the log and runs the desktop host until it
 * returns or a signal stops it. Main calls RunAlone, which holds the folder lock and the log
 * around Play. An exception from Play is logged in full there, then rethrown to Main, which shows
 * its message. The exit code is 0 after a normal end or the help text.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Orehold.Game;

namespace Orehold.Desktop;

/// <summary>Starts the game, and turns whatever stops it into one message and an exit code.</summary>
internal static class Program
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static readonly TimeSpan SecondCopyNoticeTime = TimeSpan.FromSeconds(4);

    private static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(args);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return BadUsage;
        }

        if (options.WantsHelp)
        {
            Console.WriteLine(LaunchOptions.Help);
            return 0;
        }

        try
        {
            return RunAlone(options);
        }
        catch (Exception error)
        {
            // A FatalException's message is already a whole sentence for the player, such as the
            // one about a missing display.
            Tell(error is FatalException ? error.Message : $"Orehold has to close: {error.Message}");
            return Failed;
        }
    }

    private static int RunAlone(LaunchOptions options)
    {
        using var folderLock = DataFolderLock.TryTake(options.DataFolder);
        if (folderLock is null)
        {
            // Nothing has gone wrong, so the notice does not wait to be dismissed.
            using var dismissal = new Timer(_ => Environment.Exit(Failed), null, SecondCopyNoticeTime, Timeout.InfiniteTimeSpan);
            // Blocks while the box is open. Dismissed within four seconds, it leads to the return
            // below; otherwise the timer ends the process with the same code.
            Tell($"Orehold is already running with the data folder {options.DataFolder}.");
            return Failed;
        }

        // Comes after the lock, so that a second copy never writes to or renames the first one's
        // log.
        using var log = new FileLogger(Path.Combine(options.DataFolder, "orehold.log"));
        try
        {
            Play(options, log);
            return 0;
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Critical, error.ToString());
            throw;
        }
    }

    private static void Play(LaunchOptions options, ILogger log)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);

        // The terminal that started the game has closed, or the session is ending.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, StopInOrder);
        using var desktop = new DesktopHost(options, log, start: GameScenes.Start);
        desktop.Run(stop.Token);

        void StopInOrder(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the using
            // declarations are disposed.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    private static unsafe void Tell(string message)
    {
        // Written first, as the box blocks and cannot appear without a display.
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }
}
