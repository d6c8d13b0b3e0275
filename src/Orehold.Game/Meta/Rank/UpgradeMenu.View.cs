/*
 * Redraws the upgrade tab from the saved points and the rank table. UpdateMenu picks between the
 * summit and the climbing view, then has DrawTrack place the pointer and reward tags and each card
 * redraw itself. It changes no saved data, so it can run on any resource change; moving up a rank
 * is done beforehand by checkRankUpdate. UpdateCharacters is separate, as redrawing restarts the
 * animations.
 */
namespace Orehold.Game.Meta;

// Drawing the rank, its track and its buttons.
public sealed partial class UpgradeMenu
{
    /// <summary>The rank takes only the middle of the track, which thus seems to run on at both ends.</summary>
    public const float StartOffset = 0.2f;
    /// <summary>
    /// With the offset, the rank covers the track from 0.2 to 0.8 of its width.
    /// UpgradeLayout.AtStep relies on the same two numbers.
    /// </summary>
    public const float ProgressScale = 0.6f;

    public required Label rankName;
    public required List<AnimationControllerBaseUI> rankUpEffects;
    public required HPBar progress;
    public required Node progressPointer;
    public required Label thisRankMark;
    public required Label nextRankMark;
    public required List<UpgradeProgressRewardCell> upgradeRewards;
    public required List<AnimationControllerBaseUI> characters;
    public required Node maxLevel;
    public required Node nonMaxLevel;

    public void UpdateMenu()
    {
        // A saved rank beyond the table falls back to the last one, so that the summit still has a
        // name to show.
        var rank = CurrentRank ?? Ranks[^1];
        var isAtTop = CurrentRank is null || (rank == Ranks[^1] && IsDone(rank));
        maxLevel.Active = isAtTop;
        nonMaxLevel.Active = !isAtTop;
        rankName.Text = $"{Kit.Term("Rank")} {rank.name}";
        // Offers a battle when the rank's points are full but the player's level bars the next
        // rank.
        gotoBattleButton.Node.Active = !isAtTop && IsHeldBack(rank);
        if (isAtTop)
        {
            return;
        }

        DrawTrack(rank);
        foreach (var (attribute, cell) in buttons.Index())
        {
            cell.Init(rank, UpgradesOf(attribute), Buffs.GetBuffValue(cell.buffKey));
        }
    }

    private void DrawTrack(RankInfo rank)
    {
        // Both count from the start of the rank: with 12 points in a rank from 9 to 18, points is
        // 3 and span is 9, so the pointer stands at 0.2 + 0.6 * 3 / 9 = 0.4 of the width.
        var (points, span) = (Saved.rankPoint - getLastRankPoint, rank.pointToUpgrade - getLastRankPoint);
        progress.SetHP(points, span, ProgressScale, StartOffset);
        thisRankMark.Text = rank.name;
        nextRankMark.Text = $"{Math.Min(rank.level + 1, Ranks[^1].level)}";
        Place(progressPointer, points);
        progressPointer.Require<Label>().Text = $"{Saved.rankPoint}";
        ShowReward(upgradeRewards[0], FirstRewardAt, rank.reward1);
        ShowReward(upgradeRewards[1], SecondRewardAt, rank.reward2);

        // Multiplying by the float scale first avoids an integer division, which would drop the
        // fraction. Y stays as laid out.
        void Place(Node marker, int point) => marker.AnchoredPosition =
            marker.AnchoredPosition with { X = progress.Node.Size.X * (StartOffset + (ProgressScale * point / span)) };

        void ShowReward(UpgradeProgressRewardCell cell, int point, List<string> tokens)
        {
            // Must be checked before Init, which reads the first token.
            cell.Node.Active = RankReward.IsGiven(tokens);
            if (cell.Node.Active)
            {
                Place(cell.Node, point);
                cell.Init(point, tokens, points >= point);
            }
        }
    }

    /// <summary>A player who is held back by their level already sees the next rank's minions.</summary>
    private void UpdateCharacters(bool strike)
    {
        // Zip stops at the shorter list, so a display without a minion keeps its last look.
        foreach (var (display, minion) in characters.Zip(currentRankWithoutLimit.characters))
        {
            display.InitSkeleton("characterSkeleton/" + CSVLoader.Instance.minionInfoDict[minion].skeleton);
            if (strike)
            {
                display.PlayAnimationOnceWithFollowing("Attack", "Idle");
            }
            else
            {
                display.PlayAnimation("Idle", loop: true, force: true);
            }
        }
    }
}
