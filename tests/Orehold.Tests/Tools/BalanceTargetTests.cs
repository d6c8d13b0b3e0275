/*
 * Feeds hand-made campaigns to BalanceTargets.Judge and checks the verdict on one target at a
 * time. Campaigns lists target, campaign and expected verdict; the campaign's name is the key
 * under which Played holds its record, so the two texts must match exactly. The records come from
 * Wave, wrapped by Won or Lost into a run and by Campaign into a campaign with that single run.
 */
namespace Orehold.Tests.Tools;

/// <summary>Each target of the gate's tension is shown one campaign that meets it and one that misses it.</summary>
public sealed class BalanceTargetTests
{
    /// <summary>
    /// Worn-down losses has three rows because either a damaged gate or a longer fight is enough:
    /// 12 s fails from a whole gate, but passes from 80 %, as does 25 s from a whole one.
    /// </summary>
    public static TheoryData<string, string, bool> Campaigns => new()
    {
        { "Gate is tested", "chapter 2 won with the gate hit in 1 of 3 waves", false },
        { "Gate is tested", "chapter 2 won with the gate hit in 2 of 3 waves", true },
        { "Close wins", "chapter 3 won with 90 % of the gate left", false },
        { "Close wins", "chapter 3 won with 60 % of the gate left", true },
        { "Worn-down losses", "lost in 12 s from a whole gate", false },
        { "Worn-down losses", "lost in 12 s from a gate at 80 %", true },
        { "Worn-down losses", "lost in 25 s from a whole gate", true },
        { "No flattening", "a whole gate fell in 10 s", false },
        { "No flattening", "a whole gate fell in 20 s", true },
    };

    /// <summary>
    /// Each wave starts at the value where the last one ended, and a hit is a drop within a wave.
    /// So 1 to 0.9, then 0.9 to 0.9 twice, is one hit in three.
    /// </summary>
    private static Dictionary<string, CampaignRecord> Played => new()
    {
        ["chapter 2 won with the gate hit in 1 of 3 waves"] = Campaign(Won(2, Wave(1, 0.9f), Wave(0.9f, 0.9f), Wave(0.9f, 0.9f))),
        ["chapter 2 won with the gate hit in 2 of 3 waves"] = Campaign(Won(2, Wave(1, 0.9f), Wave(0.9f, 0.8f), Wave(0.8f, 0.8f))),
        ["chapter 3 won with 90 % of the gate left"] = Campaign(Won(3, Wave(1, 0.9f))),
        ["chapter 3 won with 60 % of the gate left"] = Campaign(Won(3, Wave(1, 0.6f))),
        ["lost in 12 s from a whole gate"] = Campaign(Lost(Wave(1, 0, 12))),
        ["lost in 12 s from a gate at 80 %"] = Campaign(Lost(Wave(0.8f, 0, 12))),
        ["lost in 25 s from a whole gate"] = Campaign(Lost(Wave(1, 0, 25))),
        ["a whole gate fell in 10 s"] = Campaign(Lost(Wave(1, 0, 40, wholeUntil: 30))),
        ["a whole gate fell in 20 s"] = Campaign(Lost(Wave(1, 0, 50, wholeUntil: 30))),
    };

    [Theory]
    [MemberData(nameof(Campaigns))]
    public void ATargetHoldsOnlyWhereItShould(string target, string campaign, bool holds)
    {
        // Single throws if Judge gives no verdict for the target, or more than one.
        var verdict = BalanceTargets.Judge([Played[campaign]]).Single(verdict => verdict.Target == target);

        Assert.True(verdict.Holds == holds, $"{target}: {verdict.Measured}");
    }

    private static CampaignRecord Campaign(RunRecord run)
    {
        var campaign = new CampaignRecord(IsSkilled: true, Seed: 1);
        campaign.Runs.Add(run);
        return campaign;
    }

    private static RunRecord Won(int chapter, params WaveRecord[] waves) => Run(chapter, isWon: true, waves);

    private static RunRecord Lost(WaveRecord wave) => Run(chapter: 4, isWon: false, [wave]);

    private static RunRecord Run(int chapter, bool isWon, WaveRecord[] waves)
    {
        var run = new RunRecord(chapter, Attempt: 1, Rank: 1) { IsWon = isWon };
        run.Waves.AddRange(waves);
        return run;
    }

    /// <summary>
    /// WholeUntil is the second up to which the gate was untouched, so a fall takes Seconds less
    /// that: 40 - 30 = 10 s. It defaults to 0 for a gate that starts whole, and is null for one
    /// that starts damaged, whatever was passed.
    /// </summary>
    private static WaveRecord Wave(float start, float end, float seconds = 30, float? wholeUntil = null) =>
        new(Number: 1, Variant: 0)
        {
            GateAtStart = start,
            Gate = end,
            LowestGate = end,
            Seconds = seconds,
            WholeUntil = start >= 1 ? wholeUntil ?? 0 : null,
        };
}
