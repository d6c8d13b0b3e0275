namespace Orehold.Game.Data;

/// <summary>Bonuses by key. A key is a name, perhaps with a fighter type or race: "attack", "attack_w".</summary>
public sealed class BuffManager
{
    public Dictionary<string, int> buffs = [];

    /// <summary>Combines the value with what is there, in the way that the buff table gives for the key's name.</summary>
    public void AddBuff(string type, int value)
    {
        buffs[type] = !buffs.TryGetValue(type, out var old) ? value : CombineKind(type) switch
        {
            "add" => old + value,
            "oppositeMultiply" => 100 - ((100 - old) * (100 - value) / 100),
            _ => old,
        };
    }

    public int GetBuffValue(string type) => buffs.GetValueOrDefault(type);

    /// <summary>The bonus for everybody plus the one for this type or race.</summary>
    public int GetBuffSum(string name, string qualifier) => GetBuffValue(name) + GetBuffValue(ComposedKey.Of(name, qualifier));

    public void ReduceBuffValue(string key, int value)
    {
        if (buffs.TryGetValue(key, out var old))
        {
            buffs[key] = old - value;
        }
    }

    public void ClearBuffValue(string type) => buffs.Remove(type);

    public void ClearBuff() => buffs.Clear();

    private static string CombineKind(string key)
    {
        var name = key.IndexOf('_') is >= 0 and var end ? key.AsSpan(0, end) : key;
        var table = CSVLoader.Instance.buffInfoDict.GetAlternateLookup<ReadOnlySpan<char>>();
        return table.TryGetValue(name, out var row) ? row.type : "add";
    }
}
