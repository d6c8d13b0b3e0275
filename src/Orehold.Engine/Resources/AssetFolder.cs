namespace Orehold.Engine.Resources;

/// <summary>The files below one folder. They are listed once and found by that list, so no path can lead elsewhere.</summary>
public sealed class AssetFolder : IAssetSource
{
    private readonly Dictionary<string, string> files;

    public AssetFolder(string root) =>
        files = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'));

    /// <summary>The "assets" folder beside the program or, when it runs from its build folder, the nearest one above.</summary>
    public static AssetFolder Shipped()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var root = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(root))
            {
                return new AssetFolder(root);
            }
        }

        throw new FatalException("The assets folder is missing.");
    }

    public string? Locate(string path) => files.GetValueOrDefault(path);

    public IEnumerable<string> List(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
}
