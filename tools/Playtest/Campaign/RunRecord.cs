namespace Orehold.Playtest;

/// <summary>One attempt at a chapter, from the play button to the result.</summary>
internal sealed record RunRecord(int Chapter, int Attempt, int Rank)
{
    public List<WaveRecord> Waves { get; } = [];

    public bool IsWon { get; set; }

    public float Minutes { get; set; }

    /// <summary>The share of the gate's health that was left at the run's lowest point.</summary>
    public float LowestGate => Waves.Select(wave => wave.LowestGate).DefaultIfEmpty(1).Min();

    /// <summary>What aim alone paid: digs with a booster are left out.</summary>
    public IEnumerable<float> Digs =>
        Waves.Where(wave => wave is { Gold: not null, IsBoosted: false }).Select(wave => (float)wave.Gold!);
}
