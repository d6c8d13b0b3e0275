namespace Orehold.Game.Framework;

/// <summary>Keys such as "attack_w", built once each so that the battle can look them up without allocating.</summary>
public static class ComposedKey
{
    public static string Of(string name, string qualifier)
    {
        var known = Host.State<Cache>().Keys;
        if (!known.TryGetValue((name, qualifier), out var key))
        {
            known[(name, qualifier)] = key = $"{name}_{qualifier}";
        }

        return key;
    }

    private sealed class Cache
    {
        public Dictionary<(string, string), string> Keys { get; } = [];
    }
}
