namespace Orehold.Game.Framework;

/// <summary>A burst of icons that waits for its turn.</summary>
/// <param name="subType">The rarity of general fragments, or the feature that is unlocked.</param>
public readonly record struct ResourceFlyObjData(
    Vector2 start, Node target, ResourceType resourceType, int amount, string subType, float scale);
