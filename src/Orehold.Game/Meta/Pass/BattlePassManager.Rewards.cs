namespace Orehold.Game.Meta;

// Claiming the rewards of finished levels.
public sealed partial class BattlePassManager
{
    /// <summary>Free, gold and diamond.</summary>
    public const int TrackCount = 3;

    /// <summary>The keys of the rewards that can be claimed now.</summary>
    public readonly HashSet<string> claimableReward = [];

    public bool hasRewardClaimable => claimableReward.Count > 0;

    public static string getRewardCollectString(int level, int index) => $"rewardCollect_{level}_{index}";

    /// <summary>A level pays out once it lies behind the player.</summary>
    public bool hasReachedLevel(int level) => level < currentLevel;

    public bool IsItemClaimed(int level, int index) => Save.HasCurrentValueBPSeasonDict(getRewardCollectString(level, index));

    public bool IsItemCollectable(int level, int index) => CantClaimItemReason(level, index) is null;

    /// <summary>The term that tells the player why not; null when the reward can be claimed.</summary>
    public string? CantClaimItemReason(int level, int index) =>
        !hasReachedLevel(level) ? "BPToastItemNotReachLevel"
        : IsItemClaimed(level, index) ? "BPToastItemAlreadyClaimed"
        : null;

    /// <summary>Books a claim. The reward popup hands the reward over.</summary>
    public void CollectItem(int level, int index)
    {
        var key = getRewardCollectString(level, index);
        if (!claimableReward.Remove(key))
        {
            Log.Error("尝试领取已经领取过的奖励");
        }

        Save.SetCurrentValueBPSeasonDict(key, 1);
        AnalyticsManager.Instance.ClaimBPReward();
        EventPool.Trigger(EventPoolNames.RedDotChange);
    }

    public void CalcualteAllRewardClaimable()
    {
        claimableReward.Clear();
        claimableReward.UnionWith(Collectable().Select(reward => getRewardCollectString(reward.Level, reward.Track)));
        EventPool.Trigger(EventPoolNames.RedDotChange);
    }

    /// <summary>The lowest level with a reward waiting, or else the current one.</summary>
    public int smallestRewardLevel() => Collectable().Select(reward => reward.Level).DefaultIfEmpty(currentLevel).Min();

    private IEnumerable<(int Level, int Track)> Collectable() =>
        from level in Tables.BpRewardInfoDict.Keys.TakeWhile(hasReachedLevel)
        from track in Enumerable.Range(0, TrackCount)
        where IsItemCollectable(level, track)
        select (level, track);
}
