/*
 * Follows the references held in the chapter, card, tip, starting and wave tables, and reports
 * those that lead to no row, sprite, term or rig. Run passes each row to the method for its kind,
 * which builds an owner text and gives it to the Require helpers, so that a fault names the row
 * holding the bad reference. Failed conditions are collected and not thrown, so one run can report
 * many.
 */
namespace Orehold.Playtest;

/// <summary>Everything that the rows of chapters, waves and cards refer to.</summary>
public sealed class CampaignContentCheck : Check
{
    protected override void Run()
    {
        Tables.chapterInfoDict.Values.ToList().ForEach(CheckChapter);
        Tables.skillInfoDict.Values.ToList().ForEach(CheckCard);
        Tables.tipsInfoList.ForEach(tip => RequireTerm("tips", "Tips_" + tip.identifier));
        foreach (var start in Tables.startMinionInfoList)
        {
            Require(
                start.isSkill
                    ? Tables.skillInfoDict.ContainsKey(start.identifier)
                    : Tables.minionInfoDict.ContainsKey(start.identifier),
                $"startMinion: there is no {start.identifier}");
        }

        // The tables of the experiment variants too, which no start-up here would read.
        foreach (var path in EncounterTables)
        {
            // The rows are read straight from each CSV, and the table's name goes into the owner
            // so that a fault tells which variant holds the wave.
            var table = Path.GetFileNameWithoutExtension(path);
            CsvUtil.LoadObjects<BattleEncounterInfo>(table).ForEach(wave => CheckWave($"{table} {wave.identifier}", wave));
        }
    }

    private void CheckChapter(ChapterInfo chapter)
    {
        var owner = $"chapter {chapter.Identifier}";
        // An area's list must hold its chapters by number without a gap: chapter 3 has to sit at
        // index 2.
        Require(Tables.areaInfoDict[chapter.area].IndexOf(chapter) == chapter.chapter - 1, $"{owner}: is out of order");
        RequireSprite(owner, "ChapterBk/" + chapter.mapId);
        RequireSprite(owner, "ChapterIcon/" + chapter.mapId);
        RequireSprite(owner, "ChapterSky/" + chapter.mapId);
        RequireTerm(owner, $"Chapter{chapter.chapter}_Title");
        Filled(chapter.unlockCard).ForEach(card => RequireRow(owner, "skill", Tables.skillInfoDict, card));
        // Math.Max makes a chapter with an encounterCount of 0 still need its wave 1.
        for (var wave = 1; wave <= Math.Max(1, chapter.encounterCount); wave++)
        {
            RequireRow(owner, "encounter", Tables.encounterInfoDict, $"{chapter.Identifier}_{wave}");
        }
    }

    private void CheckWave(string owner, BattleEncounterInfo wave)
    {
        RequireRow(owner, "chapter", Tables.chapterInfoDict, wave.chapterIdentifier);
        // A list that opens with "all" names no single enemies, so nothing is looked up. Otherwise
        // the text before the first underscore is the identifier: "orc_5" would look up "orc".
        foreach (var entry in wave.enemiesString is ["all", ..] ? [] : wave.enemiesString)
        {
            RequireRow(owner, "enemy", Tables.enemyInfoDict, entry.Split('_')[0]);
        }

        Filled([wave.seed]).ForEach(map => RequireRow(owner, "seed", Tables.seedNameToInfo, map));
        Filled([wave.tips]).ForEach(tip => RequireTerm(owner, "Tips_" + tip));
        // The pattern needs at least two entries, so an empty cell, which holds one empty text, is
        // not taken for a boss.
        if (wave.bossMode is [var boss, _, ..])
        {
            RequireRow(owner, "enemy", Tables.enemyInfoDict, boss);
            RequireSprite(owner, "enemyBattleIcon/" + boss);
        }
    }

    private void CheckCard(SkillInfo card)
    {
        var owner = $"skill {card.identifier}";
        RequireSprite(owner, "skill/" + card.identifier);
        RequireTerm(owner, $"Skill_{card.identifier}_Desc");
        Filled([card.skillBuff]).ForEach(sign => RequireRig(owner, "skillBuffShow/" + sign, "Start"));
        // The minion stands second in an addMinion row but fifth in a mergeMinion row. Other
        // actions give an empty text, which Filled drops.
        var minion = card.actions switch
        {
            ["addMinion", var summoned, ..] => summoned,
            ["mergeMinion", _, _, _, var merged, ..] => merged,
            _ => "",
        };
        Filled([minion]).ForEach(identifier => RequireRow(owner, "minion", Tables.minionInfoDict, identifier));
    }
}
