/*
 * Lays patches over the shipped assets. The constructor writes each new text to a file under the
 * scratch folder, since Locate answers with paths, and records null for a hidden file. List merges
 * both sources and drops whatever Locate cannot find.
 */
namespace Orehold.Playtest;

/// <summary>The shipped assets with some files replaced, added or hidden.</summary>
public sealed class PatchedAssets : IAssetSource
{
    private static readonly AssetFolder Shipped = AssetFolder.Shipped();

    private readonly Dictionary<string, string?> patches = [];

    public PatchedAssets(Dictionary<string, string?> files, string scratchFolder)
    {
        foreach (var (path, contents) in files)
        {
            var file = patches[path] = contents is null ? null : Path.Combine(scratchFolder, path);
            if (file is not null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, contents);
            }
        }
    }

    /// <summary>The text of a shipped file, to build a patch from.</summary>
    public static string ShippedText(string path) =>
        File.ReadAllText(Shipped.Locate(path) ?? throw new FileNotFoundException(path));

    /// <summary>
    /// An entry found with a null value ends the search, so a hidden file does not fall through to
    /// its shipped version.
    /// </summary>
    public string? Locate(string path) => patches.TryGetValue(path, out var file) ? file : Shipped.Locate(path);

    public IEnumerable<string> List(string folder) =>
        Shipped.List(folder).Union(patches.Keys.Where(path => path.StartsWith(folder + "/")))
            .Where(path => Locate(path) is not null);
}
