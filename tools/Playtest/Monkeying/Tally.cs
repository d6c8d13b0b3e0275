namespace Orehold.Playtest;

/// <summary>Counts what a monkey has come across, since one that never left the first screen proves nothing.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);

    public int this[string name] => counts.GetValueOrDefault(name);

    public void Add(string name, int count = 1) => counts[name] = this[name] + count;

    public void Add(Tally other)
    {
        foreach (var (name, count) in other.counts)
        {
            Add(name, count);
        }
    }

    public override string ToString() => string.Join('\n', counts.Select(entry => $"{entry.Value,9}  {entry.Key}"));
}
