namespace Orehold.Game.Meta;

/// <summary>One tab of the home screen, which stays locked until the player has come far enough.</summary>
public sealed class MainMenuTab : Component
{
    /// <summary>An <see cref="unlockChapter"/> for the tab that the first defeat opens.</summary>
    public const int AfterFirstLoss = -1;

    private const string LossCounter = "loseBattleToUnlockUpgrade";

    /// <summary>The start of the tab's terms, counters and tutorial name.</summary>
    public required string identifier;

    /// <summary>The chapter to be won first; 0 for a tab that is always open.</summary>
    public required int unlockChapter;
    public required Button button;

    /// <summary>Lets a locked tab, whose own button is off, still answer with a hint.</summary>
    public required Button blockButton;
    public required Image bk;
    public required Sprite? selectedBK;
    public required Sprite? unselectedBK;
    public required Node selectedIcon;
    public required Node unselectedIcon;
    public required Label label;
    public required Node redDot;
    public required Node lockObject;
    public required Node unlockObject;
    public Vector2 redDotSelected = new(-34, -26);
    public Vector2 redDotUnSelected = new(-36, -40);

    private bool IsOpen => unlockChapter < 0
        ? SaveDataManager.Instance.HasCurrentValueDict(LossCounter)
        : ChapterManager.Instance.LastFinishedChapter >= unlockChapter;

    public void Init()
    {
        if (identifier == "bp")
        {
            OpenPass();
        }

        blockButton.ReplaceListeners(ShowHint);
        button.Interactable = unlockObject.Active = IsOpen;
        lockObject.Active = !IsOpen;
        label.Node.Alpha = IsOpen ? 1 : 0.55f;
        TutorialManager.Instance.checkBPTutorial();
    }

    public void Select()
    {
        if (!lockObject.Active)
        {
            ShowLook(isSelected: true);
        }
    }

    public void Unselect() => ShowLook(isSelected: false);

    public void UpdateRedDot(bool isActive) => redDot.Active = isActive;

    /// <summary>Announces the tab once after it has opened, and returns the popup if it did so now.</summary>
    public MenuBase? checkTutorialPopup()
    {
        var save = SaveDataManager.Instance;
        var shownCounter = identifier + "FeatureUnlockPopup";
        if (!IsOpen || unlockChapter == 0 || save.GetCurrentValueDict(shownCounter) != 0)
        {
            return null;
        }

        if (identifier == "talent")
        {
            AnalyticsManager.Instance.Log($"ShowUpgrade:Chapter{ChapterManager.Instance.CurrentWorkingChapter}");
        }

        if (!Enum.TryParse<TutorialType>(identifier + "MenuTab", out var tutorial))
        {
            return null;
        }

        save.SetCurrentValueDict(shownCounter, 1);
        return PopupMenu.ShowUnlockFeature(identifier, () => TutorialManager.Instance.ShowTutorial(tutorial));
    }

    private void OpenPass()
    {
        if (unlockChapter != CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("bpUnlockChapter"))
        {
            Log.Error(
                "bpUnlockChapter is not equal to CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt(\"bpUnlockChapter\")");
        }

        BattlePassQuestManager.Instance.StartBP();
    }

    private void ShowHint()
    {
        if (unlockChapter > 0)
        {
            ToastManager.Instance.AddToast(Kit.Term(identifier + "FeatureUnlockHint", unlockChapter));
        }
    }

    private void ShowLook(bool isSelected)
    {
        bk.Sprite = isSelected ? selectedBK : unselectedBK;
        bk.SetNativeSize();
        selectedIcon.Active = isSelected;
        unselectedIcon.Active = !isSelected;
        label.FontSize = isSelected ? 60 : Theme.SmallSize;
        redDot.Scaled(isSelected ? 1.2f : 1).AnchoredPosition = isSelected ? redDotSelected : redDotUnSelected;
    }
}
