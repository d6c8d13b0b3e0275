/*
 * Checks that the home screen's tables and scene agree: tabs open in the intended order, rank
 * levels and rewards are well formed, chests hold only what can be paid out, and locked cards have
 * a way to be unlocked. It relies on the game having just started, since the chest check asks
 * which minions are found at that moment. RewardContentCheck looks up what the rewards refer to.
 */
namespace Orehold.Playtest;

/// <summary>What the home screen takes for granted about ranks, chests, login days and locked cards.</summary>
public sealed class HomeCheck : Check
{
    protected override void Run()
    {
        Require(LoginRewardManager.Days.Count == LoginRewardManager.DayCount, "dailyLogin: the calendar needs nine days");
        CheckTabs();
        CheckRanks();
        CheckChests();
        foreach (var card in Tables.skillInfoDict.Values.Where(card => card.isLocked))
        {
            // Either way is enough: a chapter that lists the card in unlockCard, or a rank found
            // through unlockRankInfo.
            var fromChapter = Tables.chapterInfoDict.Values.Any(chapter => chapter.unlockCard.Contains(card.identifier));
            Require(fromChapter || card.unlockRankInfo is not null, $"skill {card.identifier}: no rank or chapter unlocks it");
        }
    }

    /// <summary>The tabs open one by one as the player learns the game: the upgrades after the first loss.</summary>
    private void CheckTabs()
    {
        // Inactive tabs are included because a tab left out would read as 0 below and be reported.
        // ToDictionary throws on a repeated key, so two tabs must not share an identifier.
        var tabs = Scene.FindAll<MainMenuTab>(includeInactive: true).ToDictionary(tab => tab.identifier, tab => tab.unlockChapter);
        var pass = Tables.GetValueOrDefaultMiscellaneousInt("bpUnlockChapter");
        Require(tabs.GetValueOrDefault("talent") < 0, "home: the talent tab does not open after the first loss");
        Require(tabs.GetValueOrDefault("cards") == 2, "home: the cards tab does not open after chapter 2");
        Require(tabs.GetValueOrDefault("shop") > 2, "home: the shop tab does not open after the cards tab");
        Require(tabs.GetValueOrDefault("bp") == pass, "home: the pass tab does not open at bpUnlockChapter");
        Require(pass > 2, "miscellaneous: bpUnlockChapter must come after the chapter that opens the cards");
    }

    private static bool IsCount(string text) => int.TryParse(text, out var count) && count > 0;

    private void CheckRanks()
    {
        foreach (var (index, rank) in Tables.rankInfoList.Index())
        {
            // The index starts at 0, so the first row must be level 1; a gap, a repeat or a
            // swapped pair fails.
            Require(rank.level == index + 1, $"rank {rank.level}: the levels must count up from 1");
            foreach (var reward in new[] { rank.reward1, rank.reward2 }.Where(RankReward.IsGiven))
            {
                // Each pattern fixes the number of words: "gold" with "50" passes, but "gold"
                // alone or with "0" does not. For unlockSkill any second word will do here.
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
        // A frag_rarity key is payable only if a minion of that rarity is found now. With none of
        // rarity 3, a chest holding frag_rarity3 is reported, while the general fragment of that
        // rarity stays payable.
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
