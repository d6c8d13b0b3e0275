namespace Orehold.Playtest;

/// <summary>How one player's campaign went.</summary>
internal sealed record CampaignRecord(bool IsSkilled, int Seed)
{
    public List<RunRecord> Runs { get; } = [];

    /// <summary>The content that has not turned up yet, such as "enemy Goblin".</summary>
    public HashSet<string> Unseen { get; } = [];

    public bool IsFinished { get; set; }

    /// <summary>The logged error or the stall that ended it.</summary>
    public string? Fault { get; set; }

    public string Player => IsSkilled ? "skilled" : "idle";

    public int ChaptersWon => Runs.Count(run => run.IsWon);

    public bool HasFailed => Fault is not null || (IsSkilled && !IsFinished);

    public bool WonAtOnce(int chapter) => Runs.Exists(run => run is { IsWon: true, Attempt: 1 } && run.Chapter == chapter);
}
