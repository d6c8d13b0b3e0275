using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Orehold.Playtest;

/// <summary>
/// Runs scenes without a window: a fixed step, a seed, a fake clock, a temporary data folder and scripted input. An error in
/// the log that nobody claims with <see cref="RecordingLogger.TakeErrors"/> is raised on disposal.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    private readonly HeadlessOptions options;
    private Renderer? renderer;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ??= new HeadlessOptions();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("orehold-").FullName;
        Clock = new FakeTimeProvider(options.StartTime);
        FrameSeconds = options.FrameSeconds;
        Host = CreateHost();
    }

    public Host Host { get; private set; }

    public string DataFolder { get; }

    /// <summary>Follows the frames; advance it to skip hours or days.</summary>
    public FakeTimeProvider Clock { get; }

    public RecordingLogger Log { get; } = new();

    public RecordingDevice Device { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public float FrameSeconds { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            options.Shell.RunFrame(FrameSeconds);
        }
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling((seconds / FrameSeconds) - 1e-3f));

    /// <summary>Runs until the condition holds, and fails if it does not in time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float timeoutSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
            {
                throw new TimeoutException(
                    $"Still waiting after {timeoutSeconds} s for {description}\n{string.Join('\n', Log.Errors)}");
            }

            Step();
        }
    }

    public void SavePng(string path, int width = 432) => (renderer ??= new Renderer()).SavePng(path, width);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        renderer?.Dispose();
        Host.Dispose();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        Log.ThrowIfErrors();
    }

    /// <summary>Swaps in a fresh host on the same data folder and clock, as after a crash.</summary>
    protected void ReplaceHost()
    {
        Host.Dispose();
        Host = CreateHost();
    }

    private Host CreateHost() => options.Shell.Open(new HostOptions
    {
        DataFolder = DataFolder,
        Assets = new PatchedAssets(options.Files, Path.Combine(DataFolder, "patches")),
        Device = Device,
        Logger = Log,
        Audio = Audio,
        Clock = Clock,
        Seed = options.Seed,
        ScreenSize = options.ScreenSize,
        Language = options.Language,
        IsDeveloper = options.IsDeveloper,
    });
}
