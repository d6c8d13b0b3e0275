/*
 * Writes a saved game that looks as if a given number of chapters had been won. Advance restarts
 * the host without tutorials, sets progress and money, then has the helpers derive ranks, cards
 * and chests from the tables, and restarts again once all is written. The helpers return nothing
 * and work through the shared Saved and Save state. Veteran borrows the card list and the level
 * setter for its random players.
 */
namespace Orehold.Playtest;

/// <summary>Makes up the saved game of somebody who has played for a while, from whatever the tables hold.</summary>
internal static class Career
{
    /// <summary>The minions that have a card of their own in the collection.</summary>
    public static List<MinionInfo> Cards => [.. Tables.minionInfoDict.Values.Where(minion => !minion.isGenerated)];

    /// <summary>Brings the saved game to the end of a chapter, with nothing left to announce. It never goes back.</summary>
    public static void Advance(GameHost host, int chaptersWon)
    {
        host.SkipTutorials().Restart();
        Announcements.CatchUp(chaptersWon);
        Saved.currentDailyLoginIndex = chaptersWon / 2;
        Saved.resource[ResourceManager.GoldKey] = 35 + (chaptersWon * chaptersWon * 73);
        Saved.resource[ResourceManager.GemKey] = chaptersWon * 47;
        Save.SetCurrentValueDict("level", chaptersWon + 1);
        Save.SetCurrentValueDict("exp", 30 + (chaptersWon * 20));
        // Rank follows the chapters won, but stays at 1 for a new player and stops at the last
        // rank in the table.
        BuyRanks(Math.Clamp(chaptersWon, 1, Tables.rankInfoList.Count));
        CollectCards(chaptersWon);
        ReachWave(chaptersWon + 1);
        host.Restart();
    }

    public static void SetLevel(CharacterInfo card, int level) =>
        Save.SetCurrentValueDict(card.levelIdentifier + "_level", level);

    private static void BuyRanks(int rank)
    {
        Saved.currentRankLevel = rank;
        Saved.upgradePoints = [0, 1, 0, 2];
        Saved.rankPoint = Tables.rankInfoDict[rank].lastPoint + Saved.upgradePoints.Count;
        var step = Tables.GetRequiredInt("upgradeAttributeAdd");
        // The position of a button is the attribute number used in upgradePoints, so an
        // UpgradeMenu must exist by now.
        foreach (var (attribute, button) in GameHost.Find<UpgradeMenu>().buttons.Index())
        {
            // Passed ranks count as fully bought. With rank 3 and a maximum of 5, attribute 0 has
            // 2 * 5 + 2 = 12 upgrades.
            var upgrades = ((rank - 1) * Tables.rankInfoDict[rank].upgradeMaxLevel)
                + Saved.upgradePoints.Count(point => point == attribute);
            Saved.buff[button.buffKey] = upgrades * step;
        }
    }

    private static void CollectCards(int chaptersWon)
    {
        // Replaces the list instead of adding to it. A card without an unlocking rank fails the
        // comparison with null and is left out here.
        Saved.unlockedSkill =
        [
            .. Tables.chapterInfoDict.Values.Where(row => row.chapter <= chaptersWon).SelectMany(row => row.unlockCard),
            .. Tables.skillInfoDict.Values.Where(card => card.unlockRankInfo?.level < chaptersWon)
                .Select(card => card.identifier),
        ];
        foreach (var (index, card) in Cards.Where(card => card.isUnlocked).Index())
        {
            SetLevel(card, Math.Clamp(chaptersWon - (card.rarity * 2) + (index % 2), 1, MinionManager.MaxLevel()));
            // Cards cycle through 1, 4, 2, 5 and 3 quarters of the fragments they need, so some
            // can be upgraded and others cannot.
            Saved.resource[StringUtil.getFragmentString(card.identifier)] =
                card.requiredFragmentToUpgrade * (1 + (index * 3 % 5)) / 4;
        }

        for (var rarity = 0; rarity < 4; rarity++)
        {
            // Rarer means fewer: 5 chapters give 10, 7, 5 and 2, rounded down.
            Saved.resource[StringUtil.getFragmentOfRarityString(rarity)] = chaptersWon * (4 - rarity) / 2;
        }
    }

    /// <summary>Earlier chests are open, and this chapter's first one waits.</summary>
    private static void ReachWave(int chapter)
    {
        var waves = Tables.FirstWaveVariants.Where(wave => wave.hasRewards).ToList();
        waves.FindAll(wave => wave.chapter < chapter)
            .ForEach(wave => Saved.waveCollectRewards[wave.identifier] = MainMenuChestButton.Opened);
        // When no rewarded wave belongs to the chapter, as after the last one, maxWave keeps its
        // value.
        if (waves.Find(wave => wave.chapter == chapter) is { } reached)
        {
            Saved.waveCollectRewards[reached.identifier] = 0;
            Saved.maxWave = reached.wave;
        }
    }
}
