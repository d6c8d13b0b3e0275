namespace Orehold.Playtest;

/// <summary>The world that a headless host runs in.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>The fake clock's first moment. Its time zone is UTC.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 10, 12, 0, 0, TimeSpan.Zero);

    public Vector2 ScreenSize { get; init; } = HostOptions.DefaultScreenSize;

    public string Language { get; init; } = "en";

    public bool IsDeveloper { get; init; }

    public HostShell Shell { get; init; } = new();

    /// <summary>A folder to use and leave behind, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Contents that replace or add to the shipped assets, by path such as "csv/seed.csv"; null hides a file.</summary>
    public Dictionary<string, string?> Files { get; init; } = [];
}
