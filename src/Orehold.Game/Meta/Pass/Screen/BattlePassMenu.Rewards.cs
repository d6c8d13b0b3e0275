namespace Orehold.Game.Meta;

// The reward tab: a row for each level.
public sealed partial class BattlePassMenu
{
    private static readonly Color LevelAhead = new(0.5f, 0.5f, 0.5f);

    public required Node rewardView;
    public required SimpleRecycler rewardsView;

    public void OpenRewardMenu()
    {
        SelectTab(RewardTab);
        rewardsView.visibleCount = (int)(rewardsView.Node.Size.Y / rewardsView.itemHeight);
        rewardsView.SetItemRenderer(DrawLevelRow, Pass.totalLevelCount);
        rewardsView.ScrollToIndex(Pass.smallestRewardLevel() - 1);
        rewardsView.UpdateVisibleItems();
    }

    /// <summary>For the tutorial to point at.</summary>
    public Node? findFirstFinishedReward() =>
        rewardView.Active ? rewardView.FindAll<BPRewardItemCell>().Find(cell => cell.canCollect())?.Node : null;

    private static void DrawLevelRow(Node row, int index)
    {
        var level = index + 1;
        var parts = row.Require<ReferenceCollector>();
        var number = parts.Get<Label>("Level");
        number.Text = level.ToString();
        number.Node.Parent?.Tinted(Pass.hasReachedLevel(level) ? Color.White : LevelAhead);

        // The bar leads on to the next level's badge, and the last level has none.
        var progress = parts.Get<HPBar>("progress");
        var needed = Pass.XPRequiredToLevel(level);
        progress.Node.Active = level < Pass.totalLevelCount;
        progress.SetHP(level == Pass.currentLevel ? Pass.currentXP : Pass.hasReachedLevel(level) ? needed : 0, needed);

        UpdateRewardForOneLevel(parts, CSVLoader.Instance.BpRewardInfoDict[level], level, isInteractive: true);
    }

    private static void UpdateRewardForOneLevel(ReferenceCollector parts, BPRewardInfo row, int level, bool isInteractive)
    {
        (List<string> Tokens, Sprite? Ticket)[] tracks =
        [
            (row.freeReward, null),
            (row.goldReward, SpriteUtils.GetBPGoldPassIcon()),
            (row.diamondReward, SpriteUtils.GetBPDiamondPassIcon()),
        ];
        var filled = Array.FindAll(tracks, track => track.Tokens.Count >= 2);
        foreach (var (index, cell) in parts.GetComponentArray<BPRewardItemCell>("rewards").Index())
        {
            cell.Node.Active = index < filled.Length;
            if (cell.Node.Active)
            {
                cell.Init(ItemRewardGrid.getRewardDataListFromStringList(filled[index].Tokens), level, index);
                cell.ShowTrack(filled[index].Ticket, isInteractive);
            }
        }
    }
}
