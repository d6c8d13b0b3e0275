namespace Orehold.Game;

/// <summary>The layers of the drawing order, from back to front.</summary>
public static class SortLayers
{
    public const int Background = -2;

    /// <summary>What lies on the ground under the fighters.</summary>
    public const int Ground = -1;

    /// <summary>Fighters, ordered by their height on the field, and the mine.</summary>
    public const int BattleEnemy = 0;

    public const int Effects = 1;

    /// <summary>The interface, ordered by <see cref="UiOrder"/>.</summary>
    public const int UI = 2;
}
