/*
 * Holds back a reward until a countdown has run and the menu is closed. Show stores the action and
 * starts the countdown, whose end brings up the close button; Hide then runs the action.
 */
namespace Orehold.Game.Framework;

/// <summary>During development, a blank countdown in place of an advert that is not ready. Closing it gives the reward.</summary>
public sealed class FakeAdsMenu : MenuBase
{
    public required Label label;

    private Action? action;

    public void Show(float time, Action rewardAction)
    {
        action = rewardAction;
        closeButton?.Node.Active = false;
        Show(false);
        Run(CountDown(time));
    }

    public override void Hide(bool immediate)
    {
        base.Hide(immediate);
        closeButton?.Node.Active = false;
        // The field is emptied before the action runs, so a second Hide, or one made by the action
        // itself, pays nothing more.
        Interlocked.Exchange(ref action, null)?.Invoke();
    }

    protected override void OnStart() => blockImage?.Color = Color.White;

    private IEnumerator<Wait> CountDown(float time)
    {
        // Counts real time and rounds up: 14.2 seconds left shows 15. A time of zero skips
        // straight to the close button.
        for (var timer = time; timer > 0; timer -= Time.RealDelta)
        {
            label.Text = $"广告在{MathF.Ceiling(timer)}秒后关闭";
            yield return Wait.NextFrame;
        }

        label.Text = "您的奖励已发送";
        closeButton?.Node.Active = true;
    }
}
