namespace Orehold.Game.Mining;

/// <summary>The tags by which hooks and ores tell the mine's colliders apart.</summary>
internal static class MineTags
{
    public const string Wall = "wall";
    public const string Ground = "ground";
    public const string Tip = "tip";
}
