using System.Diagnostics;
using Orehold.Desktop;

namespace Orehold.Playtest;

/// <summary>Times the frames of a scripted game, in the real window or without one.</summary>
internal sealed class FrameMeter(bool isWindowed) : HostShell, IDisposable
{
    public static readonly LaunchOptions Launch = new() { WaitsForDisplay = false, WindowSize = new Vector2(432, 963) };

    private List<FrameSample>? samples;
    private DesktopHost? desktop;
    private double sceneStart;
    private (long Allocated, TimeSpan Paused, long Start) frameStart;

    /// <summary>Where the frames of a switch of scenes fall, which may not look at the game while it is busy elsewhere.</summary>
    private FrameMoment leaving;

    public GameWindow Window => desktop!.Window;

    /// <summary>What the run asks of the player at the moment, for a frame's <see cref="FrameMoment"/>.</summary>
    public Func<RunPhase?> Phase { get; set; } = () => null;

    public override Host Open(HostOptions options)
    {
        if (!isWindowed)
        {
            return base.Open(options);
        }

        desktop = new DesktopHost(
            Launch with { DataFolder = options.DataFolder },
            options.Logger,
            own => own with { Seed = options.Seed, Clock = options.Clock })
        {
            // They show the old scene and do not step the game.
            SwitchFrameShown = () => Note(FrameKind.SceneLoad, gameSeconds: 0, leaving),
        };
        return desktop.Host;
    }

    public override void RunFrame(float seconds)
    {
        var kind = Scene.IsLoading ? FrameKind.SceneLoad
            : GameRoundManager.hasInitialized && GameRoundManager.Instance.isBattling && !BattleManager.Instance.HasOutcome
                ? FrameKind.Battle
            : FrameKind.Other;
        if (kind == FrameKind.SceneLoad)
        {
            leaving = Moment();
        }

        BeginFrame();
        if (desktop is null)
        {
            base.RunFrame(seconds);
        }
        else
        {
            desktop.RunFrame(seconds);
        }

        if (kind == FrameKind.SceneLoad)
        {
            sceneStart = Time.RealElapsed - Time.RealDelta;
        }

        Note(kind, Time.Delta, Moment());
    }

    /// <summary>The frames that the action runs; others are not kept.</summary>
    /// <param name="expectedFrames">
    /// Room made for the frames before the first of them, as a list that grows to megabytes in the middle of a chapter sets
    /// off a full collection of the meter's own, which the game would not have had.
    /// </param>
    public List<FrameSample> Record(Action play, int expectedFrames = 0)
    {
        samples = new List<FrameSample>(expectedFrames);
        play();
        (var recorded, samples) = (samples, null);
        return recorded;
    }

    public void Dispose() => desktop?.Dispose();

    private void BeginFrame() =>
        frameStart = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), Stopwatch.GetTimestamp());

    /// <summary>Takes down the frame that has just been shown, and begins the next.</summary>
    private void Note(FrameKind kind, float gameSeconds, FrameMoment moment)
    {
        var milliseconds = Stopwatch.GetElapsedTime(frameStart.Start).TotalMilliseconds;
        var allocation = GC.GetAllocatedBytesForCurrentThread() - frameStart.Allocated;
        var pause = (GC.GetTotalPauseDuration() - frameStart.Paused).TotalMilliseconds;
        samples?.Add(new FrameSample(milliseconds, allocation, gameSeconds, kind, moment, pause));
        BeginFrame();
    }

    private FrameMoment Moment() => new(
        Scene.Name,
        Time.RealElapsed - sceneStart,
        GameRoundManager.hasInitialized ? GameRoundManager.Instance.currentWave : null,
        Phase());
}
