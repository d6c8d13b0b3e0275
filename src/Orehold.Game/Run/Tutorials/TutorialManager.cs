namespace Orehold.Game.Run;

/// <summary>Shows each tutorial once, one at a time. Every scene has its own, so no overlay outlives what it points at.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>A development setting: of the tutorials that a run checks for, only <see cref="currentEnabledType"/> shows.</summary>
    public bool onlyEnableCertainTutorial;
    public TutorialType currentEnabledType;
    public bool isInTutorial;

    /// <summary>The running tutorial, or the last one.</summary>
    public TutorialType currentType;

    /// <summary>True from the moment that the tutorial starts.</summary>
    public static bool hasFinishedTutorial(TutorialType type) => SaveDataManager.Instance.data.tutorial.ContainsKey(type.ToString());

    /// <summary>The wave before which the card offers are scripted.</summary>
    public static bool isAtRefreshWave() => GameRoundManager.Instance is { currentChapter: 2, currentWave: 2 };

    public void ShowTutorial(TutorialType type) => currentType = type;

    public void checkBPTutorial() => currentType = TutorialType.bpFinishTutorial;

    public void FinishTutorial()
    {
        isInTutorial = false;
        EventPool.Trigger(EventPoolNames.FinishTutorial);
    }
}
