using System.Diagnostics;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>
/// A host in a real window, with real input and sound. Give it a start and run it, or load a scene and drive it frame by
/// frame.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on screen.";
    public const string WarmMessage = "All art and sound is ready.";
    public const string SmoothMessage = "The frames have run smoothly for a second.";

    private const int MinimizedNapMilliseconds = 50;

    /// <summary>
    /// Threads that the painting of a new scene may have besides the painter: with three, more painted pictures waited at
    /// once to be placed, and the peak memory of a chapter went over its mark.
    /// </summary>
    private const int SwitchPaintingHelpers = 1;

    /// <summary>How long a still picture may wait for a new scene's pictures before its first frame paints the rest.</summary>
    private static readonly TimeSpan LongestPaintingAhead = TimeSpan.FromSeconds(1);

    /// <summary>What the launch leaves to the home screen's first frames alone, a little over the second that ends it.</summary>
    private static readonly TimeSpan HomeScreenFirstFrames = TimeSpan.FromSeconds(1.5);

    /// <summary>Cores that the painting of the home screen may have besides the window's and the painter's.</summary>
    private static readonly int PaintingHelpers = Math.Clamp(Environment.ProcessorCount - 2, 0, 3);

    private readonly SdlAudio? audio;
    private readonly AssetWarmer warmer;
    private readonly EventPump events;
    private readonly EmblemPainter emblem;
    private readonly HostThread? boot;
    private readonly SmoothStart smoothStart = new();

    /// <summary>
    /// Known once the window is open and its first atlas pages are made, which the boot thread waits for before it orders
    /// what the first scene shows: until then the renderer is the window's thread's.
    /// </summary>
    private readonly TaskCompletionSource<SKRect> screenArea = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private long lastFrame;

    /// <summary>When the game's time went on after the last switch of scenes, whose frames did not step it.</summary>
    private long resumedAt;
    private bool showsGame;

    /// <param name="adjust">Lets a measurement bring its own seed and clock.</param>
    /// <param name="start">
    /// Loads the first scene for <see cref="Run"/>. The game is made and started at once, with the first frame's step, on a
    /// thread of its own, while this one opens the window. Without it, load a scene and drive the frames.
    /// </param>
    public DesktopHost(LaunchOptions options, ILogger log, Func<HostOptions, HostOptions>? adjust = null, Action? start = null)
    {
        NativeHeap.Settle();
        CodeWarmer.BeginLaunch(options.CacheFolder);
        PictureCache.Folder = options.CacheFolder;

        // The assets are listed, and the emblem parsed from them, while sound starts.
        var listing = Task.Factory.StartNew(
            AssetFolder.Shipped, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        emblem = new EmblemPainter(listing);

        // SDL starts its parts on this thread, and sound comes before the window, so that the start-up need not wait.
        GameWindow.SetHints();
        audio = SdlAudio.TryOpen();
        var assets = listing.GetAwaiter().GetResult();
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
            WritesBehind = true,
        };
        hostOptions = adjust?.Invoke(hostOptions) ?? hostOptions;
        boot = start is null ? null : HostThread.Boot(() => MakeHost(hostOptions), start, OrderFirstScene);
        Window = new GameWindow(options);
        emblem.Paint(Window.SplashSide);
        if (boot is null)
        {
            // A launch shows the splash's colour first (Run), as an empty window would.
            SdlDevice.StartControllers();
            while (!Window.IsDriverPrepared)
            {
                Window.PrepareDriver();
            }
        }

        Host = boot?.Host ?? MakeHost(hostOptions);
        warmer = new AssetWarmer(Host.Options);
        events = new EventPump(Host, Window);
    }

    public Host Host { get; }

    public GameWindow Window { get; }

    public bool WantsToQuit => events.WasClosed || Host.WantsToQuit;

    /// <summary>Told after each frame that shows the old scene while a switch of scenes is under way, for a measurement.</summary>
    public Action? SwitchFrameShown { get; set; }

    /// <summary>
    /// Shows the splash until the game has started, and then runs it until the window is closed, the game asks to quit or
    /// the token is cancelled.
    /// </summary>
    /// <exception cref="InvalidOperationException">The host was made without a start.</exception>
    public void Run(CancellationToken stop)
    {
        var boot = this.boot ?? throw new InvalidOperationException("The game was not started.");
        var lastStep = boot.StartedAt;
        lastFrame = Stopwatch.GetTimestamp();

        // The splash's colour fills the window at once, as an empty window's first frame would, while a thread aside has
        // the driver draw its first pictures and set up the first atlas pages, as the driver's first of each takes long.
        // The emblem comes onto the splash as soon as it is painted.
        Window.PrepareAside();
        ShowSplash();

        // After the first frame, which they would hold up, and before the input that they bring.
        SdlDevice.StartControllers();
        ShowSplashUntil(() => !Window.IsPreparing, stop);
        Window.EndPreparing();
        screenArea.SetResult(Window.ScreenArea);
        ShowSplashUntil(() => emblem.IsPainted, stop);
        emblem.Show(Window);
        ShowSplashUntil(() => boot.IsDone, stop);
        boot.HandOver();

        // The home screen comes whole, rather than a picture at a time. The boot thread has ordered its pictures.
        var paintingSince = Stopwatch.GetTimestamp();
        ShowSplashUntil(
            () => !Window.Renderer.IsPainting || Stopwatch.GetElapsedTime(paintingSince) > LongestPaintingAhead,
            stop,
            Window.Renderer.PlacePainted);
        Window.EndSplash();

        // The launch ends with the home screen's first frames, which the warm-up's work and collections would slow, and
        // so would the painting of what its hidden screens hold.
        warmer.StandAside();
        Window.Renderer.PutOffRehearsal(HomeScreenFirstFrames);
        if (!WantsToQuit && !stop.IsCancellationRequested)
        {
            NoteFrame();
            Show();
        }

        while (!WantsToQuit && !stop.IsCancellationRequested)
        {
            var now = NoteFrame();
            RunFrame((float)Stopwatch.GetElapsedTime(lastStep, now).TotalSeconds);
            lastStep = Math.Max(now, resumedAt);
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

        if (Scene.IsLoading && Scene.Name != "")
        {
            SwitchScene(seconds);
            return;
        }

        Host.Step(seconds);
        Show();
    }

    /// <summary>
    /// Completes a load on a thread of its own while this one shows the old scene's last picture, then paints what the new
    /// scene shows, and only then draws it, so that no frame waits for the building or the painting.
    /// </summary>
    private void SwitchScene(float seconds)
    {
        warmer.StandAside();

        // Each of these has a frame to itself: the old scene's picture, letting go of its pages, and ordering the new one's.
        // The new scene's backdrops wait for the first, as their painting took the cores that the driver needed to draw
        // the old scene once more.
        Window.Freeze();
        ShowFrozen();
        Window.Renderer.PaintNextBackdrops();
        var step = HostThread.Step(Host, seconds);

        // The new scene may need more pages than the last, and a frame of its own would wait for the driver to set one up.
        ShowFrozenUntil(() => step.IsDone, () => Window.Renderer.MakePageAhead());
        step.HandOver();
        Garbage.Collect();
        if (!WantsToQuit)
        {
            ShowFrozen();
            Window.Renderer.LeaveLastScene();
            ShowFrozen();
            var paintingSince = Stopwatch.GetTimestamp();
            Window.PaintAhead(SwitchPaintingHelpers);
            ShowFrozen();
            ShowFrozenUntil(
                () => !Window.Renderer.IsPainting || Stopwatch.GetElapsedTime(paintingSince) > LongestPaintingAhead,
                Window.Renderer.PlacePainted);
        }

        Window.Thaw();
        warmer.StandAside();
        resumedAt = Stopwatch.GetTimestamp();
        if (!WantsToQuit)
        {
            Show();
        }
    }

    /// <summary>Keeps the window alive through a switch of scenes; closing it ends the game once the switch is over.</summary>
    /// <param name="alongside">Work for the window's thread that the frames carry.</param>
    private void ShowFrozenUntil(Func<bool> isOver, Action? alongside = null)
    {
        while (!isOver() && !events.WasClosed)
        {
            events.PollWhileSwitching();
            if (Window.IsMinimized)
            {
                Thread.Sleep(MinimizedNapMilliseconds);
                continue;
            }

            alongside?.Invoke();
            ShowFrozen();
        }
    }

    private void ShowFrozen()
    {
        Window.PresentFrozen();
        NoteFrame();
        SwitchFrameShown?.Invoke();
    }

    private void Show()
    {
        Window.AcceptText(Input.IsTyping);
        Window.Present();
        showsGame = true;
        if (Time.Frame == 1)
        {
            Log.Info(FirstFrameMessage);
            CodeWarmer.EndLaunch();

            // Even on a first launch, the home screen's pictures are painted ahead without it, and its garbage would
            // stop the splash's frames.
            warmer.Start();
        }
    }

    /// <summary>Keeps the window alive while the game is busy elsewhere.</summary>
    /// <param name="alongside">Work for the window's thread that the splash's frames carry.</param>
    private void ShowSplashUntil(Func<bool> isOver, CancellationToken stop, Action? alongside = null)
    {
        while (!isOver() && !events.WasClosed && !stop.IsCancellationRequested)
        {
            ShowSplash(alongside);
        }
    }

    private void ShowSplash(Action? alongside = null)
    {
        NoteFrame();
        events.PollWhileStarting();
        if (Window.IsMinimized)
        {
            Thread.Sleep(MinimizedNapMilliseconds);
        }
        else
        {
            alongside?.Invoke();
            Window.PresentSplash();
        }
    }

    /// <summary>
    /// Lists and orders what the first scene shows on the boot thread, which has the game to itself until the hand-over:
    /// on the window's thread, that work and the code that it compiled the first time made the splash's frames slow.
    /// </summary>
    private void OrderFirstScene()
    {
        var area = screenArea.Task.GetAwaiter().GetResult();
        Window.Renderer.PaintAhead(area, PaintingHelpers);
        Window.Renderer.OrderAhead();
    }

    private Host MakeHost(HostOptions options)
    {
        var host = new Host(options);
        Log.Info($"Orehold {App.Device.AppVersion} on {SDL_GetPlatform()}, {(audio is null ? "without" : "with")} sound.");
        return host;
    }

    /// <summary>Times the frame that has just ended, splash or game, and tells when the launch has become smooth.</summary>
    /// <returns>The moment the next frame begins.</returns>
    private long NoteFrame()
    {
        var now = Stopwatch.GetTimestamp();
        if (smoothStart.Note(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds, showsGame))
        {
            Log.Info(SmoothMessage);
        }

        lastFrame = now;
        return now;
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
