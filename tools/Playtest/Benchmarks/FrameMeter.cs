using System.Diagnostics;
using Orehold.Desktop;

namespace Orehold.Playtest;

/// <summary>Times the frames of a scripted game, in the real window or without one.</summary>
internal sealed class FrameMeter(bool isWindowed) : HostShell, IDisposable
{
    public static readonly LaunchOptions Launch = new() { WaitsForDisplay = false, WindowSize = new Vector2(432, 963) };

    private List<FrameSample>? samples;
    private DesktopHost? desktop;

    public GameWindow Window => desktop!.Window;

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
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        if (desktop is null)
        {
            base.RunFrame(seconds);
        }
        else
        {
            desktop.RunFrame(seconds);
        }

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        samples?.Add(new FrameSample(milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, Time.Delta, kind));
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
}
