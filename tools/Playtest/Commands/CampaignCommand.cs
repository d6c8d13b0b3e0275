using System.Collections.Concurrent;

namespace Orehold.Playtest;

/// <summary>Plays whole campaigns and prints how they measure up. Only a fault fails it, since a single seed proves no balance.</summary>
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
        var seeds = Enumerable.Range(arguments.Number("--seed", 1), Math.Max(1, arguments.Number("--seeds", 1)));
        var campaigns = players.SelectMany(_ => seeds, (isSkilled, seed) => new CampaignRecord(isSkilled, seed)).ToList();
        var jobs = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, arguments.Number("--jobs", Environment.ProcessorCount)) };
        Parallel.ForEach(Partitioner.Create(campaigns, EnumerablePartitionerOptions.NoBuffering), jobs, campaign => Play(campaign, arguments));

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

    private static void Play(CampaignRecord campaign, Arguments arguments)
    {
        CampaignPlay.Play(campaign, arguments.Number("--runs", campaign.IsSkilled ? SkilledRuns : IdleRuns), run =>
        {
            if (arguments.Has("--verbose"))
            {
                Console.WriteLine(CampaignReport.Line(campaign, run));
            }
        });
        Console.WriteLine(
            $"{(campaign.HasFailed ? "FAIL" : "ok  ")} {campaign.Player} {campaign.Seed}: "
            + $"{campaign.ChaptersWon} chapters won in {campaign.Runs.Count} runs {campaign.Fault}".TrimEnd());
    }
}
