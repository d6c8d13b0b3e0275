namespace Orehold.Playtest;

/// <summary>Notes in the saved game that the player has already been told things.</summary>
public static class Announcements
{
    public static void MarkTutorialsSeen()
    {
        foreach (var tutorial in Enum.GetNames<TutorialType>())
        {
            Saved.tutorial[tutorial] = true;
        }
    }

    /// <summary>No popup will greet a home tab that opens.</summary>
    public static void MarkTabsSeen() =>
        Array.ForEach(["talent", "cards", "shop"], tab => Save.SetCurrentValueDict(tab + "FeatureUnlockPopup", 1));

    /// <summary>The player has won that many chapters, lost once and taken today's gift, and knows every tab.</summary>
    public static void CatchUp(int chaptersWon)
    {
        Saved.lastFinishedChapter = chaptersWon;
        Saved.lastDailyLoginDate = TimerManager.GetDateBasedOnRefreshTime();
        Save.SetCurrentValueDict("loseBattleToUnlockUpgrade", 1);
        MarkTabsSeen();
    }
}
