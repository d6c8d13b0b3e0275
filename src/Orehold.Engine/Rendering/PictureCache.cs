using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>Keeps parsed SVG files on disk, as reading one back is many times quicker than parsing it again.</summary>
public static class PictureCache
{
    /// <summary>Null keeps nothing. Like the pictures themselves, it is one for the whole process.</summary>
    public static string? Folder { get; set; }

    /// <summary>The recording of a file: the kept one if it is whole and up to date, otherwise a new one.</summary>
    internal static byte[] Get(string file, Func<string, byte[]> record)
    {
        if (Folder is not { } folder)
        {
            return record(file);
        }

        var source = File.ReadAllBytes(file);
        var entry = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(file)), 0, 12));
        if (Read(entry) is { Length: > SHA256.HashSizeInBytes } kept
            && kept[SHA256.HashSizeInBytes..] is var recording
            && kept.StartsWith(Seal(source, recording)))
        {
            return recording;
        }

        recording = record(file);
        Write(entry, [.. Seal(source, recording), .. recording]);
        return recording;
    }

    /// <summary>Changes with the picture, with the library that recorded it, and with any damage to the recording.</summary>
    private static byte[] Seal(byte[] source, byte[] recording) =>
        SHA256.HashData([.. source, .. BitConverter.GetBytes(SkiaSharpVersion.Native.Major), .. recording]);

    private static byte[]? Read(string entry)
    {
        try
        {
            return File.Exists(entry) ? File.ReadAllBytes(entry) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void Write(string entry, byte[] contents)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(entry)!);
            File.WriteAllBytes(entry, contents);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the entry the next launch is a little slower, nothing more.
        }
    }
}
