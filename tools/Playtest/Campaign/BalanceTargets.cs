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
            var lengths = skilled.Select(campaign => campaign.IsFinished ? campaign.Runs.Count : float.PositiveInfinity);
            var medians = ChaptersOf(skilled).Select(chapter => Median(Attempts(skilled, chapter)));
            yield return Share("Skilled: usually wins chapter 2 at once", skilled, 0.7f, campaign => campaign.WonAtOnce(2));
            yield return Share("Skilled: first loss in chapter 3 or 4", skilled, 1, campaign => FirstLoss(campaign) is 3 or 4);
            yield return Range("Skilled: finishes in 20 to 45 runs", lengths, 20, 45);
            yield return Range("Skilled: no chapter's median above 6 attempts", medians, 1, 6);
            yield return Unseen(campaigns);
        }

        if (idle.Count > 0)
        {
            yield return Range("Idle: wins at most 3 chapters", idle.Select(campaign => (float)campaign.ChaptersWon), 0, 3);
        }

        var waves = RunsOf(campaigns).SelectMany(run => run.Waves);
        yield return Range("A run lasts 2 to 9 minutes", RunsOf(campaigns).Select(run => run.Minutes), 2, 9);
        yield return Range("No wave lasts over 90 seconds", waves.Select(wave => wave.Seconds), 0, 90);
        if (skilled.Count > 0 && idle.Count > 0)
        {
            var gains = ChaptersOf(idle).Select(chapter => Pay(skilled, chapter) / Pay(idle, chapter));
            yield return Range("Good aim pays twice as much, in each chapter", gains, 2, float.MaxValue);
        }
    }

    private static int? FirstLoss(CampaignRecord campaign) => campaign.Runs.Find(run => !run.IsWon)?.Chapter;

    private static IEnumerable<int> ChaptersOf(List<CampaignRecord> campaigns) =>
        RunsOf(campaigns).Select(run => run.Chapter).Distinct();

    private static float Pay(List<CampaignRecord> campaigns, int chapter) =>
        Mean(RunsOf(campaigns).Where(run => run.Chapter == chapter).SelectMany(run => run.Digs));

    private static Verdict Share(string target, List<CampaignRecord> campaigns, float least, Func<CampaignRecord, bool> meets) =>
        (campaigns.Count(meets) >= least * campaigns.Count, target, $"{campaigns.Count(meets)} of {campaigns.Count}");

    private static Verdict Range(string target, IEnumerable<float> measured, float least, float most)
    {
        var values = measured.DefaultIfEmpty(float.NaN).ToList();
        var outside = values.Count(value => !(value >= least && value <= most));
        var spread = $"{values.Min():0.#} to {values.Max():0.#}, median {Median(values):0.#}";
        return (outside == 0, target, outside == 0 ? spread : $"{spread}; {outside} of {values.Count} outside");
    }

    private static Verdict Unseen(List<CampaignRecord> campaigns)
    {
        var never = campaigns[0].Unseen.Where(thing => campaigns.TrueForAll(other => other.Unseen.Contains(thing))).ToList();
        var measured = never.Count == 0 ? "all" : "not " + string.Join(", ", never.Order());
        return (never.Count == 0, "Every minion, enemy, card and ore turns up", measured);
    }
}
