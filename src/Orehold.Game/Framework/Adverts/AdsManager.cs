namespace Orehold.Game.Framework;

/// <summary>Starts the advert and attribution services, and keeps them across scenes.</summary>
public sealed class AdsManager : Singleton<AdsManager>, ISceneManager
{
    public IAdvertService adverts = null!;

    /// <summary>Gives the attribution service for an API key.</summary>
    public Func<string, IAttributionService> attributionFor = null!;

    protected override void OnStart()
    {
        Node.IsPersistent = true;
        adverts.Ready += OnAdvertsReady;
        adverts.SetSdkKey(GameSettings.Current.AdvertSdkKey);
        adverts.Initialize();
    }

    private void OnAdvertsReady()
    {
        Node.Require<RewardAdsManager>().InitializeRewardedAds();
        var attribution = attributionFor(GameSettings.Current.AttributionApiKey);
        attribution.SetAppStoreType("Google Play");
        attribution.Connect();
        attribution.SubscribeToImpressions(adverts);
        Log.Info("The advert service is initialised.");
    }
}
