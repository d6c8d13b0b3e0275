namespace Orehold.Game.Run;

/// <summary>The tutorials. Their names are also their keys in the saved game and in the term files.</summary>
public enum TutorialType
{
    talentMenuTab,
    cardsMenuTab,
    shopMenuTab,
    bpFinishTutorial,
    pickCardTutorial,
    redigTutorial,
    timeModeTutorial,
    itemUseBookTutorial,
    itemUseRefreshTutorial,
    itemUseDoubleTutorial,
    refreshTutorial,
    portalTutorial,
}
