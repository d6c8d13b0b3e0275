/*
 * Looks for faults in the loaded tables and logs them, without stopping at the first. Validation
 * joins the messages of the methods below, each of which checks one record or one map and yields a
 * text for each fault. Init must have run, since the checks look up keys in its indexes. The run
 * also has a side effect: MinionFaults links skill cards to their minions.
 */
namespace Orehold.Game.Data;

// A developer's check of the references between tables. It is no part of start-up.
public sealed partial class CSVLoader
{
    /// <summary>
    /// The message in MapFaults spells this number out, so the two must change together.
    /// </summary>
    private const int HighestRarity = 3;

    /// <summary>Logs an error for each fault.</summary>
    public void Validation()
    {
        // This only builds the query; the checks, and the linking of cards, happen as the loop
        // below draws each fault.
        var faults = miningMap.SelectMany(map => MapFaults(map.Key, map.Value))
            .Concat(enemyInfoDict.Values.SelectMany(enemy => ShotFaults("enemy.csv", enemy)))
            .Concat(minionInfoDict.Values.SelectMany(minion => ShotFaults("minion.csv", minion).Concat(MinionFaults(minion))))
            .Concat(encounterInfoDict.Values.SelectMany(variants => variants).SelectMany(WaveFaults));
        foreach (var fault in faults)
        {
            Log.Error(fault);
        }
    }

    private static IEnumerable<string> ShotFaults(string table, CharacterInfo fighter) =>
        !fighter.isMelee && fighter.projectileColor == "" ? [$"{table} {fighter.identifier} 子弹未配置"] : [];

    private IEnumerable<string> MapFaults(string seed, List<MiningMapInfo> ores)
    {
        // With 10 seeds, "10" passes, while "11" and text that is no number are reported.
        if (!int.TryParse(seed, out var number) || number > seedInfoList.Count)
        {
            yield return $"{seed} 的seed 参数 超出seedInfoList长度！";
        }

        // Portals are counted by kind, and a kind that occurs just once is a fault: two of one
        // kind and one of another is reported, although there are three.
        if (ores.Where(ore => ore.ContentType == "Portals").CountBy(ore => ore.ContentFullType).Any(kind => kind.Value < 2))
        {
            yield return $"{seed} 矿图中的portal数量有错";
        }

        // The first parameter of a cask is either a rarity or a minion's identifier. An empty or
        // absent one is accepted.
        foreach (var content in ores.Where(ore => ore.ContentType == "Cask").Select(cask => cask.Params.FirstOrDefault("")))
        {
            var isRarity = int.TryParse(content, out var rarity);
            if (isRarity && rarity > HighestRarity)
            {
                yield return $"{seed} 的rarity 参数 {content} 大于3！";
            }
            else if (!isRarity && content != "" && !minionInfoDict.ContainsKey(content))
            {
                yield return $"{seed} 的minionIdentifier 参数 {content} 不存在！";
            }
        }
    }

    private IEnumerable<string> MinionFaults(MinionInfo minion)
    {
        if (!minionUpgradeEffectInfoDict.ContainsKey(minion.typeRarity))
        {
            yield return $"minion.csv {minion.typeRarity} typeRarity 未配置";
        }

        // Generated minions have no card of their own, so their skill is not checked.
        if (minion.isGenerated)
        {
            yield break;
        }

        if (skillInfoDict.TryGetValue(minion.skill, out var card))
        {
            // If several minions name the same skill, the card ends up with the last of them.
            card.characterInfo = minion;
        }
        else
        {
            yield return $"minion.csv {minion.identifier} {minion.skill} 技能配置错误 ";
        }
    }

    private IEnumerable<string> WaveFaults(BattleEncounterInfo wave)
    {
        foreach (var entry in wave.enemiesString is ["all", ..] ? [] : wave.enemiesString)
        {
            // An entry must have exactly one underscore, with a known enemy before it. The part
            // after it is not checked.
            if (entry.Split('_') is not [var enemy, _] || !enemyInfoDict.ContainsKey(enemy))
            {
                yield return $"encounter.csv {wave.identifier} {entry} 配置错误 ";
            }
        }

        // An unknown chapter counts as one without water, so a flow map in it is reported.
        var isWaterChapter = chapterInfoDict.GetValueOrDefault(wave.chapterIdentifier)?.mineType == "water";
        if (seedNameToInfo.TryGetValue(wave.seed, out var map) && map.isFlowMode != isWaterChapter)
        {
            yield return $"encounter.csv  {wave.identifier} seed配置错误,水流矿图只能在水流chapter中";
        }
    }
}
