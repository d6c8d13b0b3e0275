namespace Orehold.Engine.Platform;

/// <summary>Keeps a file that cannot be read beside it under a new name, so that nothing is written over it.</summary>
public static class AsideFile
{
    /// <summary>Moves "name.json" to the first free "name.unreadable-N.json".</summary>
    /// <exception cref="IOException">The file stays where it is.</exception>
    public static void Move(string path) =>
        File.Move(path, Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.json"))
            .First(aside => !Path.Exists(aside)));
}
