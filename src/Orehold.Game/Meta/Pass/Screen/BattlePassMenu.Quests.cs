namespace Orehold.Game.Meta;

// The quest tab, and claiming a quest.
public sealed partial class BattlePassMenu
{
    private const float IconsDelay = 0.1f;
    private const float PayDelay = 0.3f;
    private const int FlyingIcons = 15;

    public required Node questView;
    public required Node dailyParent;
    public required Node seasonParent;
    public required Func<Node> questTemplate;

    /// <summary>Shown in place of a list that has no quest left.</summary>
    public required Node dailyDone;
    public required Node seasonDone;
    public required TickingLabel seasonResetTimerText;
    public required Label seasonLimitText;

    private readonly HashSet<BattlePassQuest> beingClaimed = [];

    public static List<BattlePassQuest> SortByActiveAndScore(IEnumerable<BattlePassQuest> quests) =>
        [.. quests.OrderByDescending(quest => quest.IsFinished).ThenByDescending(quest => quest.ProgressPercentage)];

    public static string SeasonResetText() =>
        Quests.hasMaxSeasonQuestCount ? Kit.Term("SeasonQuestFull") : PageKit.UntilTomorrow("NewSeasonQuestAddInTimeText");

    public void OpenQuestMenu()
    {
        SelectTab(QuestTab);
        var seasonQuests = Quests.allSeasonQuests;
        FillQuestList(dailyParent, dailyDone, Quests.allDailyQuests);
        FillQuestList(seasonParent, seasonDone, seasonQuests);
        seasonLimitText.Text = $"{Kit.Term("NumberOfQuest")}{seasonQuests.Count}/{BattlePassQuestManager.SeasonQuestLimit}";
        UpdateQuestUILayout();
    }

    /// <summary>For the tutorial to point at.</summary>
    public Node? findFirstFinishedQuest() =>
        questView.Active ? questView.FindAll<BattlePassQuestCell>().Find(cell => cell.canCollect())?.Node : null;

    /// <summary>
    /// For the lesson on claiming, which points at it: the first finished quest, scrolled to if it is out of view. The
    /// screen's own scroll leaves a quest that heads its list where it is, below the view on a short screen.
    /// </summary>
    public Node? ShowFirstFinishedQuest()
    {
        var cell = findFirstFinishedQuest();
        var list = questView.Require<ScrollView>();
        if (cell is not null && list.Node.WorldBounds.Intersect(cell.WorldBounds) != cell.WorldBounds)
        {
            list.ScrollTo(cell);
        }

        return cell;
    }

    /// <summary>Brings the cell before the first finished quest into view; a quest that heads its list stays where it is.</summary>
    public void scrollToFirstFinishedQuest()
    {
        if (findFirstFinishedQuest() is { SiblingIndex: > 0 } cell)
        {
            questView.Require<ScrollView>().ScrollTo(cell.Parent!.Children[cell.SiblingIndex - 1]);
        }
    }

    /// <summary>Pays a finished quest once, after its fly-in.</summary>
    public void Claim(BattlePassQuestCell cell)
    {
        if (cell.canCollect() && beingClaimed.Add(cell.quest))
        {
            Log.Info("claim");
            cell.ShowClaimBurst();
            Run(claim(cell.quest, cell.xp.Node.Position));
        }
    }

    // The screen runs this, not the cell: a redraw hands the cell to another quest, and a tab switch would stop its routine.
    private IEnumerator<Wait> claim(BattlePassQuest quest, Vector2 start)
    {
        yield return Wait.RealSeconds(IconsDelay);
        if (IsActive && SceneMenuManager.Instance.GetQuickAccessObject(ExperienceTarget) is { } target)
        {
            ResourceCollectionManager.Instance.ShowResourceCollection(
                start, target, ResourceType.bpExp, FlyingIcons, scale: 0.8f);
        }

        yield return Wait.RealSeconds(PayDelay);
        beingClaimed.Remove(quest);
        Quests.FinishQuest(quest);
        Pass.AddXP(quest.reward);
        SfxManager.Instance.PlayBPFinishQuest();
        UpdateMenuStatic();
    }

    /// <summary>The lists size themselves; what is left is the countdown above them and the place of the scroll.</summary>
    private void UpdateQuestUILayout()
    {
        seasonResetTimerText.Refresh();
        scrollToFirstFinishedQuest();
    }

    private void UpdateQuestWhenOnIt()
    {
        if (tabGroup.index == QuestTab)
        {
            UpdateMenuStatic();
        }
    }

    private void FillQuestList(Node list, Node doneNote, List<BattlePassQuest> quests)
    {
        while (list.Children.Count < quests.Count)
        {
            list.Add(questTemplate());
        }

        var sorted = SortByActiveAndScore(quests);
        foreach (var (index, cell) in list.Children.Index())
        {
            cell.Active = index < sorted.Count;
            if (cell.Active)
            {
                cell.Require<BattlePassQuestCell>().Init(sorted[index]);
            }
        }

        list.Active = quests.Count > 0;
        doneNote.Active = !list.Active;
    }
}
