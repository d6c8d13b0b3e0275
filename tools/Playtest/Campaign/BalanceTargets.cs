namespace Orehold.Playtest;

/// <summary>What the tables are tuned for. The targets are meant for ten seeds or more of both players.</summary>
internal static class BalanceTargets
{
    public static IEnumerable<(bool Holds, string Target, string Measured)> Judge(List<CampaignRecord> campaigns)
    {
        var (skilled, idle) = (campaigns.FindAll(campaign => campaign.IsSkilled), campaigns.FindAll(campaign => !campaign.IsSkilled));
        yield return Share("Chapter 1 is won at the first attempt", campaigns, 1, campaign => campaign.WonAtOnce(1));
        if (skilled.Count > 0)
        {
            yield return Share("Skilled: usually wins chapter 2 at once", skilled, 0.7f, campaign => campaign.WonAtOnce(2));
            yield return Share(
                "Skilled: first loss in chapter 3 or 4", skilled, 1, campaign => campaign.Runs.Find(run => !run.IsWon)?.Chapter is 3 or 4);
            yield return Range(
                "Skilled: finishes in 20 to 45 runs", skilled.Select(each => each.IsFinished ? each.Runs.Count : float.PositiveInfinity), 20, 45);
            var medians = RunsOf(skilled).Select(run => run.Chapter).Distinct()
                .Select(chapter => CampaignReport.Median(CampaignReport.Attempts(skilled, chapter)));
            yield return Range("Skilled: no chapter's median above 6 attempts", medians, 1, 6);
            yield return Unseen(campaigns);
        }

        if (idle.Count > 0)
        {
            yield return Range("Idle: wins at most 3 chapters in 30 runs", idle.Select(campaign => (float)campaign.ChaptersWon), 0, 3);
        }

        yield return Range("A run lasts 2 to 9 minutes", RunsOf(campaigns).Select(run => run.Minutes), 2, 9);
        yield return Range("No wave lasts over 90 seconds", RunsOf(campaigns).SelectMany(run => run.Waves, (_, wave) => wave.Seconds), 0, 90);
        if (skilled.Count > 0 && idle.Count > 0)
        {
            var gains = RunsOf(idle).Select(run => run.Chapter).Distinct().Select(chapter => Pay(skilled, chapter) / Pay(idle, chapter));
            yield return Range("Good aim pays twice as much, in each chapter", gains, 2, float.MaxValue);
        }
    }

    private static IEnumerable<RunRecord> RunsOf(List<CampaignRecord> campaigns) => campaigns.SelectMany(campaign => campaign.Runs);

    private static float Pay(List<CampaignRecord> campaigns, int chapter) =>
        CampaignReport.Mean(RunsOf(campaigns).Where(run => run.Chapter == chapter).SelectMany(run => run.Digs));

    private static (bool, string, string) Share(string target, List<CampaignRecord> campaigns, float least, Func<CampaignRecord, bool> meets) =>
        (campaigns.Count(meets) >= least * campaigns.Count, target, $"{campaigns.Count(meets)} of {campaigns.Count}");

    private static (bool, string, string) Range(string target, IEnumerable<float> measured, float least, float most)
    {
        var values = measured.DefaultIfEmpty(float.NaN).ToList();
        var outside = values.Count(value => !(value >= least && value <= most));
        var spread = $"{values.Min():0.#} to {values.Max():0.#}, median {CampaignReport.Median(values):0.#}";
        return (outside == 0, target, outside == 0 ? spread : $"{spread}; {outside} of {values.Count} outside");
    }

    private static (bool, string, string) Unseen(List<CampaignRecord> campaigns)
    {
        var never = campaigns[0].Unseen.Where(thing => campaigns.TrueForAll(campaign => campaign.Unseen.Contains(thing))).Order().ToList();
        return (never.Count == 0, "Every minion, enemy, card and ore turns up", never.Count == 0 ? "all" : "not " + string.Join(", ", never));
    }
}
