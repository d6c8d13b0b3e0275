/*
 * Redraws the whole calendar from LoginRewardManager on each Show, so it keeps no progress of its
 * own. A press on the button books the claim there and closes the menu, and the home screen's
 * opening sequence waits for that closing.
 */
namespace Orehold.Game.Meta;

/// <summary>The calendar of login rewards.</summary>
public sealed class DailyLoginMenu : MenuBase
{
    public required Node grid;
    public required Button collectRewardButton;
    public required Sprite? normalBK;
    public required Sprite? nextBK;
    public required Color normalDayTextColor;
    public required Color nextDayTextColor;

    /// <summary>Stands in for the button once the day's reward has been taken.</summary>
    public required Node comeBackHint;

    public override void Show(bool immediate)
    {
        var login = LoginRewardManager.Instance;
        collectRewardButton.Node.Active = login.hasNewReward;
        comeBackHint.Active = !login.hasNewReward;
        base.Show(immediate);
        for (var i = 0; i < grid.Children.Count; i++)
        {
            // With index 3 and a reward due, cells 0 to 2 are claimed and cell 3 is highlighted.
            // Once it is claimed the index is 4, so cells 0 to 3 are claimed and none is
            // highlighted.
            var (isNext, isClaimed) = (login.hasNewReward && i == login.currentDailyLoginIndex, i < login.currentDailyLoginIndex);
            FillDay(grid.Children[i].Require<ReferenceCollector>(), i, isNext, isClaimed);
        }
    }

    /// <summary>
    /// Hides even when ClaimReward finds nothing due. The cells aren't redrawn after the claim; the
    /// next Show does that.
    /// </summary>
    public void claimReward()
    {
        LoginRewardManager.Instance.ClaimReward();
        Hide(false);
    }

    protected override void OnStart() => collectRewardButton.Clicked += claimReward;

    private void FillDay(ReferenceCollector day, int index, bool isNext, bool isClaimed)
    {
        var label = day.Get<Label>("dayLabel");
        label.Text = Kit.Term("DayWithNumber", index + 1);
        label.Color = isNext ? nextDayTextColor : normalDayTextColor;
        day.Get<Image>("bkImage").Sprite = isNext ? nextBK : normalBK;
        day.Get("claimed")!.Active = isClaimed;

        var reward = day.Get<ReferenceCollector>("rewardCell");
        ItemRewardGrid.InitRewardCell(reward, LoginRewardManager.RewardOf(index));
        // Copies the state of "extra", so it has to follow InitRewardCell, which sets up the cell.
        reward.Get("bk")!.Active = reward.Get("extra")!.Active;
    }
}
