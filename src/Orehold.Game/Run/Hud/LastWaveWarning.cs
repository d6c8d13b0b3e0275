/*
 * Shows the banner when the current wave is the last one, and takes it down after a set time or on
 * a tap. Show starts Announce, which picks the boss or last-wave rig and then waits; both the
 * timer and the skip button end in Close. finishWaveAnim is shared by the two, so that the closing
 * runs once per announcement.
 */
namespace Orehold.Game.Run;

/// <summary>The banner that announces a chapter's last wave, or its boss.</summary>
public sealed class LastWaveWarning : Component
{
    private const float SkipDelay = 0.3f;
    private const float ClosingTime = 0.2f;

    /// <summary>The banner is up for as long as this is active.</summary>
    public required Node ob;
    public required AnimationControllerBaseUI bossWarning;
    public required AnimationControllerBaseUI lastWaveWarning;
    public required Button skipButton;
    public required Label caption;

    private bool finishWaveAnim;
    private AnimationControllerBaseUI? selectedWarning;

    public void Show()
    {
        var round = GameRoundManager.Instance;
        if (round.currentWave == round.TotalWaves)
        {
            var rows = CSVLoader.Instance.encounterInfoDict.GetValueOrDefault(round.CurrentWaveIdentifier);
            StopRoutines();
            // A boss needs more than one bossMode entry in the first row: two entries give the
            // boss banner, one gives the last-wave banner. Missing or empty rows count as no boss.
            Run(Announce(isBoss: rows is [{ bossMode.Count: > 1 }, ..]));
        }
    }

    protected override void OnCreate() => skipButton.Clicked += Close;

    private IEnumerator<Wait> Announce(bool isBoss)
    {
        ob.Active = true;
        finishWaveAnim = skipButton.Interactable = false;
        bossWarning.Node.Active = isBoss;
        lastWaveWarning.Node.Active = !isBoss;
        selectedWarning = isBoss ? bossWarning : lastWaveWarning;
        selectedWarning.PlayAnimationOnceWithFollowing("Start", "Idle");
        caption.Text = Kit.Term(isBoss ? "bossWaveBanner" : "lastWaveBanner");
        caption.Node.Faded(0).TweenAlpha(1, 0.15f).Delayed(0.15f);
        caption.Node.Scaled(2).TweenScale(1, 0.3f).Delayed(0.15f).Eased(Ease.OutBack);
        SfxManager.Instance.PlayLastWave();
        yield return Wait.Seconds(SkipDelay);
        skipButton.Interactable = true;
        // Added to SkipDelay, the default keeps the banner up for 0.3 + 1.5 = 1.8 seconds before
        // it closes.
        yield return Wait.Seconds(CSVLoader.Instance.GetValueOrDefaultMiscellaneousFloat("lastWaveWarningTime", 1.5f));
        Close();
    }

    private void Close()
    {
        if (finishWaveAnim)
        {
            return;
        }

        finishWaveAnim = true;
        // After a tap, Announce is still waiting and has to be stopped.
        StopRoutines();
        selectedWarning?.PlayAnimation("End");
        caption.Node.TweenAlpha(0, ClosingTime / 2);
        // ob stays active until the closing time is over, or the End animation would not be seen.
        After(Wait.Seconds(ClosingTime), () => ob.Active = false);
    }
}
