namespace Orehold.Game.Data;

/// <summary>The things that fly to a counter when collected. The names are those of their pictures.</summary>
public enum ResourceType
{
    gold,
    sapphire,
    coin,
    gem,
    generalFragment,
    featureUnlock,
    bpExp,
}
