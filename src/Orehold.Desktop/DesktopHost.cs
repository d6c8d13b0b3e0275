using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Orehold.Desktop;

/// <summary>A host in a real window, with real input and sound. Load a scene, then run it or drive it frame by frame.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int MinimizedNapMilliseconds = 50;

    private readonly GameWindow window;
    private readonly SdlAudio? audio;
    private readonly AssetWarmer warmer;
    private readonly EventPump events;

    public DesktopHost(LaunchOptions options, ILogger log)
    {
        var assets = AssetFolder.Shipped();
        PictureCache.Folder = Path.Combine(options.DataFolder, "cache");
        window = new GameWindow(options.ScreenSize, options.WaitsForDisplay);
        audio = SdlAudio.TryOpen();
        Host = new Host(new HostOptions
        {
            DataFolder = options.DataFolder,
            Assets = assets,
            Device = new SdlDevice(options.DataFolder),
            Logger = log,
            Audio = audio ?? (IAudioOutput)new SilentOutput(),
            ScreenSize = options.ScreenSize,
            Language = SdlDevice.PreferredLanguage(),
            IsDeveloper = options.IsDeveloper,
        });
        warmer = new AssetWarmer(Host.Options);
        events = new EventPump(Host, window);
        if (Assets.Sprite("icon/app") is { } icon)
        {
            window.SetIcon(icon);
            window.ShowSplash(icon);
        }

        Log.Info($"Orehold {App.Device.AppVersion} on {SDL_GetPlatform()}, {(audio is null ? "without" : "with")} sound.");
    }

    public Host Host { get; }

    public bool WantsToQuit => events.WasClosed || Host.WantsToQuit;

    /// <summary>Runs until the window is closed, the game asks to quit or the token is cancelled, and then tells the game.</summary>
    public void Run(CancellationToken stop)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        while (!WantsToQuit && !stop.IsCancellationRequested)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
        }

        Host.Quit();
        Log.Info("Closed.");
    }

    /// <summary>Takes in input, steps the game and shows the result. While the window is minimised everything rests.</summary>
    public void RunFrame(float seconds)
    {
        events.Poll();
        audio?.Update(isSuspended: window.IsMinimized);
        if (window.IsMinimized)
        {
            Thread.Sleep(MinimizedNapMilliseconds);
            return;
        }

        Host.Step(seconds);
        window.AcceptText(Input.IsTyping);
        window.Present();
    }

    public void Dispose()
    {
        warmer.Dispose();
        audio?.Dispose();
        window.Dispose();
        Host.Dispose();
        SDL_Quit();
    }
}
