/*
 * Judges recorded campaigns against the targets of the game's balance, one verdict for each
 * target. Judge splits the campaigns into skilled and idle ones and skips the targets of a kind
 * that is absent. Most verdicts pass through Share, which counts the campaigns that meet a
 * condition, or Range, which wants all values within limits. Judge is an iterator, so a verdict is
 * worked out when the caller asks for it, and the records should not change meanwhile.
 */
using static Orehold.Playtest.CampaignReport;
using Verdict = (bool Holds, string Target, string Measured);

namespace Orehold.Playtest;

/// <summary>What the tables are tuned for. The targets are meant for ten seeds or more of both players.</summary>
internal static class BalanceTargets
{
    public static IEnumerable<Verdict> Judge(List<CampaignRecord> campaigns)
    {
        var skilled = campaigns.FindAll(campaign => campaign.IsSkilled);
        var idle = campaigns.FindAll(campaign => !campaign.IsSkilled);
        yield return Share("Chapter 1 is won at the first attempt", campaigns, 1, campaign => campaign.WonAtOnce(1));
        if (skilled.Count > 0)
        {
            // An unfinished campaign counts as endlessly long, so it falls outside the range
            // instead of passing with the few runs it had.
            var lengths = skilled.Select(campaign => campaign.IsFinished ? campaign.Runs.Count : float.PositiveInfinity);
            var medians = ChaptersOf(skilled).Select(chapter => Median(Attempts(skilled, chapter)));
            yield return Share("Skilled: usually wins chapter 2 at once", skilled, 0.7f, campaign => campaign.WonAtOnce(2));
            // A campaign without a loss has null here, which matches neither chapter, so it fails
            // the target too.
            yield return Share("Skilled: first loss in chapter 3 or 4", skilled, 1, campaign => FirstLoss(campaign) is 3 or 4);
            yield return Range("Skilled: finishes in 20 to 45 runs", lengths, 20, 45);
            yield return Range("Skilled: no chapter's median above 6 attempts", medians, 1, 6);
            yield return GateIsTested(skilled);
            yield return CloseWins(skilled);
            yield return WornDownLosses(skilled);
            yield return Unseen(campaigns);
        }

        if (idle.Count > 0)
        {
            yield return Range("Idle: wins at most 3 chapters", idle.Select(campaign => (float)campaign.ChaptersWon), 0, 3);
        }

        var waves = RunsOf(campaigns).SelectMany(run => run.Waves);
        yield return Range("A run lasts 2 to 9 minutes", RunsOf(campaigns).Select(run => run.Minutes), 2, 9);
        yield return Range("No wave lasts over 90 seconds", waves.Select(wave => wave.Seconds), 0, 90);
        yield return NoFlattening(waves);
        if (skilled.Count > 0 && idle.Count > 0)
        {
            // The chapters are those that idle players reached, since the ratio needs digs from
            // both. A skilled mean of 30 against an idle one of 12 gives 2.5, which passes.
            var gains = ChaptersOf(idle).Select(chapter => Pay(skilled, chapter) / Pay(idle, chapter));
            yield return Range("Good aim pays twice as much, in each chapter", gains, 2, float.MaxValue);
        }
    }

    /// <summary>From chapter 2 on, a won chapter should have the gate hit in at least half of its waves.</summary>
    private static Verdict GateIsTested(List<CampaignRecord> skilled)
    {
        // One value for each chapter: the median, over its won runs, of the share of waves in
        // which the gate was hit. A win with 6 such waves out of 10 gives 0.6, shown as 60%. The
        // cast to float keeps the division from rounding down to 0.
        var shares = ChaptersOf(skilled).Where(chapter => chapter >= 2).Select(chapter =>
            Median(WinsOf(skilled, chapter).Select(run => (float)run.Waves.Count(wave => wave.IsGateHit) / run.Waves.Count)));
        return Range("Gate is tested", shares.Select(share => share * 100), 50, 100, "%");
    }

