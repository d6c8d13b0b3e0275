namespace Orehold.Game.Framework;

/// <summary>What the game needs of an analytics service.</summary>
public interface IAnalyticsService
{
    /// <summary>Raised on the main thread whenever remote configuration has arrived.</summary>
    event Action? RemoteConfigUpdated;

    bool IsInitialized { get; }

    void Initialize();

    void SendDesignEvent(string text);

    string GetRemoteValue(string key, string fallback);
}
