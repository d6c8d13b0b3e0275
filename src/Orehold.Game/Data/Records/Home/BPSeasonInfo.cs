namespace Orehold.Game.Data;

/// <summary>A season of the battle pass. Its first and last day are written day/month/year.</summary>
public sealed class BPSeasonInfo
{
    public string identifier = "";
    public string StartTime = "";
    public string EndTime = "";

    /// <summary>The moment at which the first game day of the season begins.</summary>
    public DateTime StartTimeValue { get; set; }

    /// <summary>The moment at which its last game day ends.</summary>
    public DateTime EndTimeValue { get; set; }
}
