/*
 * Runs as coroutines that OnStart and OnTabPressed in the other half of the class start.
 * showPopupsAtBeginning goes through save notices, the login calendar, a level-up and newly opened
 * tabs, and holds each step back until the one before has closed. It relies on two kinds of wait:
 * PopupsClosed polls the current popup, while WaitForMenuClose listens to one menu. A tab press
 * runs tutorialChecks alone.
 */
namespace Orehold.Game.Meta;

// The popups that open a visit, one after the other.
public sealed partial class MainMenu
{
    private const float UnlockDelay = 1;

    /// <summary>Costs nothing when no popup was opened, and outlasts any that are queued.</summary>
    private static Wait PopupsClosed => Wait.Until(static () => PopupMenu.Current.content is null);

    private static Wait WaitUntilFinishTutorial() => Wait.Until(static () => !TutorialManager.Instance.isInTutorial);

    /// <summary>
    /// Subscribes at the call, not at the first poll, so call it before the menu can close; a
    /// closing that came earlier is missed. The handler removes itself, so showing the same menu
    /// again doesn't pile up handlers.
    /// </summary>
    private static Wait WaitForMenuClose(MenuBase menu)
    {
        var isClosed = false;
        menu.OnMenuClosed += OnClosed;
        return Wait.Until(() => isClosed);

        void OnClosed()
        {
            isClosed = true;
            menu.OnMenuClosed -= OnClosed;
        }
    }

    private static void ShowSaveNotice()
    {
        while (SaveDataManager.Instance.TakeNotice() is not SaveNotice.None and var notice)
        {
            PopupMenu.ShowGeneralPopup(
                Kit.Term($"Save{notice}Title"), Kit.Term($"Save{notice}Text", App.DataFolder), [new(Kit.Term("confirm"))]);
        }
    }

    private IEnumerator<Wait> showPopupsAtBeginning()
    {
        tabsUnlock();
        ShowSaveNotice();
        yield return PopupsClosed;

        // Both tests are needed: after the ninth claim hasNewReward turns true again the next day,
        // but index 9 is no longer below DayCount.
        if (LoginRewardManager.Instance is { hasNewReward: true, ShouldShowLoginMenu: true })
        {
            var calendar = Node.Require<DailyLoginMenu>();
            calendar.Show(false);
            yield return WaitForMenuClose(calendar);
            // Claiming opens a reward popup before the calendar hides, so that popup can outlast
            // the calendar.
            yield return PopupsClosed;
        }

        if (PlayerManager.Instance.CheckUpgrade())
        {
            RewardLedger.Instance.SaveAtEndOfFrame();
            ShowUpgradePopup();
            yield return PopupsClosed;
        }

        yield return Wait.For(tutorialChecks());
    }

    private void ShowUpgradePopup()
    {
        var level = PlayerManager.Instance.level;
        PopupMenu.ShowLevelUp(level - 1, level, () =>
        {
            // The flight starts at the popup's icon, so this must run while the level-up popup is
            // still the current one.
            var start = PopupMenu.Current.Node.Require<LevelupPopupContent>().upgradeIcon.Position;
            ResourceCollectionManager.Instance.ShowResourceCollection(
                start, UpgradeTab.Node, ResourceType.featureUnlock, 1, "talent");
            playerInfoView.UpdateView();
            Run(waitAndUnlock());
        });
    }

    private IEnumerator<Wait> waitAndUnlock()
    {
        yield return Wait.RealSeconds(UnlockDelay);
        tabsUnlock();
    }

    /// <summary>Announces at most one newly opened tab; the next waits for another tab press or visit.</summary>
    private IEnumerator<Wait> tutorialChecks()
    {
        foreach (var tab in Tabs)
        {
            yield return Wait.NextFrame;
            yield return WaitUntilFinishTutorial();
            if (tab.checkTutorialPopup() is { } popup)
            {
                yield return WaitForMenuClose(popup);
                // The unlock popup is given a callback that starts the tab's tutorial, so its
                // closing alone doesn't end the announcement.
                yield return WaitUntilFinishTutorial();
                yield break;
            }
        }
    }
}
