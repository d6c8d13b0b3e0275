/*
 * Names the values that Mineral compares with a map row's ContentType to choose how an ore looks,
 * reacts and scores.
 */
namespace Orehold.Game.Mining;

/// <summary>The kinds of ore, as the map table spells them.</summary>
public static class OreKinds
{
    /// <summary>
    /// With nameof, renaming a constant also changes its text, which must still match the table.
    /// </summary>
    public const string Gold = nameof(Gold);
    public const string Sapphire = nameof(Sapphire);
    public const string Ruby = nameof(Ruby);
    public const string Stone = nameof(Stone);
    public const string Steel = nameof(Steel);
    public const string Reflect = nameof(Reflect);
    public const string Portals = nameof(Portals);
    public const string Bomb = nameof(Bomb);
    public const string Cask = nameof(Cask);
    public const string Bag = nameof(Bag);
    public const string Claw = nameof(Claw);
    public const string Dig = nameof(Dig);
}
