/*
 * Keeps nodes, and arrays of nodes, under string keys. The constructor registers the single nodes
 * and WithArray the arrays; lookups leave out nodes that no longer exist. For a missing node
 * TryGet returns null, Get also logs an error, and the generic Get throws.
 */
namespace Orehold.Game.Framework;

/// <summary>The named parts of a cell or a screen, for code that serves several layouts.</summary>
public sealed class ReferenceCollector : Component
{
    private readonly Dictionary<string, Node> dict = [];
    private readonly Dictionary<string, Node[]> arrayDict = [];

    public ReferenceCollector(params ReadOnlySpan<(string Key, Node Value)> data)
    {
        foreach (var (key, value) in data)
        {
            // The first node under a key stays; a later one with the same key is dropped with a
            // warning.
            if (!dict.TryAdd(key, value))
            {
                Log.Warning($"ReferenceCollector: 重复的Key【{key}】，请确保唯一！");
            }
        }
    }

    public ReferenceCollector WithArray(string key, params Node[] values)
    {
        if (!arrayDict.TryAdd(key, values))
        {
            Log.Warning($"重复的ArrayKey【{key}】");
        }

        return this;
    }

    public Node? Get(string key)
    {
        var node = TryGet(key);
        if (node is null)
        {
            Log.Error(MissingKeyMessage(key));
        }

        return node;
    }

    /// <summary>The component at or below a part that the layout is known to have.</summary>
    public T Get<T>(string key)
        where T : Component => TryGet(key)?.Require<T>() ?? throw new KeyNotFoundException(MissingKeyMessage(key));

    /// <summary>
    /// A node whose Exists is false counts as missing, although its key stays registered.
    /// </summary>
    public Node? TryGet(string key) => dict.GetValueOrDefault(key) is { Exists: true } node ? node : null;

    public Node[] GetArray(string key)
    {
        if (arrayDict.TryGetValue(key, out var nodes))
        {
            // The result can be shorter than the registered array, and indexes then shift: if the
            // second of three nodes is gone, the third is found at index 1.
            return Array.FindAll(nodes, node => node.Exists);
        }

        Log.Error($"找不到 ArrayKey【{key}】");
        return [];
    }

    /// <summary>
    /// Nodes without a T are left out as well, so an index here need not match the one in GetArray.
    /// </summary>
    public T[] GetComponentArray<T>(string key)
        where T : Component => [.. GetArray(key).Select(node => node.Get<T>()).OfType<T>()];

    private static string MissingKeyMessage(string key) => $"ReferenceCollector: 找不到Key【{key}】对应的对象，请检查是否注册！";
}
