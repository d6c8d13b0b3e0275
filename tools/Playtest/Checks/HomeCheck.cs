namespace Orehold.Playtest;

/// <summary>What the home screen takes for granted about ranks, chests, login days and locked cards.</summary>
public sealed class HomeCheck : Check
{
    protected override void Run()
    {
        Require(LoginRewardManager.Days.Count == LoginRewardManager.DayCount, "dailyLogin: the calendar needs nine days");
        Require(
            Tables.GetValueOrDefaultMiscellaneousInt("bpUnlockChapter") > HomeLayout.CardsChapter,
            "miscellaneous: bpUnlockChapter must come after the chapter that opens the cards");
        CheckRanks();
        CheckChests();
        foreach (var card in Tables.skillInfoDict.Values.Where(card => card.isLocked))
        {
            var fromChapter = Tables.chapterInfoDict.Values.Any(chapter => chapter.unlockCard.Contains(card.identifier));
            Require(fromChapter || card.unlockRankInfo is not null, $"skill {card.identifier}: no rank or chapter unlocks it");
        }
    }

    private static bool IsCount(string text) => int.TryParse(text, out var count) && count > 0;

    private void CheckRanks()
    {
        foreach (var (index, rank) in Tables.rankInfoList.Index())
        {
            Require(rank.level == index + 1, $"rank {rank.level}: the levels must count up from 1");
            foreach (var reward in new[] { rank.reward1, rank.reward2 }.Where(RankReward.IsGiven))
            {
                var isKnown = reward switch
                {
                    ["gold" or "gem" or "goldBoost" or "fragmentBoost", var amount] => IsCount(amount),
                    ["generalFragment" or "booster", _, var count] => IsCount(count),
                    _ => reward is ["unlockSkill", _],
                };
                Require(isKnown, $"rank {rank.level}: {string.Join('|', reward)} is no reward");
            }
        }
    }

    /// <summary>The game has just been started, so the unlocked minions are those of a new player.</summary>
    private void CheckChests()
    {
        var rarities = Enumerable.Range(0, 4).ToList();
        HashSet<string> payable =
        [
            ResourceManager.GoldKey,
            .. rarities.Select(StringUtil.getFragmentOfRarityString),
            .. rarities.Where(rarity => Tables.findMinionsWithRarity(rarity).Count > 0).Select(rarity => "frag_rarity" + rarity),
        ];
        foreach (var wave in Tables.FirstWaveVariants)
        {
            Require(payable.IsSupersetOf(wave.rewards.Keys), $"encounter {wave.identifier}: its chest cannot always be paid out");
        }
    }
}
