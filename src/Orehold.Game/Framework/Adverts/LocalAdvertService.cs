/*
 * Plays a timed sponsor card and reports it through the events of IAdvertService. A load sets
 * isLoaded one frame later, showing uses that load up, and SponsorBreak raises Displayed,
 * RevenuePaid, RewardReceived and Hidden in that order. Fault changes the outcome at the load, at
 * the show or at the reward.
 */
namespace Orehold.Game.Framework;

/// <summary>Stands in for an advert network with a short sponsor break of our own. Nothing leaves the machine.</summary>
public sealed class LocalAdvertService : Component, IAdvertService
{
    private const float BreakSeconds = 3;

    public required Node card;
    public required Node poster;
    public required HPBar progress;
    public required Label title;
    public required Label slogan;

    private bool isLoaded;

    public event Action? Ready;

    public event Action<AdvertEvent>? RewardedAdEvent;

    /// <summary>Makes the service misbehave as a real network may.</summary>
    public AdvertFault Fault { get; set; }

    public void SetSdkKey(string key) => Log.Info("Adverts: the key is set.");

    /// <summary>
    /// Ready comes a frame later, not from within this call.
    /// </summary>
    public void Initialize() => After(Wait.NextFrame, () => Ready?.Invoke());

    public void LoadRewardedAd(string adUnitId) => After(Wait.NextFrame, () =>
    {
        // Fault is read when the load finishes, not when it is requested.
        isLoaded = Fault != AdvertFault.FailsToLoad;
        RewardedAdEvent?.Invoke(isLoaded ? AdvertEvent.Loaded : AdvertEvent.LoadFailed);
    });

    /// <summary>
    /// A visible card also counts as not ready, so a load that finishes during a break cannot start
    /// a second one on the same card.
    /// </summary>
    public bool IsRewardedAdReady(string adUnitId) => isLoaded && !card.Active;

    public void ShowRewardedAd(string adUnitId)
    {
        // Spent even if the display then fails, so each show needs a new load. Readiness is not
        // checked here; RewardAdsManager asks first.
        isLoaded = false;
        if (Fault == AdvertFault.FailsToShow)
        {
            RewardedAdEvent?.Invoke(AdvertEvent.DisplayFailed);
        }
        else
        {
            Run(SponsorBreak());
        }
    }

    private IEnumerator<Wait> SponsorBreak()
    {
        // The card outlives scenes, and so also a change of language.
        title.Text = Kit.Term("SponsorBreakTitle");
        slogan.Text = Kit.Term("SponsorBreakSlogan");
        card.Active = true;
        poster.Scaled(0.7f).TweenScale(1, 0.3f).Eased(Ease.OutBack).InRealTime();
        progress.SetHP(0, 1);
        RewardedAdEvent?.Invoke(AdvertEvent.Displayed);
        yield return Wait.For(progress.fill.TweenFill(1, BreakSeconds).Eased(Ease.Linear).InRealTime());

        card.Active = false;
        RewardedAdEvent?.Invoke(AdvertEvent.RevenuePaid);
        if (Fault != AdvertFault.ClosesUnrewarded)
        {
            // Guarded because the reward runs game code: an exception there must not keep Hidden
            // from being raised, as RewardAdsManager loads the next advert on it.
            Log.Guard(() => RewardedAdEvent?.Invoke(AdvertEvent.RewardReceived));
        }

        RewardedAdEvent?.Invoke(AdvertEvent.Hidden);
    }
}
