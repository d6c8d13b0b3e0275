namespace Orehold.Game.Framework;

/// <summary>The one way in for everything that is offered for an advert.</summary>
public sealed class AdsUtilsManager : Singleton<AdsUtilsManager>
{
    /// <summary>Runs the action if an advert is watched to its end; otherwise the offer stays as it was.</summary>
    public void ViewAdsWithAction(string key, Action action, bool recordForDayOneOnly = false)
    {
        AnalyticsManager.Instance.AdsClicked(key, recordForDayOneOnly);
        RewardAdsManager.Instance.ShowRewardAd(() =>
        {
            if (GameRoundManager.hasInitialized)
            {
                GameRoundManager.Instance.watchedRewardAds++;
            }

            action();
            AnalyticsManager.Instance.AdsFinish(key, recordForDayOneOnly);
        });
    }
}
