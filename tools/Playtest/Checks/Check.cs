namespace Orehold.Playtest;

/// <summary>
/// One area's conditions on the shipped content. Every subclass is found and run on a freshly started game, and
/// whatever the game logs as a warning or an error meanwhile counts as a fault too.
/// </summary>
public abstract class Check
{
    private readonly List<string> faults = [];

    protected GameHost Game { get; private set; } = null!;

    /// <summary>The paths of the campaign's waves, of their variants and of speed mode's.</summary>
    protected static IEnumerable<string> EncounterTables =>
        Assets.Source.List("csv").Where(path => path.Contains("encounter", StringComparison.OrdinalIgnoreCase));

    public static List<Check> All() => Subclasses.Of<Check>();

    public List<string> FindFaults(HeadlessOptions? options = null)
    {
        try
        {
            using var game = Game = new GameHost(options);
            Log.Guard(Run);
            faults.AddRange([.. game.Log.TakeErrors(), .. game.Log.Warnings]);
        }
        catch (FatalException error)
        {
            faults.Add(error.Message);
        }

        return [.. faults.Distinct()];
    }

    /// <summary>The entries of a list cell; an empty cell holds one empty text.</summary>
    protected static List<string> Filled(IEnumerable<string> cell) => [.. cell.Where(entry => entry != "")];

    protected abstract void Run();

    /// <summary>Reports the fault unless the condition holds.</summary>
    protected void Require(bool condition, string fault)
    {
        if (!condition)
        {
            faults.Add(fault);
        }
    }

    protected void RequireSprite(string owner, string path) =>
        Require(Assets.Sprite(path) is not null, $"{owner}: no sprite {path}");

    protected void RequireTerm(string owner, string key) =>
        Require(LocalizationService.HasLocalization(key), $"{owner}: no term {key}");

    /// <summary>An empty name asks for no sound.</summary>
    protected void RequireSound(string owner, string name, string folder = "") =>
        Require(name == "" || Assets.Clip($"sfx/{folder}{name}") is not null, $"{owner}: no sound {folder}{name}");

    protected void RequireRig(string owner, string path, params IEnumerable<string> clips)
    {
        var rig = Assets.Rig(path);
        Require(rig is not null, $"{owner}: no rig {path}");
        foreach (var clip in Filled(clips))
        {
            Require(rig?.HasClip(clip) != false, $"{owner}: the rig {path} has no clip {clip}");
        }
    }

    protected void RequireRow<TKey, TRow>(string owner, string table, Dictionary<TKey, TRow> rows, TKey key)
        where TKey : notnull => Require(rows.ContainsKey(key), $"{owner}: {table} has no row {key}");
}
