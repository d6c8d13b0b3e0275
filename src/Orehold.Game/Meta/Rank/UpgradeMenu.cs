namespace Orehold.Game.Meta;

/// <summary>The upgrade tab: gold for lasting bonuses, nine to a rank, and no rank above the player's level.</summary>
public sealed partial class UpgradeMenu : Component
{
    private const int FirstRewardAt = 3;
    private const int SecondRewardAt = 7;
    private const int MostCheatPasses = 100;

    public required Button gotoBattleButton;
    public required List<MainMenuUpgradeButton> buttons;

    /// <summary>Null when the saved rank is beyond the table.</summary>
    public RankInfo? CurrentRank => CSVLoader.Instance.rankInfoDict.GetValueOrDefault(Saved.currentRankLevel);

    /// <summary>The rank that the points have reached, which the player's level may not allow yet.</summary>
    public static RankInfo currentRankWithoutLimit => RankReached(int.MaxValue);

    public int UpgradedCount => Saved.upgradePoints.Count;

    public int cost => CurrentRank?.cost ?? 0;

    public int getLastRankPoint => CurrentRank?.lastPoint ?? 0;

    private static SavedData Saved => SaveDataManager.Instance.data;

    private static List<RankInfo> Ranks => CSVLoader.Instance.rankInfoList;

    private static BuffManager Buffs => GameManager.Instance.buffManager;

    public bool CanUpgradeAny() =>
        CurrentRank is { } rank && ResourceManager.Instance.HaveEnoughGold(cost) &&
        Enumerable.Range(0, buttons.Count).Any(attribute => UpgradesOf(attribute) < rank.upgradeMaxLevel);

    public void UpdateRank()
    {
        checkRankUpdate();
        UpdateMenu();
    }

    /// <summary>For the cheat panel: buys up to that rank on credit, as far as the level allows.</summary>
    public void UpdateTillRank(string identifier)
    {
        var target = Ranks.Find(rank => rank.identifier == identifier);
        for (var press = 0; press < MostCheatPasses * buttons.Count; press++)
        {
            var attribute = press % buttons.Count;
            if (CurrentRank is { } rank && rank.level < target?.level && UpgradesOf(attribute) < rank.upgradeMaxLevel)
            {
                Upgrade(attribute);
            }
        }
    }

    // Set up on creation, so that a level gained before the tab is first opened still counts for its red dot.
    protected override void OnCreate()
    {
        gotoBattleButton.Clicked += OfferBattle;
        foreach (var (attribute, cell) in buttons.Index())
        {
            cell.button.Clicked += () => Upgrade(attribute);
        }

        UpdateRank();
        UpdateCharacters(strike: false);
        EventPool.OptIn(EventPoolNames.ResourceChange, UpdateMenu);
        EventPool.OptIn(EventPoolNames.LevelUp, UpdateRank);
    }

    private static int UpgradesOf(int attribute) => Saved.upgradePoints.Count(upgraded => upgraded == attribute);

    private static bool IsDone(RankInfo rank) => Saved.rankPoint >= rank.pointToUpgrade;

    private static bool IsHeldBack(RankInfo rank) => IsDone(rank) && rank.level >= PlayerManager.Instance.level;

    /// <summary>The rank that the points have reached, among those up to a level.</summary>
    private static RankInfo RankReached(int highestLevel)
    {
        var open = Ranks.TakeWhile(rank => rank.level <= highestLevel).ToList();
        return open.Find(rank => !IsDone(rank)) ?? open[^1];
    }

    private static void OfferBattle()
    {
        var chapters = ChapterManager.Instance;
        var text = Kit.Term("startBattlePopup", chapters.CurrentWorkingChapter);
        PopupMenu.ShowGeneralPopup("", text, [Choice("Later", ButtonStyle.Blue), Choice("Start", ButtonStyle.Green, Start)]);

        // The popup's own buttons have the green one first.
        static PopupButtonData Choice(string term, ButtonStyle style, Action? action = null) =>
            new(Kit.Term(term), action, Kit.TextButton(style, ""));

        void Start()
        {
            chapters.currentChapter = chapters.CurrentWorkingChapter;
            GameManager.Instance.StartMainGame();
        }
    }

    private void Upgrade(int attribute)
    {
        // The quest counts presses, the refused ones too.
        BattlePassQuestManager.Instance.UpgradeRANKTimes();
        if (CurrentRank is not { } rank)
        {
            return;
        }

        if (IsHeldBack(rank))
        {
            ToastManager.Instance.AddToast(Kit.Term("levelUpToUpgradeToast"));
        }
        else if (UpgradesOf(attribute) >= rank.upgradeMaxLevel)
        {
            ToastManager.Instance.AddToast(Kit.Term("levelUpToUpgradeMaxToast", rank.level + 1));
        }
        else
        {
            Buy(attribute, rank);
        }
    }

    private void Buy(int attribute, RankInfo rank)
    {
        Buffs.AddBuff(buttons[attribute].buffKey, CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("upgradeAttributeAdd", 5));
        Saved.rankPoint++;
        Saved.upgradePoints.Add(attribute);
        ResourceManager.Instance.SpendGold(cost);
        RewardLedger.Instance.SaveAtEndOfFrame();
        if (UpgradedCount is FirstRewardAt or SecondRewardAt)
        {
            RankReward.Grant(UpgradedCount == FirstRewardAt ? rank.reward1 : rank.reward2);
        }

        UpdateRank();
        SfxManager.Instance.PlayAttributeUpgradeSfx();
        buttons[attribute].Celebrate();
        UpdateCharacters(strike: true);
        EventPool.Trigger(EventPoolNames.RedDotChange);
        TutorialManager.Instance.checkBPTutorial();
    }

    private void checkRankUpdate()
    {
        if (CurrentRank is not { } rank || !IsDone(rank) || IsHeldBack(rank))
        {
            return;
        }

        var target = RankReached(PlayerManager.Instance.level);
        if (target != rank)
        {
            AnalyticsManager.Instance.LogLevelUpRank(rank.name);
            Saved.upgradePoints.Clear();
            Saved.currentRankLevel = target.level;
            UpdateCharacters(strike: true);
            rankUpEffects.ForEach(effect => effect.PlayAnimation("Start", force: true));
            EventPool.Trigger(EventPoolNames.RedDotChange);
        }
    }
}
