using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>Keeps parsed SVG files on disk, as reading one back is many times quicker than parsing it again.</summary>
/// <remarks>
/// Recordings stay in the library's own memory from the file or the parser to the picture: copies of them in the collected
/// heap were garbage that the launch's painting made for nothing.
/// </remarks>
public static class PictureCache
{
    /// <summary>Null keeps nothing. Like the pictures themselves, it is one for the whole process.</summary>
    public static string? Folder { get; set; }

    /// <summary>The recording of a file: the kept one if it is whole and up to date, otherwise a new one.</summary>
    internal static SKData Get(string file, Func<string, SKData> record)
    {
        if (Folder is not { } folder)
        {
            return record(file);
        }

        var source = File.ReadAllBytes(file);
        var entry = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(file)), 0, 12));
        using (var kept = Read(entry))
        {
            if (kept is { Size: > SHA256.HashSizeInBytes }
                && kept.AsSpan()[..SHA256.HashSizeInBytes].SequenceEqual(Seal(source, kept.AsSpan()[SHA256.HashSizeInBytes..])))
            {
                return kept.Subset(SHA256.HashSizeInBytes, (ulong)kept.Size - SHA256.HashSizeInBytes);
            }
        }

        var recording = record(file);
        Write(entry, Seal(source, recording.AsSpan()), recording.AsSpan());
        return recording;
    }

    /// <summary>Changes with the picture, with the library that recorded it, and with any damage to the recording.</summary>
    private static byte[] Seal(byte[] source, ReadOnlySpan<byte> recording)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(source);
        hash.AppendData(BitConverter.GetBytes(SkiaSharpVersion.Native.Major));
        hash.AppendData(recording);
        return hash.GetHashAndReset();
    }

    private static SKData? Read(string entry)
    {
        try
        {
            if (!File.Exists(entry))
            {
                return null;
            }

            using var stream = File.OpenRead(entry);
            return SKData.Create(stream);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Write(string entry, ReadOnlySpan<byte> seal, ReadOnlySpan<byte> recording)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(entry)!);
            using var stream = File.Create(entry);
            stream.Write(seal);
            stream.Write(recording);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the entry the next launch is a little slower, nothing more.
        }
    }
}
