/*
 * Fills the dictionaries and lists of CSVLoader from the CSV tables and links the records that
 * refer to each other. Init runs all of it once; ReLoadEncounter and LoadBPReward can replace
 * their own part later. Read fetches the rows, Index files one row under each key, and Group files
 * a list of rows under each key. The order in Init matters: LoadChapters needs the map colours,
 * LoadRanks needs the skill cards, and LoadSeasons needs the miscellaneous values.
 */
using System.Globalization;

namespace Orehold.Game.Data;

// Reading the tables and building their indexes.
public sealed partial class CSVLoader
{
    /// <summary>Enemies crowd closer together than their drawn size.</summary>
    private const float EnemyRadiusScale = 0.7f;

    /// <summary>
    /// Meant for a single call, as the indexes are not cleared here: a second one would meet its
    /// own map keys in LoadSeeds and throw.
    /// </summary>
    public void Init()
    {
        LoadSeeds();
        Group(miningMap, Read<MiningMapInfo>("miningMap"), row => row.Seed);
        Index(miscellaneousInfoDict, "miscellaneous", row => row.key);
        // The factor is applied to each freshly read row once, so a radius of 2 becomes 1.4.
        Index(enemyInfoDict, "enemy", row => row.identifier).ForEach(enemy => enemy.radius *= EnemyRadiusScale);
        Index(minionInfoDict, "minion", row => row.identifier);
        Index(gateInfoDict, "gate", row => row.identifier);
        Index(speedModeEncounterInfoDict, "speedModeEncounter", row => row.identifier);
        ReLoadEncounter();
        Index(mapColorInfoDict, "mapColor", row => row.mapId);
        LoadChapters();
        Index(skillInfoDict, "skill", row => row.identifier).ForEach(card => card.HasIcon());
        Index(specialAttackInfoDict, "tricks", row => row.identifier);
        LoadRanks();
        startMinionInfoList.AddRange(Read<StartMinionInfo>("startMinion"));
        battleOreDropInfoList.AddRange(Read<BattleOreDropInfo>("battleOreDrop"));
        Index(cardUpgradeInfoDict, "cardUpgrade", row => row.level);
        // Validation looks these rows up by a minion's typeRarity, so both must have the same
        // form, such as "a_2" for type "a" and rarity 2.
        Index(minionUpgradeEffectInfoDict, "minionUpgradeEffect", row => $"{row.type}_{row.rarity}");
        Index(buffInfoDict, "buff", row => row.identifier);
        Index(fragmentRewardInfoDict, "fragmentReward", row => row.type + row.rarity);
        Index(cheatInfoDict, "cheat", row => row.chapter);
        tipsInfoList.AddRange(Read<TipsInfo>("tips"));
        Index(bagDropRateInfoDict, "bagDropRate", row => row.identifier);
        LoadScoreBands();
        eloCalculationInfoList.AddRange(Read<EloCalculationInfo>("eloCalculation"));
        Index(speedModeItemCostInfoDict, "speedModeItemCost", row => row.identifier);
        Index(bpQuestInfoDict, "BPQuest", row => row.Identifier);
        LoadSeasons();
        Group(dailyLoginInfosDict, Read<DailyLoginInfo>("dailyLogin"), row => row.identifier);
        LoadGoldShop();
    }

    /// <summary>Reads the waves again, from the table of the player's experiment variant if there is one.</summary>
    public void ReLoadEncounter()
    {
        // The rows are read before the indexes are cleared, so a missing table throws while the
        // old waves are still in place. Both indexes then share the same records.
        var rows = Read<BattleEncounterInfo>(EncounterTable());
        encounterInfoDict.Clear();
        ChapterEncounterInfoDict.Clear();
        Group(encounterInfoDict, rows, row => row.identifier);
        Group(ChapterEncounterInfoDict, rows, row => row.chapterIdentifier);
    }

    public void LoadBPReward(string seasonName)
    {
        // Only one season is held at a time. Without this, going from a season of 30 levels to one
        // of 20 would leave levels 21 to 30 of the earlier one behind.
        BpRewardInfoDict.Clear();
        Index(BpRewardInfoDict, "BPSeasons/" + seasonName, row => row.level);
    }

    /// <summary>A variant is always a plain name, so it can safely become part of a path.</summary>
    private static string EncounterTable()
    {
        var variant = ABTestManager.Instance.GetTestVersion(ABTestManager.BossEncounter);
        // For a variant "B" this is "encounter_B". If that table does not exist, the player gets
        // the common table instead of an error.
        var table = "encounter_" + variant;
        return variant != ABTestManager.DefaultVariant && CsvUtil.Exists(table) ? table : "encounter";
    }

    private static List<T> Read<T>(string table)
        where T : new() => CsvUtil.LoadObjects<T>(table);

    /// <summary>
    /// Where two rows have the same key, the later one wins in the index, but the returned list
    /// still holds both, in table order.
    /// </summary>
    private static List<T> Index<TKey, T>(Dictionary<TKey, T> index, string table, Func<T, TKey> keyOf)
        where TKey : notnull
        where T : new()
    {
        var rows = Read<T>(table);
        rows.ForEach(row => index[keyOf(row)] = row);
        return rows;
    }

