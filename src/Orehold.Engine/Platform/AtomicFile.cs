using System.Text;

namespace Orehold.Engine.Platform;

/// <summary>Replaces a file so that a crash, a power cut or a full disk leaves either the old contents or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var draft = DraftOf(path);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }

        // Until the folder is on the disk too, a power cut can bring back the old file, or none.
        FolderFlush.Flush(folder);
    }

    /// <summary>Throws if the folder would refuse a write of the file, before anything has been entrusted to it.</summary>
    public static void CheckWritable(string path)
    {
        var draft = DraftOf(path);
        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.WriteByte((byte)'\n');
            stream.Flush(flushToDisk: true);
        }
        finally
        {
            Discard(draft);
        }
    }

    private static string DraftOf(string path) => path + ".tmp";

    /// <summary>An empty draft on a full disk would only take up what little room is left.</summary>
    private static void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The folder refuses even this; the draft does no harm beside the whole old file.
        }
    }
}
