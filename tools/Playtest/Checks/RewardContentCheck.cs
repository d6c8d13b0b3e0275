/*
 * Checks that what ranks, login days, seasons, quests, card levels and cheats name can be found as
 * rows, sprites or terms. Ranks, login days and season levels all end in CheckRewards, which knows
 * where each kind of reward looks up its second word. Season rewards are the exception to reading
 * ready tables: they must be loaded season by season.
 */
namespace Orehold.Playtest;

/// <summary>Everything that the rows of ranks, seasons, quests and login days refer to.</summary>
public sealed class RewardContentCheck : Check
{
    protected override void Run()
    {
        foreach (var rank in Tables.rankInfoList)
        {
            rank.characters.ForEach(minion => RequireRow($"rank {rank.level}", "minion", Tables.minionInfoDict, minion));
            CheckRewards($"rank {rank.level}", rank.reward1, rank.reward2);
        }

        foreach (var day in Tables.dailyLoginInfosDict.Values.SelectMany(days => days))
        {
            CheckRewards($"dailyLogin {day.identifier} {day.day}", day.reward);
        }

        // The count of rows sets the range, so a gap shows: the keys 1, 2 and 4 make three rows,
        // and level 3 is reported.
        foreach (var level in Enumerable.Range(1, Tables.cardUpgradeInfoDict.Count))
        {
            RequireRow("card levels", "cardUpgrade", Tables.cardUpgradeInfoDict, level);
        }

        foreach (var minion in Tables.cheatInfoDict.Values.SelectMany(cheat => cheat.upgradedMinions.Keys))
        {
            RequireRow("cheat", "minion", Tables.minionInfoDict, minion);
        }

        Tables.bpQuestInfoDict.Values.ToList().ForEach(CheckQuest);
        Tables.bpSeasonInfoDict.Keys.ToList().ForEach(CheckSeason);
    }

    private void CheckQuest(BPQuestInfo quest)
    {
        var owner = $"BPQuest {quest.Identifier}";
        RequireTerm(owner, quest.Identifier + "_title");

        // A quest that names a minion shows the minion.
        if (quest.SubType == "")
        {
            RequireSprite(owner, "task/" + quest.Identifier);
        }
    }

    private void CheckSeason(string season)
    {
        RequireTerm(season, season + "_title");
        RequireTerm(season, season + "_desc");
        // The loop reads BpRewardInfoDict, which the seasons share, so this load must come before
        // it, and a season must be checked before the next one is loaded.
        Tables.LoadBPReward(season);
        foreach (var level in Tables.BpRewardInfoDict.Values)
        {
            CheckRewards($"{season} level {level.level}", level.freeReward, level.goldReward, level.diamondReward);
        }
    }

    private void CheckRewards(string owner, params List<string>[] rewards)
    {
        foreach (var reward in rewards)
        {
            // Only rewards that refer to something have a case, so plain gold passes untested.
            // Further words such as a count may follow: "generalFragment", "2", "5" asks only for
            // the sprite ending in 2.
            switch (reward)
            {
                case ["heroFragment", var hero, ..]:
                    RequireRow(owner, "minion", Tables.minionInfoDict, hero);
                    break;
                case ["generalFragment", var rarity, ..]:
                    RequireSprite(owner, "cardUpgradeBK/Icon_SawPuzzle_" + rarity);
                    break;
                case ["unlockSkill", var card, ..]:
                    RequireRow(owner, "skill", Tables.skillInfoDict, card);
                    break;
                case ["booster" or "mineBooster", var booster, ..]:
                    RequireSprite(owner, "item/" + booster);
                    break;
            }
        }
    }
}
