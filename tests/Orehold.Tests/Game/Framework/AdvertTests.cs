/*
 * Checks the path of a rewarded advert from loading through showing to the reward action.
 * RewardAdsManager loads and shows adverts through an IAdvertService and reacts to the events that
 * the service raises. LocalAdvertService plays that part in most tests, and its Fault property
 * chooses where it fails; HastyService covers a service that answers before the call has returned.
 * An action may run only for a watched advert, and only once.
 */
namespace Orehold.Tests.Game;

public sealed class AdvertTests
{
    [Fact]
    public void AWatchedAdvertGrantsARewardThatSurvivesARestart()
    {
        using var host = Start(AdvertFault.None);

        AdsUtilsManager.Instance.ViewAdsWithAction("OpenAdsChest", () => PopupMenu.ShowGetGem("", 7));
        host.Run(2);
        // Two seconds in, the advert is still running: no gems yet, and its card takes the input
        // at the centre of the screen, so the game beneath cannot be clicked.
        Assert.Equal(0, Wallet.GetDiamond());
        Assert.Same(GameHost.Find<LocalAdvertService>().card, Input.TargetAt(Screen.Size / 2));
        host.Run(1.2f);
        host.Restart();

        Assert.Equal(7, Wallet.GetDiamond());
        Assert.Single(host.Log.Infos, line => line.Contains("AdsFinish:OpenAdsChest"));
    }

    [Theory]
    [InlineData(AdvertFault.FailsToLoad)]
    [InlineData(AdvertFault.FailsToShow)]
    [InlineData(AdvertFault.ClosesUnrewarded)]
    public void AFailedAdvertGrantsNothingAndTheNextOneWorks(AdvertFault fault)
    {
        using var host = Start(fault);
        List<string> granted = [];

        AdsUtilsManager.Instance.ViewAdsWithAction("Redig", () => granted.Add("failed"));
        host.Run(4);
        GameHost.Find<LocalAdvertService>().Fault = AdvertFault.None;
        // A failure leaves no advert at hand, so the test waits until another one has loaded
        // before it asks again.
        host.RunUntil(RewardAdsManager.Instance.CanShowRewardAd);
        AdsUtilsManager.Instance.ViewAdsWithAction("Redig", () => granted.Add("watched"));
        host.Run(4);

        // The first action must not be kept and run with the second advert's reward.
        Assert.Equal(["watched"], granted);
    }

    [Fact]
    public void ARewardReportedTwiceFromInsideTheShowingRunsItsActionOnce()
    {
        using var host = Start(AdvertFault.None);
        var hasty = new HastyService();
        AdsManager.Instance.adverts = hasty;
        // Runs again after the exchange so that the manager listens to the new service and loads
        // an advert from it.
        RewardAdsManager.Instance.InitializeRewardedAds();
        var granted = 0;

        RewardAdsManager.Instance.ShowRewardAd(() => granted++);

        Assert.Equal(1, granted);
    }

    /// <summary>
    /// Eight failures have seven gaps between them. The wait doubles from 2 to 64 seconds and then
    /// stays there; the sum is 190 seconds, which fits the limit of 200. The cast to int drops the
    /// fraction of a second that frames and loading add.
    /// </summary>
    [Fact]
    public void FailedLoadsAreRetriedAfterDoublingDelaysUpToAMinute()
    {
        using var host = new GameHost(new() { FrameSeconds = 0.05f });
        var service = GameHost.Find<LocalAdvertService>();
        List<double> failures = [];
        service.Fault = AdvertFault.FailsToLoad;
        service.RewardedAdEvent += _ => failures.Add(Time.Elapsed);

        host.RunUntil(() => failures.Count == 8, 200);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (first, next) => (int)(next - first)));
    }

    [Fact]
    public void TheSubstituteScreenRewardsWhenItIsClosed()
    {
        using var host = Start(AdvertFault.FailsToLoad);
        GameManager.Instance.allowFakeAds = true;
        var granted = 0;

        RewardAdsManager.Instance.ShowRewardAd(() => granted++);
        var close = GameHost.Find<FakeAdsMenu>().closeButton!;
        // The close button is still hidden after 14 seconds and appears by 15.1. Waiting alone
        // earns nothing; the reward comes with the click.
        host.Run(14);
        Assert.False(close.Node.Active);
        host.Run(1.1f);
        Assert.Equal(0, granted);
        host.Click(close);

        Assert.Equal(1, granted);
    }

    private static GameHost Start(AdvertFault fault)
    {
        var host = new GameHost();
        // The fault is set before the frames below run, so the first load can already meet it.
        GameHost.Find<LocalAdvertService>().Fault = fault;
        host.Step(5);
        return host;
    }

    /// <summary>
    /// Raises its events from inside the calls, so a caller has to be ready for the answer before
    /// it calls. Showing an advert reports the reward twice.
    /// </summary>
    private sealed class HastyService : IAdvertService
    {
        public event Action? Ready;

        public event Action<AdvertEvent>? RewardedAdEvent;

        public void SetSdkKey(string key)
        {
        }

        public void Initialize() => Ready?.Invoke();

        public void LoadRewardedAd(string adUnitId) => RewardedAdEvent?.Invoke(AdvertEvent.Loaded);

        public bool IsRewardedAdReady(string adUnitId) => true;

        public void ShowRewardedAd(string adUnitId)
        {
            RewardedAdEvent?.Invoke(AdvertEvent.RewardReceived);
            RewardedAdEvent?.Invoke(AdvertEvent.RewardReceived);
        }
    }
}
