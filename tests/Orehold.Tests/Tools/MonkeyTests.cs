/*
 * Plants a fault in a running game and expects the monkey to stop with a FindingException that
 * names it. Faults maps a fragment of the expected message to the action that causes the trouble,
 * and its keys are also the test cases. Each case starts with a new monkey on the same seed, skips
 * the tutorials, idles for a moment, plants its fault and idles again, so a finding may come from
 * the action itself or from the time after it.
 */
namespace Orehold.Tests.Tools;

/// <summary>A watcher that never barks is worth nothing, so each is shown a planted fault.</summary>
public sealed class MonkeyTests : IDisposable
{
    private const int NewGameSeed = 4;

    /// <summary>
    /// A key must be part of the finding's message word for word, including dates and amounts. The
    /// thrown error waits for the next frame, so that it arises inside the game's own loop and not
    /// in the planting action, where it would end the test as the wrong exception.
    /// </summary>
    private static readonly Dictionary<string, Action<Monkey>> Faults = new()
    {
        ["An error was logged"] = _ => GameManager.Instance.After(Wait.NextFrame, () => throw new InvalidOperationException()),
        ["A warning was logged"] = _ => Log.Warning("planted"),
        ["the error stream was not told"] = monkey =>
        {
            monkey.TroubleTheFolder(FolderTrouble.Full);
            Save.SaveData();
            // The failed save has left its report here; clearing it makes it look as if nothing
            // had been reported.
            monkey.Game.Device.Problems.Clear();
        },
        ["the player was not told on screen"] = monkey =>
        {
            monkey.TroubleTheFolder(FolderTrouble.Unwritable);
            Save.SaveData();
            // Takes the notice away before the screen can show it, then idles long enough for its
            // absence to be noticed.
            Save.TakeNotice();
            monkey.Idle(130);
        },
        ["gem stands at -1"] = _ => Wallet.SpendGem(1),
        ["Book stands at -1"] = _ => Save.consumeItem(Boosters.Book, Save.getItemCount(Boosters.Book) + 1),
        ["after a login the player's goods are off by -"] = _ => Saved.currentDailyLoginIndex++,
        ["after a login the player's goods are off by +"] = monkey =>
        {
            ClaimLogin();
            // The login counts once but its reward is granted a second time, so the goods end
            // above what the login index accounts for.
            LoginRewardManager.RewardOf(0).Grant();
            monkey.Idle(1);
            monkey.Relaunch(isCrash: false);
        },
        ["nothing had earned it"] = _ => PopupMenu.ShowGetGem("", 5),
        ["watched for nothing"] = _ => AdsUtilsManager.Instance.ViewAdsWithAction("planted", () => { }),
        ["came without one"] = _ =>
        {
            // Counts the ad chest as used today although no ad was watched, and then shows its
            // gems.
            Save.SetCurrentValuePerDayDict("dailyAdsChest", 1);
            PopupMenu.ShowGetGem("", 5);
        },
        ["the round moved on during a fight"] = monkey =>
        {
            StartFight(monkey);
            GameRoundManager.Instance.Next();
        },
        ["won with enemies left"] = monkey =>
        {
            StartFight(monkey);
            BattleManager.Instance.EndBattle(isWin: true);
        },
        ["No input has led out"] = monkey =>
        {
            GameHost.Find<BattleMenu>().playButton.Interactable = false;
            monkey.Play(700);
        },
        ["the file does not hold the game as it was closed"] = monkey =>
        {
            // The score changes while the game quits, so the file and the game as it was closed
            // disagree.
            App.Events.Quitting += () => Saved.eloScore++;
            monkey.Relaunch(isCrash: false);
        },
        ["the shop or the pass has changed"] = monkey =>
        {
            ShopManager.Instance.goldMarketPurchased = [.. Enumerable.Repeat(true, ShopManager.SlotCount)];
            monkey.Relaunch(isCrash: false);
        },
        ["+5 gem was shown as a reward, and nothing had earned it"] = monkey =>
        {
            // The popup opens as the day turns, in the frame of a click, so the test shows that
            // neither excuses an unearned reward.
            EventPool.OptIn<int>(EventPoolNames.UpdateDay, _ => PopupMenu.ShowGetGem("", 5));
            TurnTheDayWithAClick(monkey);
        },
        ["The daily gift was claimed twice on 2027-01-10"] = monkey =>
        {
            ClaimLogin();
            monkey.Idle(1);
            ClaimLogin();
        },
        ["No new day began when the clock passed 2027-01-11 00:00"] = monkey =>
        {
            // With the timer off, the clock passes the refresh moment and nothing starts the new
            // day.
            TimerManager.Instance.Enabled = false;
            monkey.Game.Clock.Advance(TimeSpan.FromDays(1));
        },
        ["and the clock had passed no refresh moment"] = _ => EventPool.Trigger(EventPoolNames.UpdateDay, 1),
        ["went from 1 to 0 with no new day"] = monkey =>
        {
            Save.SetCurrentValuePerDayDict("LogPerDay_planted", 1);
            // Gives the monkey time to see the 1; cleared at once, the counter would never seem to
            // have fallen.
            monkey.Idle(1);
            Saved.currentValuePerDayDict.Clear();
        },
        ["the gold market was drawn again"] = _ => ShopManager.Instance.InitShopItems(),
        ["holds the payment for a login but not the reward"] = monkey =>
        {
            // This popup is in front, so the reward has to wait behind it. The file written now
            // holds the advanced login index without the goods.
            PopupMenu.ShowGeneralPopup("", "In the way", []);
            ClaimLogin();
            File.WriteAllText(Path.Combine(App.DataFolder, SaveDataManager.fileName), SavedDataJson.Write(Saved));
        },
    };

