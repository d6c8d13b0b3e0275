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
            own => own with { Seed = options.Seed, Clock = options.Clock });
        return desktop.Host;
    }

    public override void RunFrame(float seconds)
    {
        var kind = Scene.IsLoading ? FrameKind.SceneLoad
            : GameRoundManager.hasInitialized && GameRoundManager.Instance.isBattling && !BattleManager.Instance.HasOutcome
                ? FrameKind.Battle
            : FrameKind.Other;
        var (allocated, paused, start) =
            (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalPauseDuration(), Stopwatch.GetTimestamp());
        if (desktop is null)
        {
            base.RunFrame(seconds);
        }
        else
        {
            desktop.RunFrame(seconds);
        }

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var (allocation, pause) =
            (GC.GetAllocatedBytesForCurrentThread() - allocated, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        if (kind == FrameKind.SceneLoad)
        {
            sceneStart = Time.RealElapsed - Time.RealDelta;
        }

        samples?.Add(new FrameSample(milliseconds, allocation, Time.Delta, kind, Moment(), pause));
    }

    /// <summary>The frames that the action runs; others are not kept.</summary>
    public List<FrameSample> Record(Action play)
    {
        samples = [];
        play();
        (var recorded, samples) = (samples, null);
        return recorded;
    }

    public void Dispose() => desktop?.Dispose();

    private FrameMoment Moment() => new(
        Scene.Name,
        Time.RealElapsed - sceneStart,
        GameRoundManager.hasInitialized ? GameRoundManager.Instance.currentWave : null,
        Phase());
}
