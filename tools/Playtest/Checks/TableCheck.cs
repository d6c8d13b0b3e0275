/*
 * Checks the tables from the outside in: first the raw text of each csv file, then the game's own
 * Validation, then the rows and values that the code looks up by name. The order matters at the
 * end, where CheckTuningValues reads keys that must first be known to exist. Rules between rows,
 * such as score bands that join up, have methods of their own.
 */
namespace Orehold.Playtest;

/// <summary>The form of the tables, and the tuning values that the game cannot do without.</summary>
public sealed class TableCheck : Check
{
    /// <summary>
    /// Rows that must stand in the miscellaneous table. A key that CheckTuningValues reads with a
    /// GetRequired method belongs here, since this list guards that call.
    /// </summary>
    private static readonly string[] RequiredKeys =
    [
        "startChapter", "playerUpgradeExpBase", "playerUpgradeExpScale", "chapterExperienceBase", "chapterExperienceScale",
        "experienceProportionWave", "experienceProportionValue", "extraProjectileDamageScale", "killEnemyAddGoldCountMin",
        "killEnemyAddGoldCountMax", "startPickThreeChapter", "spawnEnemyTime", "penetrationProjectilDamageReduce",
        "startPickThreeChapterAdsAdjustChance", "startPickThreeChapterAdsAdjustSkill", "stopForceMinion", "test_gameSpeed",
        "test_buySkillIgnoreGold", "refreshCost", "redigChapter", "redigHighlightGold", "reviveChapter", "hookFireSpeed",
        "hookAnimTime", "hookRetryGoldBar", "encounterDefaultRichLevels", "bpFirst5Quest", "SeaonQuestFirstDayXP_0",
        "SeaonQuestFirstDayXP_1", "SeaonQuestFirstDayXP_2", "SeaonQuestLaterDayXP_0", "SeaonQuestLaterDayXP_1",
        "SeaonQuestLaterDayXP_2",
    ];

    /// <summary>
    /// Joined with each of RewardRarities to form the row keys, 4 times 5 or 20 in all, from
    /// battleGold to shards3.
    /// </summary>
    private static readonly string[] RewardSources = ["battle", "dailyFree", "ads", "shards"];
    private static readonly string[] RewardRarities = ["Gold", "0", "1", "2", "3"];

    protected override void Run()
    {
        foreach (var path in Assets.Source.List("csv"))
        {
            // An empty file fails here as well, since the pattern needs a last character.
            Require(Assets.Text(path) is [.., '\n'], $"{path}: the last line has no line break, so it is not read");
        }

        Tables.Validation();
        CheckRewardRows();
        CheckScoreBands();
        Array.ForEach(RequiredKeys, key => RequireRow("tuning", "miscellaneous", Tables.miscellaneousInfoDict, key));
        // A missing key has been reported by the line above, so the values are read only when all
        // the keys are there.
        if (RequiredKeys.All(Tables.miscellaneousInfoDict.ContainsKey))
        {
            CheckTuningValues();
        }
    }

    /// <summary>
    /// Compares each value with its neighbour: 100, 60, 30 gives the pairs 100 and 60, 60 and 30.
    /// Equal neighbours fail, while a list of one or none passes.
    /// </summary>
    private static bool Descends(List<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First > pair.Second);

    private void CheckRewardRows()
    {
        foreach (var key in RewardSources.SelectMany(source => RewardRarities.Select(rarity => source + rarity)))
        {
            RequireRow("rewards", "fragmentReward", Tables.fragmentRewardInfoDict, key);
        }
    }

    private void CheckScoreBands()
    {
        var bands = Tables.eloRankInfoDict.Values;
        Require(
            bands.Any(band => band is { scoreMin: <= 0, scoreMax: >= 0 }), "eloRank: no band holds a new player's score of 0");
        foreach (var band in bands)
        {
            Require(band.scoreMin <= band.scoreMax, $"eloRank {band.identifier}: ends before it begins");
            // Both ends belong to a band, so after one that ends at 99 the next must begin at 100.
            // The first band has none before it and may begin anywhere.
            Require(
                band.prevInfo is null || band.scoreMin == band.prevInfo.scoreMax + 1,
                $"eloRank {band.identifier}: does not begin right after the band before it");
        }

        foreach (var rule in Tables.eloCalculationInfoList)
        {
            // A rule with no condition passes, as 0 is a multiple of 3.
            Require(
                Filled(rule.condition).Count % 3 == 0,
                $"eloCalculation: {string.Join('|', rule.condition)} is not made of triples");
        }
    }

    private void CheckTuningValues()
    {
        Require(Tables.GetRequiredIntList("refreshCost") is [0, ..], "refreshCost: the first refresh must be free");
        Require(Tables.GetRequiredFloat("test_gameSpeed") == 1, "test_gameSpeed: must be 1 in a release");
        Require(Tables.GetRequiredInt("test_buySkillIgnoreGold") == 0, "test_buySkillIgnoreGold: must be 0 in a release");
        Require(
            Tables.GetRequiredInt("penetrationProjectilDamageReduce") is > 0 and <= 100,
            "penetrationProjectilDamageReduce: must be the percentage that a shot keeps");
        // Counted in minutes, so 0 to 1439. The key is not among RequiredKeys and is read with a
        // default.
        Require(
            Tables.GetValueOrDefaultMiscellaneousInt("RefreshTimeTest") is >= 0 and < 24 * 60,
            "RefreshTimeTest: must lie within a day");

        var progress = Tables.GetRequiredIntList("experienceProportionWave");
        var pay = Tables.GetRequiredIntList("experienceProportionValue");
        Require(progress is [100, ..] && Descends(progress), "experienceProportionWave: must descend from 100");
        // The two lists are read side by side, so each step of progress needs a value at the same
        // index.
        Require(
            pay.Count == progress.Count && Descends(pay),
            "experienceProportionValue: must descend with experienceProportionWave");

        foreach (var card in Tables.GetRequiredStringList("startPickThreeChapterAdsAdjustSkill"))
        {
            RequireRow("startPickThreeChapterAdsAdjustSkill", "skill", Tables.skillInfoDict, card);
        }
    }
}
