namespace Orehold.Game.Framework;

/// <summary>A provider of rewarded adverts. It raises its events on the game's thread.</summary>
public interface IAdvertService
{
    event Action? Ready;

    event Action<AdvertEvent>? RewardedAdEvent;

    void SetSdkKey(string key);

    void Initialize();

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);
}
