/*
 * Plays one campaign for each pairing of player and seed, several at a time, and reports when all
 * are done. Run creates the CampaignRecords, Play fills them on worker threads, and the report and
 * BalanceTargets read them afterwards. The exit code is 1 only if a campaign has failed.
 */
using System.Collections.Concurrent;

namespace Orehold.Playtest;

/// <summary>Plays campaigns and prints how they measure up. A missed target does not fail it: one seed proves little.</summary>
internal static class CampaignCommand
{
    public const string Usage = "[--player skilled|idle|both] [--seed N] [--seeds COUNT] [--runs MOST] [--jobs N] [--verbose]";

    private const int SkilledRuns = 70;
    private const int IdleRuns = 30;

    public static int Run(Arguments arguments)
    {
        bool[] players = arguments.Text("--player", "skilled") switch
        {
            "skilled" => [true],
            "idle" => [false],
            "both" => [true, false],
            var other => throw new UsageException($"Unknown player {other}."),
        };
        var seeds = arguments.Seeds();
        // With both players and seeds 1 and 2 this gives skilled 1, skilled 2, idle 1, idle 2.
        var campaigns = players.SelectMany(_ => seeds, (isSkilled, seed) => new CampaignRecord(isSkilled, seed)).ToList();
        // Null leaves each campaign the limit of its own kind of player.
        var mostRuns = arguments.Has("--runs") ? arguments.Count("--runs", 1) : (int?)null;
        // Campaigns differ in length, so NoBuffering hands them out one by one and no worker holds
        // a batch while others stand idle. The call returns only when all have ended, which the
        // reports below depend on.
        Parallel.ForEach(
            Partitioner.Create(campaigns, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = arguments.Count("--jobs", Environment.ProcessorCount) },
            campaign => Play(campaign, mostRuns ?? (campaign.IsSkilled ? SkilledRuns : IdleRuns), arguments.Has("--verbose")));

        foreach (var ofPlayer in campaigns.GroupBy(campaign => campaign.IsSkilled))
        {
            CampaignReport.PrintChapters([.. ofPlayer]);
        }

        Console.WriteLine();
        foreach (var (holds, target, measured) in BalanceTargets.Judge(campaigns))
        {
            Console.WriteLine($"{(holds ? "ok  " : "MISS")} {target,-48}{measured}");
        }

        return campaigns.Exists(campaign => campaign.HasFailed) ? 1 : 0;
    }

    private static void Play(CampaignRecord campaign, int mostRuns, bool isVerbose)
    {
        CampaignPlay.Play(campaign, mostRuns, run =>
        {
            if (isVerbose)
            {
                Console.WriteLine(CampaignReport.Line(campaign, run));
            }
        });
        // Lines from parallel campaigns mix, so each names its player and seed.
        Console.WriteLine(
            $"{(campaign.HasFailed ? "FAIL" : "ok  ")} {campaign.Player} {campaign.Seed}: "
            + $"{campaign.ChaptersWon} chapters won in {campaign.Runs.Count} runs {campaign.Fault}".TrimEnd());
    }
}
