/*
 * Overwrites the running game's save data with a made-up career, drawn from the caller's generator
 * so that a seed repeats it. The chapter is drawn first, and the share of chapters finished then
 * caps the rank and the card levels. Fortune and strength are drawn independently of it, so an
 * early player may be rich or a late one feeble. Monkey notes the returned description and
 * restarts the game.
 */
namespace Orehold.Playtest;

/// <summary>
/// Makes up the saved game of somebody who has played before: poor or rich, feeble or mighty, early or finished.
/// </summary>
internal static class Veteran
{
    private const int LastChapterWithLessons = 6;

    /// <summary>
    /// Exclusive ceilings for gold; gems get a quarter and fragments a hundredth. A fortune of 300
    /// gives 0 to 299 gold, 0 to 74 gems and 0 to 2 fragments, and 0 gives none.
    /// </summary>
    private static readonly int[] Fortunes = [0, 300, 5000, 200_000];
    private static readonly int[] Strengths = [-90, -60, 0, 100, 400, 3000];

    /// <summary>Changes the running game's data, and describes the result. It takes a restart to come into effect.</summary>
    public static string Become(Random random)
    {
        var (tables, save) = (CSVLoader.Instance, SaveDataManager.Instance);
        var data = save.data;
        var chapterCount = ChapterManager.Instance.maxChapter;
        // Half of the veterans stop within the chapters that have lessons; the others may be
        // anywhere up to the last.
        var latest = random.Next(2) == 0 ? LastChapterWithLessons : chapterCount;
        var chapter = data.lastFinishedChapter = random.Next(1, latest + 1);
        var progress = (float)chapter / chapterCount;
        data.unlockedSkill.AddRange(
            tables.chapterInfoDict.Values.Take(chapter).SelectMany(won => won.unlockCard).Where(card => card != ""));
        foreach (var wave in tables.FirstWaveVariants.Where(wave => wave.hasRewards && wave.chapter <= chapter))
        {
            // Receipts takes a rise of this value for a claimed chest, so a 0 leaves the chest
            // still to be claimed.
            data.waveCollectRewards[wave.identifier] = random.Next(2);
        }

        // Halfway through the chapters, with 20 ranks, the index is drawn from 0 to 9; the added 1
        // keeps the range from being empty.
        var rank = tables.rankInfoList[random.Next(1 + (int)(progress * (tables.rankInfoList.Count - 1)))];
        (data.currentRankLevel, data.rankPoint) = (rank.level, rank.lastPoint);
        save.SetCurrentValueDict("level", rank.level + random.Next(4));
        data.unlockedSkill.AddRange(tables.rankInfoList.Take(rank.level - 1)
            .SelectMany(passed => new[] { passed.reward1, passed.reward2 })
            .Where(reward => reward is ["unlockSkill", _])
            .Select(reward => reward[1]));

        var strength = Strengths[random.Next(Strengths.Length)];
        // Rank points add 2 each, but only to a strength of zero or more, so that a feeble veteran
        // stays feeble at a high rank.
        data.buff["attack"] = data.buff["hp"] = strength + (strength < 0 ? 0 : rank.lastPoint * 2);

        var fortune = Fortunes[random.Next(Fortunes.Length)];
        data.resource[ResourceManager.GoldKey] = random.Next(fortune);
        data.resource[ResourceManager.GemKey] = random.Next(fortune / 4);
        foreach (var minion in tables.minionInfoDict.Values.Where(minion => !minion.isGenerated && minion.isUnlocked))
        {
            data.resource[StringUtil.getFragmentString(minion.identifier)] = random.Next(fortune / 100);
            // Minions of the same rarity write the same entry, so the last draw stands.
            data.resource[StringUtil.getFragmentOfRarityString(minion.rarity)] = random.Next(fortune / 100);
            var levelsGained = random.Next(1 + (int)(progress * (MinionManager.MaxLevel() - 1)));
            save.SetCurrentValueDict(minion.identifier + "_level", 1 + levelsGained);
        }

        if (BattlePassManager.Instance.isBPStarted)
        {
            // The first factor is 0 or 1, so at least half of the veterans gain no pass level.
            BattlePassManager.Instance.AddLevel(random.Next(2) * random.Next(BattlePassManager.Instance.totalLevelCount));
        }

        var knowsItAll = random.Next(3) == 0;
        foreach (var tutorial in knowsItAll ? Enum.GetNames<TutorialType>() : [])
        {
            data.tutorial[tutorial] = true;
        }

        return $"start after chapter {chapter} at rank {rank.level}, fortune {fortune}, strength {strength:+0;-0}%, "
            + $"tutorials seen: {knowsItAll}";
    }
}
