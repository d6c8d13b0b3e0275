/*
 * Brings a shot to its end through a chain of routines: EndGameRoutine counts the dragged ore,
 * EndGamePublic picks a retry, a plain reset or the pay-out, and PayOut books the gold and moves
 * the round on. When a timed dig's clock runs out between shots, the chain is entered at
 * EndGamePublic; a bomb goes from Explode to PayOut without a count. While isSettling is set
 * CanDig refuses new shots, and isPaying, which stays set until Reset, lets one ending through.
 */
namespace Orehold.Game.Mining;

// What follows a shot: the count, then a retry, another shot or the pay-out.
public sealed partial class MineHooksMainController
{
    private const float BombSeconds = 1;
    private const float ResultSeconds = 2;

    /// <summary>The hooks are back, but not reset yet.</summary>
    private bool isSettling;

    /// <summary>The phase has met its end, and nothing may start another.</summary>
    private bool isPaying;

    /// <summary>
    /// isFiring drops before the first wait, or OnUpdate would start this routine again on the next
    /// frame.
    /// </summary>
    public IEnumerator<Wait> EndGameRoutine()
    {
        (isFiring, isSettling) = (false, true);
        MineCrew.King.PlayAnimationOnceWithFollowing("Work4", "Idle");
        MineCrew.Machine.PlayAnimationOnceWithFollowing("Work4", "Idle");
        foreach (var ore in MineManager.Minerals.SortStably(ore => -ore.Node.Position.Y))
        {
            // Counting one ore can shake another into the machine.
            if (ore is { isDraging: true, isCalculated: false, Node.IsLeaving: false })
            {
                ore.calculate();
                yield return Wait.Seconds(MineTuning.HookAnimTime);
            }
        }

        yield return Wait.For(EndGamePublic());
    }

    public IEnumerator<Wait> EndGamePublic()
    {
        var mine = MineManager.Instance;
        var isTimed = mine.isFlowWithMultiDig;
        var isTimeOver = isTimed && mine.isTimeFinished();
        isFiring = mouseDown = false;
        // A bomb may go off during the count, and its own pay-out is then already on the way.
        if (isPaying)
        {
            yield break;
        }

        if (!isTimeOver && DeservesRetry())
        {
            GrantRetry(isTimed);
            yield break;
        }

        // An untimed dig pays after its shot, a timed one once the clock is out. With time left,
        // the hooks are just reset for the next shot.
        if (GameRoundManager.Instance.isMining && (!isTimed || isTimeOver))
        {
            isPaying = true;
            yield return Wait.For(PayOut());
        }
        else
        {
            ResetHooks();
        }

        mine.UnpauseAllMineral();
    }

    /// <summary>A bomb ends the dig with the score as it stands; what the hooks carry is lost.</summary>
    public void Explode()
    {
        if (isPaying)
        {
            return;
        }

        (isPaying, isFiring) = (true, false);
        MineCrew.King.PlayAnimationOnceWithFollowing("Underattack2", "Underattack3");
        MineCrew.Machine.PlayAnimation("Work", loop: true);
        StopMine();
    }

    private void StopMine()
    {
        startMining = false;
        foreach (var hook in MineManager.Instance.Node.FindAll<HookController>())
        {
            hook.StopAll();
            hook.Node.Active = false;
        }

        Run(WaitAndEnd());
    }

    private IEnumerator<Wait> WaitAndEnd()
    {
        yield return Wait.Seconds(BombSeconds);
        yield return Wait.For(PayOut());
    }

    private IEnumerator<Wait> PayOut()
    {
        var (round, score) = (GameRoundManager.Instance, MineScoreVisualization.Instance);
        round.AddGold(score.finalValue());
        SfxManager.Instance.PlayChangeNumber();
        yield return Wait.Seconds(ResultSeconds);

        ResetHooks();
        startMining = false;
        score.InitScore();
        // The round may have left the mining phase during the wait, and must not be moved on
        // twice.
        if (round.isMining)
        {
            MineCrew.Loop("Idle");
            round.Next();
        }
    }

    /// <summary>
    /// With a buff value of 1, the first shot below the bar earns a retry (0 &lt; 1) and the next
    /// does not (1 &lt; 1).
    /// </summary>
    private bool DeservesRetry() =>
        retriedTime < SkillManager.Instance.buffManager.GetBuffValue("addHookRetry")
        && MineScoreVisualization.Instance.calculateValue() < MineTuning.RetryGoldBar;

    private void GrantRetry(bool isTimed)
    {
        retriedTime++;
        ResetHooks();
        // An untimed dig accepts no press while hasFired is set. A timed one keeps the flag,
        // because its clock runs only with it.
        if (!isTimed)
        {
            SetHasFired(false);
        }

        PopupMenu.ShowItemPopup("AddHook");
    }
}
