/*
 * Counts down a number of rounds, each countDownOneRoundTime seconds long, and invokes a callback
 * when the number reaches zero. SetCountDown sets the number, the timer and the callback; OnUpdate
 * then drains the ring and begins a new round whenever the timer runs out.
 */
namespace Orehold.Game.Framework;

/// <summary>Counts rounds down in real time, with a ring that empties once a round.</summary>
public sealed class CountDownView : Component
{
    public required Label countDownText;
    public required Image countDownImage;
    public float countDownOneRoundTime = 1;

    private float countDownDuration = 10;
    private float countDownTimer;
    private Action? action;
    private bool isStopped;

    public void SetCountDown(float rounds, Action onZero)
    {
        countDownDuration = rounds;
        countDownTimer = countDownOneRoundTime;
        action = onZero;
        countDownText.Text = rounds.ToString();
        countDownImage.Fill = 1;
    }

    /// <summary>Stops for good.</summary>
    public void StopCountDown() => isStopped = true;

    protected override void OnUpdate()
    {
        if (isStopped)
        {
            return;
        }

        countDownTimer -= Time.RealDelta;
        if (countDownTimer <= 0)
        {
            // The timer restarts from a full round and drops any overshoot, so a frame ends one
            // round at most: after a hitch of 3 seconds, with rounds of 1 second, the number falls
            // by one.
            countDownTimer = countDownOneRoundTime;
            countDownText.Text = (--countDownDuration).ToString();
            if (countDownDuration <= 0)
            {
                action?.Invoke();
            }
        }

        countDownImage.Fill = countDownTimer / countDownOneRoundTime;
    }
}
