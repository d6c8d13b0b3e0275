/*
 * Logs design events and serves configuration values read once per Initialize from a local JSON
 * file. RemoteConfigUpdated is raised only if the file could be read; otherwise GetRemoteValue
 * keeps answering with the caller's fallback.
 */
using System.Text.Json;

namespace Orehold.Game.Framework;

/// <summary>Analytics that never leave the machine: events go to the log, and configuration comes from a file.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    /// <summary>A flat JSON object in the data folder, such as {"bossEncounter": "1"}.</summary>
    public const string ConfigFileName = "remote-config.json";

    public const string LogPrefix = "Design event: ";

    private Dictionary<string, JsonElement> config = [];

    public event Action? RemoteConfigUpdated;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        IsInitialized = true;
        if (ReadConfig() is { } arrived)
        {
            // Stored before the event, as listeners call GetRemoteValue from inside it.
            config = arrived;
            RemoteConfigUpdated?.Invoke();
        }
    }

    public void SendDesignEvent(string text) => Log.Info(LogPrefix + text);

    public string GetRemoteValue(string key, string fallback) =>
        config.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } value
            ? value.ToString()
            : fallback;

    private static Dictionary<string, JsonElement>? ReadConfig()
    {
        var path = Path.Combine(App.DataFolder, ConfigFileName);
        try
        {
            // A missing file is normal and gives null without a warning; unreadable or malformed
            // ones are logged below.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{ConfigFileName} could not be read: {error.Message}");
            return null;
        }
    }
}
