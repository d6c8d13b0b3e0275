namespace Orehold.Game.Data;

/// <summary>A mine map, and when it may be drawn.</summary>
public sealed class SeedInfo
{
    public string Seed = "";
    public int RichLevel;

    /// <summary>The named variants of the map.</summary>
    public List<string> Groups = [];

    public int UnlockChapter;
    public int UnlockArea;
    public float flowMode;

    public bool isFlowMode => flowMode > 0;

    /// <summary>One key for each variant, or the bare seed for a map without variants.</summary>
    public IEnumerable<string> MapKeys => Groups is [] or ["", ..] ? [Seed] : Groups.Select(group => $"{Seed}|{group}");
}
