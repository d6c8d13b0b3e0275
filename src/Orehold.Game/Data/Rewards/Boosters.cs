namespace Orehold.Game.Data;

/// <summary>The mine's boosters.</summary>
public static class Boosters
{
    /// <summary>In the order of the booster bar.</summary>
    public static IReadOnlyList<string> Identifiers { get; } = ["Sapphire", "Refresh", "Book"];

    public static string Random() => Identifiers[Dice.Range(0, Identifiers.Count)];
}
