using System.Text.Json;

namespace Orehold.Game.Framework;

/// <summary>The keys and addresses of outside services, from "settings.json" among the assets. Empty means unset.</summary>
public sealed record GameSettings(
    string AdvertSdkKey = "",
    string RewardedAdUnitId = "",
    string AttributionApiKey = "",
    string PrivacyPolicyAddress = "",
    string TermsOfServiceAddress = "")
{
    public static GameSettings Current => Host.State<Loaded>().Settings;

    private sealed class Loaded
    {
        public GameSettings Settings { get; } =
            JsonSerializer.Deserialize<GameSettings>(Assets.Text("settings.json") ?? "{}", JsonSerializerOptions.Web) ?? new();
    }
}
