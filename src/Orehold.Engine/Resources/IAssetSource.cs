namespace Orehold.Engine.Resources;

/// <summary>Where shipped files are found. Paths are relative, with forward slashes.</summary>
public interface IAssetSource
{
    /// <summary>The file's place on disk, or null when there is no such asset.</summary>
    string? Locate(string path);

    /// <summary>The paths of all files in and below a folder, in a fixed order.</summary>
    IEnumerable<string> List(string folder);
}