    /// <summary>
    /// From chapter 3 on, the gate should end a won run neither nearly whole nor nearly gone: the
    /// median of what is left after the last wave has to lie between 35% and 85% in each chapter.
    /// </summary>
    private static Verdict CloseWins(List<CampaignRecord> skilled)
    {
        var gates = ChaptersOf(skilled).Where(chapter => chapter >= 3).Select(chapter =>
            Median(WinsOf(skilled, chapter).Select(run => run.Waves[^1].Gate)));
        return Range("Close wins", gates.Select(gate => gate * 100), 35, 85, "%");
    }

    /// <summary>A lost run should have been going badly before its last wave, or have taken a while to lose.</summary>
    private static Verdict WornDownLosses(List<CampaignRecord> skilled)
    {
        var losses = RunsOf(skilled).Where(run => !run.IsWon).Select(run => run.Waves[^1]).ToList();
        // Worn down means that the last wave began with the gate below 90%, or that it lasted more
        // than 20 seconds.
        var worn = losses.Count(wave => wave.GateAtStart < 0.9f || wave.Seconds > 20);
        // At least two thirds must be worn down, compared in whole numbers: 4 of 6 passes as 12
        // against 12, 3 of 6 fails as 9 against 12. Without losses the target holds.
        return (worn * 3 >= losses.Count * 2, "Worn-down losses", $"{worn} of {losses.Count}");
    }

    private static Verdict NoFlattening(IEnumerable<WaveRecord> waves)
    {
        // OfType drops the nulls of waves that have no such time. With none left the target holds,
        // whereas Range would fail an empty list.
        var falls = waves.Select(wave => wave.SecondsToFlatten).OfType<float>().ToList();
        return falls.Count == 0 ? (true, "No flattening", "no whole gate fell") : Range("No flattening", falls, 15, float.MaxValue, " s");
    }

    private static IEnumerable<RunRecord> WinsOf(List<CampaignRecord> campaigns, int chapter) =>
        RunsOf(campaigns).Where(run => run.IsWon && run.Chapter == chapter);

    /// <summary>
    /// Runs are kept in the order they were played, so the first match is the earliest loss; null
    /// if there is none.
    /// </summary>
    private static int? FirstLoss(CampaignRecord campaign) => campaign.Runs.Find(run => !run.IsWon)?.Chapter;

    private static IEnumerable<int> ChaptersOf(List<CampaignRecord> campaigns) =>
        RunsOf(campaigns).Select(run => run.Chapter).Distinct();

    private static float Pay(List<CampaignRecord> campaigns, int chapter) =>
        Mean(RunsOf(campaigns).Where(run => run.Chapter == chapter).SelectMany(run => run.Digs));

    /// <summary>
    /// The least is a share of the campaigns: at 0.7, 7 of 10 pass and 6 do not.
    /// </summary>
    private static Verdict Share(string target, List<CampaignRecord> campaigns, float least, Func<CampaignRecord, bool> meets) =>
        (campaigns.Count(meets) >= least * campaigns.Count, target, $"{campaigns.Count(meets)} of {campaigns.Count}");

    private static Verdict Range(string target, IEnumerable<float> measured, float least, float most, string unit = "")
    {
        // Nothing measured becomes a single NaN, which fails the target rather than passing
        // unnoticed.
        var values = measured.DefaultIfEmpty(float.NaN).ToList();
        // Written as a negation because comparisons with NaN are false: this way NaN counts as
        // outside, while a test for below or above the limits would let it through.
        var outside = values.Count(value => !(value >= least && value <= most));
        var spread = $"{values.Min():0.#}{unit} to {values.Max():0.#}{unit}, median {Median(values):0.#}{unit}";
        return (outside == 0, target, outside == 0 ? spread : $"{spread}; {outside} of {values.Count} outside");
    }

    private static Verdict Unseen(List<CampaignRecord> campaigns)
    {
        // What no campaign has met is missing from the first one as well, so its list is enough to
        // start from. Needs at least one campaign.
        var never = campaigns[0].Unseen.Where(thing => campaigns.TrueForAll(other => other.Unseen.Contains(thing))).ToList();
        var measured = never.Count == 0 ? "all" : "not " + string.Join(", ", never.Order());
        return (never.Count == 0, "Every minion, enemy, card and ore turns up", measured);
    }
}
