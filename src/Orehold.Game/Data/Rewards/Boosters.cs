namespace Orehold.Game.Data;

/// <summary>The mine's boosters.</summary>
public static class Boosters
{
    public const string Sapphire = nameof(Sapphire);
    public const string Refresh = nameof(Refresh);
    public const string Book = nameof(Book);

    /// <summary>In the order of the booster bar.</summary>
    public static IReadOnlyList<string> Identifiers { get; } = [Sapphire, Refresh, Book];

    public static string Random() => Identifiers.RandomItem();
}
