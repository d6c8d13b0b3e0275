using System.Text.Json;

namespace Orehold.Engine.Platform;

/// <summary>Small settings of this device, kept in the data folder. Every change is written at once.</summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Dictionary<string, string> Values => Host.State<Store>().Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback) => Values.GetValueOrDefault(key) ?? fallback;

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
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.Serialize(Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {error.Message}");
        }
    }

    private static Dictionary<string, string> Load()
    {
        try
        {
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? []
                : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read: {error.Message}");
            return [];
        }
    }

    private sealed class Store
    {
        public Dictionary<string, string> Values { get; } = Load();
    }
}
