namespace Orehold.Game.Meta;

/// <summary>The battle pass screen: the season's banner and current level, above a tab of rewards and a tab of quests.</summary>
public sealed partial class BattlePassMenu : PageMenu
{
    public const int RewardTab = 0;
    public const int QuestTab = 1;

    /// <summary>The quick-access name of the spot that claimed experience flies to.</summary>
    public const string ExperienceTarget = "BPCurrentLevelXp";

    private const float ExperienceFillTime = 1;

    public required TabGroup tabGroup;
    public required ReferenceCollector currentRewardCell;
    public required ReferenceCollector passHeader;
    public required Node hasSeason;
    public required Node noSeason;

    private static BattlePassManager Pass => BattlePassManager.Instance;

    private static BattlePassQuestManager Quests => BattlePassQuestManager.Instance;

    /// <summary>Redraws the screen if it is showing.</summary>
    public static void UpdateMenuStatic()
    {
        if (Scene.Find<BattlePassMenu>() is { IsActive: true, IsClosing: false } screen)
        {
            screen.UpdateMenu();
        }
    }

    public override void Show(bool immediate)
    {
        base.Show(immediate);
        tabGroup.SetTab(Pass.hasRewardClaimable && !Quests.hasAnyQuestClaimable ? RewardTab : QuestTab);
        UpdateMenu();
    }

    public override void UpdateMenu()
    {
        updateWithSeason();
        if (noSeason.Active)
        {
            return;
        }

        passHeader.Get<Label>("title").Text = LocalizationService.GetLocalizedString(Pass.currentSeason + "_title", "");
        passHeader.Get<Label>("desc").Text = LocalizationService.GetLocalizedString(Pass.currentSeason + "_desc", "");
        passHeader.Get<TickingLabel>("timerText").Refresh();
        if (tabGroup.index == RewardTab)
        {
            OpenRewardMenu();
        }
        else
        {
            OpenQuestMenu();
        }
    }

    /// <summary>Redraws what both tabs show.</summary>
    public void shareUpdateMenu()
    {
        UpdateCurrentRewardCell();
        AlertOf(RewardTab).Active = Pass.hasRewardClaimable;
        AlertOf(QuestTab).Active = Quests.hasAnyQuestClaimable;
    }

    public void UpdateCurrentRewardCell()
    {
        if (Pass.totalLevelCount > 0)
        {
            currentRewardCell.Get<HPBar>("xpProgress").SetXPGradually(Pass.currentXP, Pass.currentLevel, ExperienceFillTime);
            UpdateRewardForOneLevel(currentRewardCell, Pass.currentLevelReward, Pass.currentLevel, isInteractive: false);
        }
    }

    protected override void OnStart()
    {
        tabGroup.tabs[RewardTab].Node.OnClick(OpenRewardMenu);
        tabGroup.tabs[QuestTab].Node.OnClick(OpenQuestMenu);
        EventPool.OptIn(EventPoolNames.UpdateQuests, UpdateQuestWhenOnIt);
        EventPool.OptIn(EventPoolNames.BPLevelUp, ShowLevelupEffect);
    }

    private void updateWithSeason()
    {
        hasSeason.Active = Pass.isBPStarted;
        noSeason.Active = !hasSeason.Active;
    }

    private Node AlertOf(int tab) => tabGroup.tabs[tab].Node.Require<ReferenceCollector>().Get<Image>("alert").Node;

    private void SelectTab(int tab)
    {
        tabGroup.SetTab(tab);
        rewardView.Active = tab == RewardTab;
        questView.Active = tab == QuestTab;
        shareUpdateMenu();
    }

    private void ShowLevelupEffect()
    {
        if (IsActive && !IsClosing)
        {
            var effect = currentRewardCell.Get<AnimationControllerBaseUI>("xpEffect");
            effect.Node.Active = true;
            effect.PlayAnimation("Start", force: true);
            UpdateMenu();
        }
    }
}
