/*
 * Writes each attribution call to the log, and after SubscribeToImpressions also each paid advert.
 */
namespace Orehold.Game.Framework;

/// <summary>Stands in for an attribution service by logging its calls.</summary>
public sealed class LocalAttributionService(string apiKey) : IAttributionService
{
    public void SetAppStoreType(string store) => Log.Info("Attribution: the store is " + store);

    public void Connect() => Log.Info($"Attribution: connected {(apiKey.Length > 0 ? "with" : "without")} a key");

    public void SubscribeToImpressions(IAdvertService adverts) => adverts.RewardedAdEvent += advertEvent =>
    {
        // RevenuePaid marks the impression, so a break that closes without a reward is still
        // logged.
        if (advertEvent == AdvertEvent.RevenuePaid)
        {
            Log.Info("Attribution: advert impression");
        }
    };
}
