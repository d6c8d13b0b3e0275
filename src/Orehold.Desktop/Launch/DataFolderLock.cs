namespace Orehold.Desktop;

/// <summary>
/// Keeps two copies of the game from overwriting each other's progress. The system lets go of it after a crash.
/// </summary>
public static class DataFolderLock
{
    /// <summary>Null when another copy holds the folder.</summary>
    public static IDisposable? TryTake(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && Directory.Exists(folder))
        {
            // A full or read-only folder still holds a game to play, and no copy can write over it.
            return Stream.Null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"Orehold cannot use the data folder {folder}: {error.Message}", error);
        }
    }
}
