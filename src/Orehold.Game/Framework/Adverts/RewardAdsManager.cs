/*
 * Decides how a reward is earned: at once under the skip cheat, after a loaded advert, or through
 * FakeAdsMenu where that is allowed. InitializeRewardedAds subscribes to the provider and starts
 * the first load; from then on OnAdvertEvent keeps the cycle going by reloading after each advert
 * and retrying failed loads. The pending action waits in rewardAction between the show and the
 * provider's answer.
 */
namespace Orehold.Game.Framework;

/// <summary>Keeps one rewarded advert loaded, shows it, and runs the reward action when it pays out.</summary>
public sealed class RewardAdsManager : Singleton<RewardAdsManager>, ISceneManager
{
    private const int LongestRetryExponent = 6;
    private const float FakeAdSeconds = 15;

    private int retryAttempt;
    private Action? rewardAction;

    private static IAdvertService Adverts => AdsManager.Instance.adverts;

    private static string adUnitId => GameSettings.Current.RewardedAdUnitId;

    private static bool SkipsAdverts => CheatMenu.Current is { isSkipAds: true };

    /// <summary>
    /// Call once, when the provider is ready: a second call would subscribe again and handle each
    /// event twice.
    /// </summary>
    public void InitializeRewardedAds()
    {
        Adverts.RewardedAdEvent += OnAdvertEvent;
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Adverts.LoadRewardedAd(adUnitId);

    public bool CanShowRewardAd() => SkipsAdverts || Adverts.IsRewardedAdReady(adUnitId);

    public void ShowRewardAd(Action action)
    {
        if (SkipsAdverts)
        {
            action();
            return;
        }

        if (CanShowRewardAd())
        {
            Log.Info("Show ads");

            // Stored first, as a provider may report the reward before the call returns.
            rewardAction = action;
            Adverts.ShowRewardedAd(adUnitId);
            return;
        }

        Log.Info("No ads");
        // Without the permission, or without a FakeAdsMenu in the scene, the action is dropped and
        // the offer stays unpaid.
        if (GameManager.Instance.allowFakeAds)
        {
            Scene.Find<FakeAdsMenu>()?.Show(FakeAdSeconds, action);
        }
    }

    private void OnAdvertEvent(AdvertEvent advertEvent)
    {
        switch (advertEvent)
        {
            case AdvertEvent.Loaded:
                retryAttempt = 0;
                break;
            case AdvertEvent.LoadFailed:
                // The wait doubles with each failure in a row: 2, 4, 8, 16, 32, then 64 seconds
                // from the sixth on. A successful load resets the count.
                After(Wait.Seconds(1 << Math.Min(LongestRetryExponent, ++retryAttempt)), LoadRewardedAd);
                break;
            case AdvertEvent.Hidden:
                LoadRewardedAd();
                break;
            case AdvertEvent.DisplayFailed:
                // Dropped so that a later reward cannot pay for an advert that was not shown.
                rewardAction = null;
                LoadRewardedAd();
                break;
            case AdvertEvent.RewardReceived:
                // Cleared before it runs, so a reward reported twice pays once.
                Interlocked.Exchange(ref rewardAction, null)?.Invoke();
                break;
        }
    }
}
