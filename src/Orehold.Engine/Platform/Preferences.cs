/*
 * Answers reads from a dictionary in memory, and rewrites the whole JSON file after each change to
 * it. The Store's constructor loads that dictionary and settles MayWrite, which Save consults
 * before touching the disk. Setters change memory first, so a value that cannot be saved still
 * holds while the Store lives.
 */
using System.Text.Json;

namespace Orehold.Engine.Platform;

/// <summary>
/// Small settings of this device, kept in the data folder. Every change is written at once, but never over a file that
/// could not be read.
/// </summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Store Kept => Host.State<Store>();

    private static Dictionary<string, string> Values => Kept.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// The ?? also covers a key stored as JSON null, for which Has is true.
    /// </summary>
    public static string GetString(string key, string fallback) => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key parses as null and "12x" fails too, so both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback) =>
        int.TryParse(Values.GetValueOrDefault(key), out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString());

    public static void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    private static void Save()
    {
        if (!Kept.MayWrite)
        {
            return;
        }

        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.Serialize(Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Memory keeps the change, and the next successful save writes it with the rest.
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }

    private sealed class Store
    {
        public Store()
        {
            byte[] bytes;
            try
            {
                if (!File.Exists(FilePath))
                {
                    return;
                }

                bytes = File.ReadAllBytes(FilePath);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The preferences could not be read, so they will not be saved: {error.Message}");
                MayWrite = false;
                return;
            }

            // Null covers bad JSON, an empty file and a bare null.
            if (PreferencesFile.Read(bytes) is { } values)
            {
                Values = values;
                return;
            }

            // From {"a":"1","b":{"c":2},"d":3} this keeps a as "1" and d as "3".
            Values = PreferencesFile.Salvage(bytes);
            try
            {
                // Must succeed before any save, which would otherwise replace the damaged file.
                // The salvaged values reach the disk with the next change.
                AsideFile.Move(FilePath);
                Log.Warning($"The preferences were damaged and have been kept aside; {Values.Count} could still be read.");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The preferences were damaged, and will not be saved as they cannot be kept aside: {error.Message}");
                MayWrite = false;
            }
        }

        public Dictionary<string, string> Values { get; } = [];

        public bool MayWrite { get; } = true;
    }
}
