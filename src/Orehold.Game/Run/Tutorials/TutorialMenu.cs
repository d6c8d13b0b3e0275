/*
 * Runs one tutorial from page to page: ShowPage hides the pages, activates one and initialises it
 * with this menu, and that page calls gotoNextPage once it has left, until FinishTutorial ends the
 * tutorial.
 */
namespace Orehold.Game.Run;

/// <summary>One tutorial's overlay: the pages below it, shown in turn.</summary>
public sealed class TutorialMenu : Component
{
    /// <summary>The name of the <see cref="TutorialType"/>.</summary>
    public required string tutorialKey;
    public Action? finishExtraAction;
    public int page;

    public List<TutorialPage> pages => field ??= Node.FindAll<TutorialPage>(includeInactive: true);

    public void ShowPage(int index)
    {
        HidePage();
        pages[index].Node.Active = true;
        pages[index].Init(this, index);
    }

    public void gotoNextPage()
    {
        // With three pages, a call at page 2 raises it to 3 and finishes instead of showing.
        if (++page < pages.Count)
        {
            ShowPage(page);
        }
        else
        {
            FinishTutorial();
        }
    }

    public void HidePage() => pages.ForEach(each => each.Node.Active = false);

    public void FinishTutorial()
    {
        HidePage();
        // Saving comes last, so the save includes what the two calls before it changed.
        finishExtraAction?.Invoke();
        TutorialManager.Instance.FinishTutorial();
        SaveDataManager.Instance.SaveData();
    }
}