    /// <summary>
    /// Mishaps are off, so that the planted fault is the only trouble the run is meant to meet.
    /// </summary>
    private readonly Monkey monkey = new(NewGameSeed) { HasMishaps = false };

    public static TheoryData<string> Findings => [.. Faults.Keys];

    public void Dispose() => monkey.Dispose();

    [Theory]
    [MemberData(nameof(Findings))]
    public void APlantedFaultIsFound(string finding)
    {
        // Done outside the Throws below, so a finding in the untouched game fails the test and
        // cannot pass for the planted one.
        monkey.Game.SkipTutorials();
        monkey.Idle(1);

        var found = Assert.Throws<FindingException>(() =>
        {
            Faults[finding](monkey);
            monkey.Idle(5);
        });

        Assert.True(found.Message.Contains(finding), found.Message);
    }

    private static void ClaimLogin()
    {
        // Marks the login as used before its reward is shown, which is the gap that some faults
        // rely on. The reward is number 0 whatever the index says.
        Saved.currentDailyLoginIndex++;
        Saved.lastDailyLoginDate = TimerManager.GetDateBasedOnRefreshTime();
        PopupMenu.ShowGetReward("", [LoginRewardManager.RewardOf(0)]);
    }

    /// <summary>The click lands in the frame that passes midnight.</summary>
    private static void TurnTheDayWithAClick(Monkey monkey)
    {
        // The next midnight in UTC: from any time on 2027-01-10 the clock is set to 23:59:59.999
        // that day, so the next frame crosses over.
        var midnight = new DateTimeOffset(monkey.Game.Clock.GetUtcNow().Date.AddDays(1), TimeSpan.Zero);
        monkey.Game.Clock.SetUtcNow(midnight - TimeSpan.FromMilliseconds(1));
        var point = HeadlessHost.ScreenPointOf(GameHost.Find<BattleMenu>().playButton.Node);
        monkey.Game.Host.Input.Press(point);
        monkey.Game.Host.Input.Release(point);
    }

    private static void StartFight(Monkey monkey)
    {
        GameManager.Instance.StartMainGame();
        // Gives the fight time to get going before the caller interferes with it.
        monkey.Idle(2);
    }
}
