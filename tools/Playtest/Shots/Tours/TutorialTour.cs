/*
 * Plays the opening as a newcomer, then goes through the chapters in order and deals with lessons
 * as they turn up. ShootPage hangs on the Reading event, so the steps of the walk do not ask for
 * those pictures themselves. Play shortens a chapter: it wins the first wave, plays to the pick at
 * wave 2 and declares the run won. SettleAtHome then clears what has opened at home, so that the
 * next chapter starts from a free screen.
 */
namespace Orehold.Playtest;

/// <summary>A newcomer's first chapters, with a picture of every page of every lesson on the way.</summary>
public sealed class TutorialTour : RunTour
{
    private readonly Dictionary<TutorialType, int> pageCounts = [];

    protected override void Walk()
    {
        // Any dig counts as poor enough for the lesson on digging again.
        Tables.miscellaneousInfoDict["redigHighlightGold"].intValue = int.MaxValue;
        // Has to be hooked up before the first chapter starts, or its early pages would go by
        // without a picture.
        Driver.Tutorials.Reading += _ => ShootPage();
        Driver.StartChapter(1);
        Shoot("tutorial-intro-1", 2.4f);
        Shoot("tutorial-intro-2", 1.5f);
        Driver.PlayUntil(RunPhase.Battle);
        FightUntil(() => Battle.HasOutcome, 8);
        Battle.EndBattle(isWin: true);
        Driver.WaitFor(RunPhase.Aiming);
        Shoot("tutorial-first-dig", 1.5f);

        for (var chapter = 1; chapter <= ChapterManager.Instance.maxChapter; chapter++)
        {
            Play(chapter);
        }
    }

    private void ShootPage()
    {
        var lesson = TutorialManager.Instance.currentType;
        // A lesson not met before counts from 0, so its first page is numbered 1. The count runs
        // on if the lesson comes back, which keeps the picture names apart.
        pageCounts[lesson] = pageCounts.GetValueOrDefault(lesson) + 1;
        Shoot($"tutorial-{lesson.ToString().Replace("Tutorial", "")}-{pageCounts[lesson]}", 0);
    }

    private void Play(int chapter)
    {
        Driver.StartChapter(chapter);
        WinWave();
        Driver.PlayUntil(RunPhase.Picking, wave: 2);
        Host.Run(1);
        Driver.Tutorials.Follow();
        Host.RunUntil(() => !GameHost.Find<LocalAdvertService>().card.Active);
        Round.failGameLogic();
        Round.GameWin();
        Host.Run(1);
        GameManager.Instance.BackToMainMenu();
        SettleAtHome();
    }

    private void SettleAtHome()
    {
        // One thing is dealt with per round, with a second in between, as closing one may bring up
        // the next. The loop ends only on a look that finds no lesson, popup or calendar.
        for (Host.Run(1); ; Host.Run(1))
        {
            Proofread("coming home");
            if (TutorialDriver.IsShowing)
            {
                Driver.Tutorials.Follow();
            }
            else if (PopupMenu.Current.IsActive)
            {
                Driver.ClosePopup();
            }
            else if (GameHost.Find<DailyLoginMenu>() is { IsActive: true } calendar)
            {
                Driver.Press(calendar.collectRewardButton);
            }
            else
            {
                return;
            }
        }
    }
}
