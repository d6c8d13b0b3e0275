namespace Orehold.Game.Meta;

/// <summary>A new player's daily gifts: one for each game day on which they come back.</summary>
public sealed class LoginRewardManager : Singleton<LoginRewardManager>
{
    public const int DayCount = 9;

    /// <summary>The days' rewards, in order.</summary>
    public static List<DailyLoginInfo> Days => CSVLoader.Instance.dailyLoginInfosDict["start"];

    /// <summary>How many rewards have been claimed.</summary>
    public int currentDailyLoginIndex => Saved.currentDailyLoginIndex;

    public string? lastDailyLoginDate => Saved.lastDailyLoginDate;

    public bool hasNewReward => DateText.DayOf(lastDailyLoginDate) != TimerManager.Today;

    public bool ShouldShowLoginMenu =>
        currentDailyLoginIndex < DayCount &&
        ChapterManager.Instance.CurrentWorkingChapter >=
            CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("dailyLoginStartChapter", 4);

    private static SavedData Saved => SaveDataManager.Instance.data;

    public static ItemRewardData RewardOf(int dayIndex) => ItemRewardGrid.getRewardDataListFromStringList(Days[dayIndex].reward);

    /// <summary>Does nothing unless a reward is due.</summary>
    public void ClaimReward()
    {
        if (!hasNewReward || !ShouldShowLoginMenu)
        {
            return;
        }

        PopupMenu.ShowGetReward("", [RewardOf(currentDailyLoginIndex)]);
        Saved.lastDailyLoginDate = TimerManager.GetDateBasedOnRefreshTime();
        Saved.currentDailyLoginIndex++;
        EventPool.Trigger(EventPoolNames.DailyRewardUpdate);
    }
}
