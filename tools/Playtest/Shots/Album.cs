namespace Orehold.Playtest;

/// <summary>Collects the pictures and the faults of tours that run side by side.</summary>
public sealed class Album(string folder, int width)
{
    private readonly Lock gate = new();

    /// <summary>Each fault, and the place at which it was first seen.</summary>
    private readonly Dictionary<string, string> places = [];

    private readonly HashSet<string> names = [];

    public int PictureCount => names.Count;

    public List<string> Faults => [.. places.Select(fault => $"{fault.Value}: {fault.Key}").Order()];

    public void Save(HeadlessHost host, string name)
    {
        host.SavePng(Path.Combine(folder, name + ".png"), width);
        lock (gate)
        {
            names.Add(name);
        }
    }

    public void Report(string place, IEnumerable<string> faults)
    {
        lock (gate)
        {
            foreach (var fault in faults)
            {
                places.TryAdd(fault, place);
            }
        }
    }
}