    private static void Group<TKey, T>(Dictionary<TKey, List<T>> index, List<T> rows, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        // GroupBy keeps the table order within a group, which FirstWaveVariants relies on when it
        // takes the first variant. A list already filed under the key is replaced, not extended.
        foreach (var group in rows.GroupBy(keyOf))
        {
            index[group.Key] = [.. group];
        }
    }

    /// <summary>
    /// The day comes before the month, and leading zeros are optional. The invariant culture
    /// matters because a slash in the format otherwise stands for the separator of the machine's
    /// own culture.
    /// </summary>
    private static DateTime ParseSeasonDay(string text) =>
        DateTime.TryParseExact(text, "d/M/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : throw new FatalException($"The table csv/BPSeason.csv holds \"{text}\" in place of a date.");

    private void LoadSeeds()
    {
        seedInfoList.AddRange(Read<SeedInfo>("seed"));
        foreach (var seed in seedInfoList)
        {
            foreach (var key in seed.MapKeys)
            {
                // A map must belong to one seed only, so a repeated key stops the loading instead
                // of silently picking a seed.
                if (!seedNameToInfo.TryAdd(key, seed))
                {
                    throw new FatalException($"The table csv/seed.csv lists the map {key} twice.");
                }
            }
        }
    }

    private void LoadChapters()
    {
        var chapters = Index(chapterInfoDict, "chapter", row => row.Identifier);
        // Both indexes hold the same chapter records, so the colour set below is seen through
        // either.
        Group(areaInfoDict, chapters, row => row.area);
        foreach (var chapter in chapters)
        {
            if (mapColorInfoDict.TryGetValue(chapter.mapId, out var sky))
            {
                chapter.color = sky.color;
            }
            else
            {
                Log.Error($"{chapter.Identifier} {chapter.mapId} 没有对应的颜色");
            }
        }
    }

    private void LoadRanks()
    {
        rankInfoList.AddRange(Index(rankInfoDict, "rank", row => row.level));
        string[] onShow = ["NormalWarrior", "NormalArcher", "NormalMage"];
        var changes = 0;
        foreach (var rank in rankInfoList)
        {
            if (rank.characterChange != "")
            {
                // The three places are replaced in turn: the first change takes the place of
                // "NormalWarrior", the second and third take the next two, and the fourth comes
                // back to the first place.
                onShow[changes++ % onShow.Length] = rank.characterChange;
            }

            // Each rank needs its own copy, because later ranks go on changing onShow.
            rank.characters = [.. onShow];
            LinkUnlockedCard(rank, rank.reward1);
            LinkUnlockedCard(rank, rank.reward2);
        }
    }

    /// <summary>
    /// Lets a card point back to the rank that unlocks it. Rewards of another kind, and identifiers
    /// without a card, are passed over.
    /// </summary>
    private void LinkUnlockedCard(RankInfo rank, List<string> reward)
    {
        if (reward is ["unlockSkill", var identifier, ..] && skillInfoDict.TryGetValue(identifier, out var card))
        {
            // The first rank in table order that unlocks the card is kept; later ones do not
            // replace it.
            card.unlockRankInfo ??= rank;
        }
    }

    private void LoadScoreBands()
    {
        var bands = Index(eloRankInfoDict, "eloRank", row => row.identifier);
        // Pairs each band with the one after it: A, B, C gives (A, B) and (B, C). The table must
        // therefore list the bands from lowest to highest.
        foreach (var (lower, upper) in bands.Zip(bands.Skip(1)))
        {
            lower.nextInfo = upper;
            upper.prevInfo = lower;
        }
    }

    private void LoadSeasons()
    {
        var refreshMinutes = GetValueOrDefaultMiscellaneousInt("RefreshTimeTest", 0);
        // Rows without an identifier are left out before their dates are parsed, so a blank row
        // does not raise the fatal error.
        foreach (var season in Read<BPSeasonInfo>("BPSeason").Where(row => row.identifier != ""))
        {
            season.StartTimeValue = ParseSeasonDay(season.StartTime).AddMinutes(refreshMinutes);
            // The added day makes the written end day count in full: an end of 30/6 with 60
            // refresh minutes becomes 1/7 at 01:00.
            season.EndTimeValue = ParseSeasonDay(season.EndTime).AddMinutes(refreshMinutes).AddDays(1);
            bpSeasonInfoDict[season.identifier] = season;
        }
    }

    private void LoadGoldShop()
    {
        foreach (var row in Read<GoldShopInfo>("goldShop"))
        {
            // Rows of type "pick" stay a plain list in table order and cannot be found by
            // identifier in goldShopInfoDict.
            if (row.type == "pick")
            {
                goldShopPickInfos.Add(row);
            }
            else
            {
                goldShopInfoDict[row.identifier] = row;
            }
        }
    }
}
