/*
 * Pictures the mine after a fought wave, for a dry and a flowing chapter and then once per
 * booster. ShootDig tries the aims one by one, each in a mine reached afresh, until
 * FollowShotToCatch sees a drill out with a catch. If they all fail it throws, which Tour reports,
 * and the rest of the walk is skipped. The booster pictures use the dry chapter and wait until the
 * score has stopped counting.
 */
namespace Orehold.Playtest;

/// <summary>The dry and the flowing mine, and the boosters.</summary>
public sealed class MineTour : RunTour
{
    private const float LongestShotSeconds = 12;

    /// <summary>Tried in turn, since a shot may miss everything or end at a bomb.</summary>
    private static readonly float[] Aims = [12, -12, 22, -22, 5, -5, 30, -30, 17, -17, 0];

    private static bool IsScoreStill =>
        !MineScoreVisualization.Instance.parent.FindAll<NumberAnimator>().Exists(number => number.IsCounting);

    /// <summary>
    /// Wants more than one child under the ores of a single drill and a distance above 3, so a
    /// drill with one ore, or one that has barely left, is not pictured.
    /// </summary>
    private static bool IsDrillOutWithCatch =>
        MineDriver.Hooks.isFiring
        && MineDriver.Hooks.hookSystems.Exists(drill => drill is { ores.Children.Count: > 1, currentDistance: > 3 });

    protected override void Walk()
    {
        var chapters = Tables.chapterInfoDict.Values.ToList();
        var dry = chapters.FindLast(row => row.mineType == "")!.chapter;
        ShootDig("dry", dry);
        ShootDig("flowing", chapters.FindLast(row => row.mineType != "")!.chapter);

        foreach (var booster in Boosters.Identifiers)
        {
            ReachLateMine(dry);
            Host.Click(SceneMenuManager.Instance.GetQuickAccessObject("Booster" + booster)!);
            Shoot("popup-use-" + booster.ToLowerInvariant());
            Driver.ClosePopup();

            // The sapphire still has to fly to the board.
            Host.Run(booster == Boosters.Sapphire ? 1.8f : 0.9f);
            Host.RunUntil(() => IsScoreStill);
            Shoot("mine-booster-" + booster.ToLowerInvariant(), 0);
        }

        PopupMenu.ShowItemPopup("AddHook");
        ShootPopup("spare-drill");
    }

    private void ReachLateMine(int chapter)
    {
        ReachBattle(chapter, 4);
        // Ten kills or 30 seconds, whichever comes first. The win is then declared, so the dig
        // follows even if enemies still stand.
        FightUntil(() => Battle.killedEnemy >= 10, 30);
        Battle.EndBattle(isWin: true);
        Driver.WaitFor(RunPhase.Aiming);
        Host.Run(1.5f);
    }

    private void ShootDig(string kind, int chapter)
    {
        foreach (var aim in Aims)
        {
            ReachLateMine(chapter);
            var point = MineDriver.PointFor(aim);
            Host.Press(point);
            Shoot($"mine-{kind}-aiming", 0.3f);
            Host.Release(point);
            if (FollowShotToCatch())
            {
                Shoot($"mine-{kind}-shot", 0);
                return;
            }
        }

        throw new InvalidOperationException($"No shot in the {kind} mine caught anything.");
    }

    private bool FollowShotToCatch()
    {
        // Gives up when the mining ends or after 12 seconds of frames, and the caller then goes on
        // to the next aim.
        for (var waited = 0f; waited < LongestShotSeconds && Round.isMining; waited += Host.FrameSeconds)
        {
            Host.Step();
            if (IsDrillOutWithCatch && IsScoreStill)
            {
                return true;
            }
        }

        return false;
    }
}
