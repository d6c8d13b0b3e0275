/*
 * Draws one battle pass quest and passes presses on to the menu above it. Init fills the texts,
 * bar and icon and keeps the quest, so canCollect and BattlePassMenu.Claim work on the quest last
 * shown. The menu is looked up at the moment of the press, and without one the press does nothing.
 */
namespace Orehold.Game.Meta;

/// <summary>One quest in the list; once it is finished, a press anywhere on it claims it.</summary>
public sealed class BattlePassQuestCell : Component
{
    public required Label title;
    public required Label subTitle;
    public required Button cellButton;
    public required Node passOB;
    public required HPBar progress;
    public required Label xp;
    public required Node[] completeShowObs;
    public required Image rewardIcon;
    public required AnimationControllerBaseUI claimAnim;

    public BattlePassQuest quest { get; private set; } = new();

    public void Init(BattlePassQuest shown)
    {
        // Must run before quest is replaced: a burst that is playing survives a redraw of the same
        // quest but is hidden once the cell shows another. The &= can switch it off but not on.
        claimAnim.Node.Active &= shown == quest;
        quest = shown;
        title.Text = Kit.Term(quest.identifier + "_title", quest.targetValue);
        progress.SetHP(quest.currentValue, quest.targetValue);
        progress.fill.Color = quest.IsFinished ? Theme.Green : Theme.Blue;
        xp.Text = quest.reward.ToString();
        passOB.Active = quest.needPass;

        // A subType that names no minion hides the subtitle and takes the icon from the quest's
        // identifier.
        var minion = CSVLoader.Instance.minionInfoDict.GetValueOrDefault(quest.subType);
        subTitle.Text = minion is null ? "" : Kit.Term("BPQuestSubType", minion.localizedTitle);
        subTitle.Node.Active = minion is not null;
        rewardIcon.Sprite = minion is null ? SpriteUtils.GetBPQuestIcon(quest.identifier) : minion.icon;
        Array.ForEach(completeShowObs, node => node.Active = quest.IsFinished);
    }

    public bool canCollect() => quest.IsFinished;

    public void ShowClaimBurst()
    {
        claimAnim.Node.Active = true;
        claimAnim.PlayAnimation("Start", force: true);
    }

    protected override void OnCreate() => cellButton.Clicked += () => Node.FindAbove<BattlePassMenu>()?.Claim(this);
}
