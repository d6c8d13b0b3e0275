using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Orehold.Desktop;

/// <summary>A host in a real window, with real input and sound. Load a scene, then run it or drive it frame by frame.</summary>
public sealed class DesktopHost : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on screen.";
    public const string WarmMessage = "All art and sound is ready.";
    public const string SmoothMessage = "The frames have run smoothly for a second.";

    private const int MinimizedNapMilliseconds = 50;

    private readonly SdlAudio? audio;
    private readonly AssetWarmer warmer;
    private readonly EventPump events;

    /// <param name="adjust">Lets a measurement bring its own seed and clock.</param>
    public DesktopHost(LaunchOptions options, ILogger log, Func<HostOptions, HostOptions>? adjust = null)
    {
        var isFirstLaunch = !Directory.Exists(options.CacheFolder);
        CodeWarmer.BeginLaunch(options.CacheFolder);
        PictureCache.Folder = options.CacheFolder;
        var assets = AssetFolder.Shipped();
        var emblem = new EmblemPainter(assets);
        Window = new GameWindow(options);
        emblem.Paint(Window.SplashSide);
        audio = SdlAudio.TryOpen();
        var hostOptions = new HostOptions
        {
            DataFolder = options.DataFolder,
            Assets = assets,
            Device = new SdlDevice(options.DataFolder),
            Logger = log,
            Audio = audio ?? (IAudioOutput)new SilentOutput(),
            ScreenSize = options.ScreenSize,
            Language = SdlDevice.PreferredLanguage(),
            IsDeveloper = options.IsDeveloper,
        };
        Host = new Host(adjust?.Invoke(hostOptions) ?? hostOptions);
        warmer = new AssetWarmer(Host.Options);
        if (isFirstLaunch)
        {
            // The first frame has pictures to parse, and can use the help. On later launches it would only be held up.
            warmer.Start();
        }

        events = new EventPump(Host, Window);
        emblem.Show(Window);

        Log.Info($"Orehold {App.Device.AppVersion} on {SDL_GetPlatform()}, {(audio is null ? "without" : "with")} sound.");
    }

    public Host Host { get; }

    public GameWindow Window { get; }

    public bool WantsToQuit => events.WasClosed || Host.WantsToQuit;

    /// <summary>Runs until the window is closed, the game asks to quit or the token is cancelled.</summary>
    public void Run(CancellationToken stop)
    {
        var smoothStart = new SmoothStart();
        var lastFrame = Stopwatch.GetTimestamp();
        while (!WantsToQuit && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
            if (smoothStart.Note(seconds))
            {
                Log.Info(SmoothMessage);
            }

            RunFrame((float)seconds);
            lastFrame = now;
        }

        Host.Quit();
        Log.Info("Closed.");
    }

    /// <summary>Takes in input, steps the game and shows the result. While the window is minimised everything rests.</summary>
    public void RunFrame(float seconds)
    {
        events.Poll();
        audio?.Update(isSuspended: Window.IsMinimized);
        if (Window.IsMinimized)
        {
            Thread.Sleep(MinimizedNapMilliseconds);
            return;
        }

        var leavesScene = Scene.IsLoading && Scene.Name != "";
        Host.Step(seconds);
        if (leavesScene)
        {
            Garbage.Collect();
        }

        Window.AcceptText(Input.IsTyping);
        Window.Present();
        if (Time.Frame == 1)
        {
            Log.Info(FirstFrameMessage);
            CodeWarmer.EndLaunch();
            warmer.Start();
        }
    }

    public void Dispose()
    {
        warmer.Dispose();
        audio?.Dispose();
        Window.Dispose();
        Host.Dispose();
        SDL_Quit();
    }
}
