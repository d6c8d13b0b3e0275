/*
 * Follows runs in one chapter from the telescope to the ways they end, then plays speed mode.
 * ReachPick starts the chapter anew for each ShootPick, but the later steps hang together:
 * ShootPause goes on from the pick that the last ShootPick reached, and ShootEndings lets the gate
 * fall in the very battle that was paused. The win and the speed mode then have starts of their
 * own.
 */
namespace Orehold.Playtest;

/// <summary>The screens of a run: telescope, picks, pause, and the ways in which it ends.</summary>
public sealed class RoundTour : RunTour
{
    private int chapter;

    protected override void Walk()
    {
        // Two chapters past the telescope's unlock, capped at the last: an unlock at 5 gives 7, or
        // 6 if there are only 6 chapters.
        chapter = Math.Min(Tables.GetRequiredInt("telescopeUnlock") + 2, ChapterManager.Instance.maxChapter);
        VisitHome(chapter - 1);
        Driver.StartChapter(chapter);
        Driver.WaitFor(RunPhase.Telescope);
        Shoot("telescope", 1.5f);
        Driver.PlayUntil(RunPhase.Picking);
        Shoot("pick-at-start");
        Host.Click(GameHost.Find<PauseMenu>().pauseButton);
        Shoot("pause-at-start");

        ShootPick("pick-poor", wave: 2, gold: 10);
        ShootPick("pick-rich", wave: 6, gold: 2400);
        ShootPick("pick-between-waves", wave: 7, gold: 460);
        ShootPause();
        ShootEndings();
        ShootSpeedMode();
    }

    private void ShootPick(string name, int wave, int gold)
    {
        ReachPick(chapter, wave, gold);
        Driver.WaitFor(RunPhase.Picking);
        Shoot(name);
    }

    private void ShootPause()
    {
        Driver.PlayUntil(RunPhase.Battle);
        FightUntil(() => Battle.killedEnemy > 0, 8);
        var pause = GameHost.Find<PauseMenu>();
        Host.Click(pause.pauseButton);
        Shoot("pause");
        Host.Click(pause.skillsParent.Children[0]);
        Shoot("pause-card-details");
        Host.Click(pause.minionsParent.Children[^1]);
        Shoot("pause-hero-details");
        Close<CardInfoMenu>();
        Host.Click(pause.homeButton);
        // ShootPopup closes the question without an answer, so the run is still there for
        // ShootEndings.
        ShootPopup("leave-run");
        Close<PauseMenu>();
    }

    private void ShootEndings()
    {
        Battle.mainGate.BeKill();
        Driver.WaitFor(RunPhase.ReviveOffer);
        Shoot("result-revive", 1.3f);
        Driver.PlayUntil(RunPhase.Result);
        Shoot("result-loss", 2);

        // The last chapter whose final wave has fewer than two entries in bossMode, so that the
        // warning pictured is the one for a last wave and not for a boss.
        var plain = Tables.chapterInfoDict.Values.Last(row =>
            Tables.encounterInfoDict[$"{row.Identifier}_{row.encounterCount}"][0].bossMode.Count < 2);
        ReachPick(plain.chapter, plain.encounterCount);
        Shoot("warning-last-wave", 0.9f);
        WinWave();
        Driver.WaitFor(RunPhase.Result);
        Shoot("result-win", 2);
    }

    private void ShootSpeedMode()
    {
        VisitHome(chapter);
        Driver.StartSpeedMode();
        Driver.WaitFor(RunPhase.Picking);
        Shoot("pick-speed-mode");
        // The total is read once, before the first win, so the number of wins is fixed even if
        // Round changes along the way.
        for (var wave = Round.TotalWaves; wave > 0; wave--)
        {
            WinWave();
        }

        Driver.WaitFor(RunPhase.Popup);
        Host.Click(GameHost.Find<PickMultipleItemsPopupContent>().Cells[0].button);
        Shoot("popup-keep-cards");
    }
}
