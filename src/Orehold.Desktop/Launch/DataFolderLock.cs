namespace Orehold.Desktop;

/// <summary>
/// Keeps two copies of the game from overwriting each other's progress. The system lets go of it after a crash.
/// </summary>
public static class DataFolderLock
{
    /// <summary>Null when another copy holds the folder.</summary>
    /// <exception cref="FatalException">The lock cannot be held, so another copy could not be kept out.</exception>
    public static IDisposable? TryTake(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold it, so a lock left by an earlier launch serves a folder that has become read-only.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException(
                $"Orehold cannot use the data folder {folder}, as it cannot make sure that no other copy uses it: {error.Message}",
                error);
        }
    }
}
