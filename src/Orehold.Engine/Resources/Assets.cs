using System.Collections.Concurrent;

namespace Orehold.Engine.Resources;

/// <summary>Shipped resources by path. A missing one is null, and it is for the caller to mind.</summary>
public static class Assets
{
    public static IAssetSource Source => Host.Current.Options.Assets;

    /// <summary>The contents of a text file; the path includes its ending.</summary>
    public static string? Text(string path) => Source.Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The picture "art/" + path + ".svg".</summary>
    public static Sprite? Sprite(string path) => Load(path, "art/", ".svg", SvgSprite.Load);

    /// <summary>The same picture from a source of its own, for a thread that runs before any host.</summary>
    public static Sprite? Sprite(IAssetSource source, string path) =>
        source.Locate($"art/{path}.svg") is { } file ? Cache<Sprite>.ByFile.GetOrAdd(file, SvgSprite.Load) : null;

    /// <summary>The skeleton "rigs/" + path + ".json".</summary>
    public static RigData? Rig(string path) => Load(path, "rigs/", ".json", _ => RigReader.Read(path));

    /// <summary>Whether there is such a picture; asking does not load it.</summary>
    public static bool HasSprite(string path) => Source.Locate($"art/{path}.svg") is not null;

    /// <summary>The sound or score path + ".json".</summary>
    public static AudioClip? Clip(string path) => Load(path, "", ".json", static file => new AudioClip(file));

    /// <summary>Loads a file once for the whole process: what comes out never changes, so hosts share it.</summary>
    public static T? Load<T>(string path, string prefix, string ending, Func<string, T> load)
        where T : class
    {
        var known = Host.State<Cache<T>>().ByPath;
        if (!known.TryGetValue(path, out var asset))
        {
            known[path] = asset = Source.Locate(prefix + path + ending) is { } file ? Cache<T>.ByFile.GetOrAdd(file, load) : null;
        }

        return asset;
    }

    private sealed class Cache<T>
        where T : class
    {
        public static ConcurrentDictionary<string, T> ByFile { get; } = new();

        public Dictionary<string, T?> ByPath { get; } = [];
    }
}
