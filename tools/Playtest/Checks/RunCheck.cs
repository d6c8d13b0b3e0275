/*
 * Holds the campaign waves, the start cards and the speed mode rows to what a run needs, stating
 * each demand through Require. Campaign tables are loaded one by one from their files, so a
 * variant table must be complete by itself, while the other rows come from the shared Tables.
 * Campaign and speed mode both number their waves, and RequireUnbroken judges that for the two of
 * them.
 */
namespace Orehold.Playtest;

/// <summary>What the round, the pick screen and speed mode take for granted in the tables.</summary>
public sealed class RunCheck : Check
{
    private const int FewestWaves = 3;

    protected override void Run()
    {
        foreach (var table in CampaignTables)
        {
            CheckCampaign(table, CsvUtil.LoadObjects<BattleEncounterInfo>(table));
        }

        CheckStartCards();
        CheckSpeedMode();
    }

    /// <summary>The campaign's waves and the variants that an A/B test may put in their place.</summary>
    private static IEnumerable<string> CampaignTables =>
        EncounterTables.Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Where(table => table.StartsWith("encounter", StringComparison.Ordinal));

    private void CheckCampaign(string table, List<BattleEncounterInfo> rows)
    {
        // Going through the known chapters rather than the rows also finds a chapter that has no
        // wave at all in this table.
        foreach (var chapter in Tables.chapterInfoDict.Keys)
        {
            var waves = rows.Where(row => row.chapterIdentifier == chapter).Select(row => row.wave);
            RequireUnbroken($"{table} {chapter}", waves, FewestWaves);
        }

        foreach (var variants in rows.GroupBy(row => row.identifier))
        {
            // The rewards are joined into one string because lists would compare by reference and
            // always differ. Of bossMode only the presence of more than one value counts, so
            // variants may bring different bosses.
            var kinds = variants.DistinctBy(row => (string.Join('|', row.rewards), row.isHard, row.bossMode.Count > 1));
            Require(kinds.Count() == 1, $"{table} {variants.Key}: the variants disagree on rewards, isHard or bossMode");
        }
    }

    private void RequireUnbroken(string owner, IEnumerable<int> numbers, int fewest)
    {
        // Variants repeat a wave number, so 1, 1, 2, 3 becomes 1, 2, 3 and passes. 1, 2, 4 has
        // three entries too, but is compared with 1, 2, 3 and fails. An empty list would match the
        // empty range, so only the count catches it.
        var sorted = numbers.Distinct().Order().ToList();
        Require(sorted.Count >= fewest, $"{owner}: has fewer than {fewest} entries");
        Require(sorted.SequenceEqual(Enumerable.Range(1, sorted.Count)), $"{owner}: is not numbered from 1 without a gap");
    }

    private void CheckStartCards()
    {
        var cards = Tables.skillInfoDict.Values;
        // Cards that share a treatAsDuplicateString count as one choice; a card without one stands
        // for itself.
        var groups = cards.Where(card => card.freeStartPickThree)
            .DistinctBy(card => card.treatAsDuplicateString == "" ? card.identifier : card.treatAsDuplicateString);
        Require(groups.Count() >= 2, "skill: fewer than two free start cards in different duplicate groups");
        Require(cards.Any(card => card.adsStartPickThree), "skill: no start card for an advert");
    }

    private void CheckSpeedMode()
    {
        var waves = Tables.speedModeEncounterInfoDict;
        RequireUnbroken("speedModeEncounter's chapters", waves.Values.Select(row => row.chapter), 1);
        foreach (var chapter in waves.Values.GroupBy(row => row.chapterIdentifier))
        {
            RequireUnbroken($"speedModeEncounter {chapter.Key}", chapter.Select(row => row.wave), FewestWaves);
        }

        var drawable = Tables.skillInfoDict.Values
            .Where(card => card is { canBeDraw: true, isLocked: false, disbleInSpeedMode: false });
        foreach (var (wave, row) in waves)
        {
            Require(row.DrawCards.Count > 0, $"speedModeEncounter {wave}: has no DrawCards");
            foreach (var rarity in row.DrawCards)
            {
                // A rarity of -1 is met by any drawable card.
                Require(
                    drawable.Any(card => rarity == -1 || card.rarity == rarity),
                    $"speedModeEncounter {wave}: no card of rarity {rarity}");
            }
        }

        var prices = Tables.skillInfoDict.Values.Select(card => $"skill_{card.rarity}")
            .Concat(Tables.minionInfoDict.Values.Select(minion => $"minion_{minion.rarity}"));
        foreach (var key in prices.Append("initial_0"))
        {
            RequireRow("speed mode", "speedModeItemCost", Tables.speedModeItemCostInfoDict, key);
        }
    }
}
