/*
 * Rolls a random past for a player and writes it into the running game's data. The chapter is
 * drawn first, and its share of all chapters then caps the rank and the minion levels, while
 * wealth and strength are drawn independently. Every choice comes from the one Random passed in,
 * so adding or reordering draws changes what a seed produces. The caller must restart the game
 * afterwards.
 */
namespace Orehold.Playtest;

/// <summary>
/// Makes up the saved game of somebody who has played before: poor or rich, feeble or mighty, early or finished.
/// </summary>
internal static class Veteran
{
    private const int LastChapterWithLessons = 6;

    private static readonly int[] Fortunes = [0, 300, 5000, 200_000];
    private static readonly int[] Strengths = [-90, -60, 0, 100, 400, 3000];

    /// <summary>Changes the running game's data, and describes the result. It takes a restart to come into effect.</summary>
    public static string Become(Random random)
    {
        var chapterCount = ChapterManager.Instance.maxChapter;
        // Half of the draws stay within the early chapters; the upper bound of Next is exclusive,
        // hence the + 1 below.
        var latest = random.Next(2) == 0 ? LastChapterWithLessons : chapterCount;
        var chapter = Saved.lastFinishedChapter = random.Next(1, latest + 1);
        var progress = (float)chapter / chapterCount;
        Saved.unlockedSkill.AddRange(
            Tables.chapterInfoDict.Values.Take(chapter).SelectMany(won => won.unlockCard).Where(card => card != ""));
        foreach (var wave in Tables.FirstWaveVariants.Where(wave => wave.hasRewards && wave.chapter <= chapter))
        {
            Saved.waveCollectRewards[wave.identifier] = random.Next(2);
        }

        // Halfway through the chapters, a table of 11 ranks offers the first 6.
        var rank = Tables.rankInfoList[random.Next(1 + (int)(progress * (Tables.rankInfoList.Count - 1)))];
        (Saved.currentRankLevel, Saved.rankPoint) = (rank.level, rank.lastPoint);
        Save.SetCurrentValueDict("level", rank.level + random.Next(4));
        // Only ranks below the current one have paid out, so rank 1 adds nothing.
        Saved.unlockedSkill.AddRange(Tables.rankInfoList.Take(rank.level - 1)
            .SelectMany(passed => new[] { passed.reward1, passed.reward2 })
            .Where(reward => reward is ["unlockSkill", _])
            .Select(reward => reward[1]));

        var strength = Strengths[random.Next(Strengths.Length)];
        // Rank adds to a bonus but never softens a penalty: 100 with 40 points becomes 180, while
        // -60 stays. The returned text shows the drawn strength alone.
        Saved.buff["attack"] = Saved.buff["hp"] = strength + (strength < 0 ? 0 : rank.lastPoint * 2);

        var fortune = Fortunes[random.Next(Fortunes.Length)];
        // A fortune of 300 gives at most 299 gold, 74 gems and 2 fragments; Next(0) simply gives
        // 0.
        Saved.resource[ResourceManager.GoldKey] = random.Next(fortune);
        Saved.resource[ResourceManager.GemKey] = random.Next(fortune / 4);
        foreach (var minion in Career.Cards.Where(card => card.isUnlocked))
        {
            Saved.resource[StringUtil.getFragmentString(minion.identifier)] = random.Next(fortune / 100);
            // Minions of one rarity share this entry, so the last draw stands.
            Saved.resource[StringUtil.getFragmentOfRarityString(minion.rarity)] = random.Next(fortune / 100);
            var levelsGained = random.Next(1 + (int)(progress * (MinionManager.MaxLevel() - 1)));
            Career.SetLevel(minion, 1 + levelsGained);
        }

        if (BattlePassManager.Instance.isBPStarted)
        {
            // The first factor is 0 half of the time, which adds no levels.
            BattlePassManager.Instance.AddLevel(random.Next(2) * random.Next(BattlePassManager.Instance.totalLevelCount));
        }

        var knowsItAll = random.Next(3) == 0;
        if (knowsItAll)
        {
            Announcements.MarkTutorialsSeen();
        }

        return $"start after chapter {chapter} at rank {rank.level}, fortune {fortune}, strength {strength:+0;-0}%, "
            + $"tutorials seen: {knowsItAll}";
    }
}
