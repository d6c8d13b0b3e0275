namespace Orehold.Game.Run;

/// <summary>Shows each tutorial once, one at a time. Every scene has its own, so no overlay outlives what it points at.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public const int PortalChapter = 4;

    /// <summary>Outlasts the frames between one of the home screen's popups and the next.</summary>
    private const float CalmSeconds = 0.25f;

    /// <summary>For trying one out: of the tutorials of a run, only <see cref="currentEnabledType"/> shows.</summary>
    public bool onlyEnableCertainTutorial;
    public TutorialType currentEnabledType;
    public bool isInTutorial;

    /// <summary>The running tutorial, or the last one.</summary>
    public TutorialType currentType;

    private Routine? passOffer;

    private static bool IsPassTutorialDue =>
        Scene.Name == GameScenes.MainMenu.Name
        && !hasFinishedTutorial(TutorialType.bpFinishTutorial)
        && BattlePassManager.Instance.isBPStarted
        && BattlePassQuestManager.Instance.hasAnyQuestClaimable;

    /// <summary>True from the moment that the tutorial starts.</summary>
    public static bool hasFinishedTutorial(TutorialType type) =>
        SaveDataManager.Instance.data.tutorial.ContainsKey(type.ToString());

    /// <summary>The wave before which the card offers are scripted.</summary>
    public static bool isAtRefreshWave() => GameRoundManager.Instance is { currentChapter: 2, currentWave: 2 };

    public void ShowTutorial(TutorialType type)
    {
        if (isInTutorial || hasFinishedTutorial(type) || Scene.IsLoading)
        {
            return;
        }

        // A pause that came a frame too early would lie under the overlay, and hold the time that its pages wait for.
        if (Scene.Find<PauseMenu>() is { IsActive: true } pause)
        {
            pause.Hide(immediate: true);
        }

        var overlay = Node.Add(TutorialLayout.Build(type)).Require<TutorialMenu>();
        (currentType, isInTutorial) = (type, true);
        SaveDataManager.Instance.data.tutorial[overlay.tutorialKey] = true;
        overlay.ShowPage(0);
    }

    public void checkTutorial(TutorialType type)
    {
        if (!onlyEnableCertainTutorial || type == currentEnabledType)
        {
            ShowTutorial(type);
        }
    }

    /// <summary>A tutorial is spent once it starts, so this one waits until nothing covers the home screen.</summary>
    public void checkBPTutorial()
    {
        if (IsPassTutorialDue && passOffer is not { IsRunning: true })
        {
            passOffer = Run(ShowPassTutorialWhenCalm());
        }
    }

    public void checkPortalTutorial()
    {
        if (GameRoundManager.Instance is { currentChapter: PortalChapter, currentWave: 1 })
        {
            ShowTutorial(TutorialType.portalTutorial);
        }
    }

    public void FinishTutorial()
    {
        isInTutorial = false;
        EventPool.Trigger(EventPoolNames.FinishTutorial);
    }

    private IEnumerator<Wait> ShowPassTutorialWhenCalm()
    {
        var dialogs = Scene.FindAll<MenuBase>().FindAll(screen => screen.Node.Sort?.Order > UiOrder.Hud);
        Predicate<MenuBase> isOpen = screen => screen.IsActive;
        for (var calm = 0f; calm < CalmSeconds; calm = isInTutorial || dialogs.Exists(isOpen) ? 0 : calm + Time.RealDelta)
        {
            yield return Wait.NextFrame;
        }

        if (IsPassTutorialDue)
        {
            ShowTutorial(TutorialType.bpFinishTutorial);
        }
    }
}
