/*
 * Plays a campaign without a window, run after run, and fills a CampaignRecord with what happened.
 * Play owns the host and turns a timeout or an invalid operation into the record's fault; PlayRuns
 * repeats PlayRun until the campaign is finished or the runs are used up. PlayRun makes one move
 * at a time by the driver's phase, and a whole battle is one such move, watched by WatchWave. The
 * methods share the record, whose Unseen set starts full and shrinks as things turn up.
 */
namespace Orehold.Playtest;

/// <summary>Plays one campaign from a new game, and takes notes.</summary>
internal sealed class CampaignPlay
{
    private const int RunsPerDay = 3;
    /// <summary>
    /// In minutes of the host's clock, checked between moves. A battle is a single move, so it
    /// needs the limit on a wave as well.
    /// </summary>
    private const float LongestRunMinutes = 30;
    private const float LongestWaveSeconds = 300;

    private readonly GameHost host;
    private readonly CampaignRecord record;
    private readonly RunDriver driver;
    private readonly HomeDriver home;
    private readonly IPlayer player;

    private CampaignPlay(GameHost host, CampaignRecord record)
    {
        (this.host, this.record) = (host, record);
        (driver, home) = (new RunDriver(host), new HomeDriver(host));
        // The record decides who plays; the skilled player also gets the campaign's seed.
        player = record.IsSkilled ? new SkilledPlayer(host, record.Seed) : new IdlePlayer(host);
    }

    /// <summary>Plays until the last chapter is won, the runs are used up or a fault is noted.</summary>
    public static void Play(CampaignRecord record, int mostRuns, Action<RunRecord> afterRun)
    {
        using var host = new GameHost(new HeadlessOptions { Seed = record.Seed, FrameSeconds = 1 / 30f });
        // Other kinds of exception pass through to the caller. After a fault the finished runs
        // stay in the record, but the broken one is missing, as it is added on its return.
        try
        {
            new CampaignPlay(host, record).PlayRuns(mostRuns, afterRun);
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
        {
            var picture = $"artifacts/campaign-{record.Player}-{record.Seed}.png";
            // The host is still open here, as it is disposed on leaving the method, so the picture
            // shows the state at the fault.
            host.SavePng(picture);
            record.Fault = string.Join('\n', [$"{fault}", .. host.Log.TakeErrors().Distinct(), "See " + picture]);
        }
    }

    private void PlayRuns(int mostRuns, Action<RunRecord> afterRun)
    {
        // The names must be built just as See builds them, kind, space, name, or they would never
        // be struck off. The set keeps an ore that lies in several places once.
        record.Unseen.UnionWith(Tables.minionInfoDict.Keys.Select(minion => "minion " + minion));
        record.Unseen.UnionWith(Tables.enemyInfoDict.Keys.Select(enemy => "enemy " + enemy));
        record.Unseen.UnionWith(Tables.skillInfoDict.Keys.Select(card => "card " + card));
        record.Unseen.UnionWith(Tables.miningMap.Values.SelectMany(map => map).Select(ore => "ore " + ore.ContentType));
        while (!record.IsFinished && record.Runs.Count < mostRuns)
        {
            var run = PlayRun();
            record.Runs.Add(run);
            record.IsFinished = ChapterManager.Instance.LastFinishedChapter == ChapterManager.Instance.maxChapter;
            afterRun(run);
            // After runs 3, 6, 9 and so on the game's clock moves on a day, so 12 runs spread over
            // four days.
            if (record.Runs.Count % RunsPerDay == 0)
            {
                host.Clock.Advance(TimeSpan.FromDays(1));
            }
        }

        // An uncounted lap of honour gives the last chapter's prize its turn.
        if (record.IsFinished)
        {
            // The result is dropped, so the count of runs stays as it was, but what turns up is
            // still struck off Unseen, and a fault is still noted.
            PlayRun();
        }
    }

    private RunRecord PlayRun()
    {
        player.VisitHome(home);
        home.StartRun();
        host.Step(2);
        var chapter = driver.Round.currentChapter;
        // The present run is not in the record yet, hence the one added: after two earlier runs of
        // chapter 3 this is attempt 3.
        var attempt = record.Runs.Count(earlier => earlier.Chapter == chapter) + 1;
        var run = new RunRecord(chapter, attempt, Saved.currentRankLevel);
        // The host's clock, the one PlayRuns moves on by a day, so the length is in the game's
        // time and not in that of the machine.
        var start = host.Clock.GetUtcNow();
        while (driver.Phase != RunPhase.Result)
        {
            MakeMove(run);
            run.Minutes = (float)(host.Clock.GetUtcNow() - start).TotalMinutes;
            if (run.Minutes > LongestRunMinutes)
            {
                throw new TimeoutException($"Chapter {chapter} is stuck at {driver.Phase} in wave {driver.Round.currentWave}.");
            }
        }

        // The streak is read at the result, before going home; above zero means that this run was
        // won.
        run.IsWon = EloManager.Instance.winningStreak > 0;
        driver.GoHome();
        // Checked after the way home, so that errors logged there count against this run as well.
        host.Log.ThrowIfErrors();
        return run;
    }

    private void MakeMove(RunRecord run)
    {
        switch (driver.Phase)
        {
            case RunPhase.Battle:
                run.Waves.Add(WatchWave());
                break;
            case RunPhase.Aiming:
                // Noted before the player digs, so that it covers what was on offer and not just
                // what was hit. Cards are noted before the pick for the same reason.
                See("ore", MineManager.Minerals.Select(ore => ore.Kind));
                player.Dig(run);
                break;
            case RunPhase.Picking:
                // The last dig's value is credited to the latest wave fought. Before the first
                // wave there is none, and nothing is written.
                run.Waves.LastOrDefault()?.Gold = MineScoreVisualization.Instance.lastDigValue;
                See("card", driver.Pick.ShownCells.Select(cell => cell.data.info.identifier));
                player.Pick();
                break;
            case RunPhase.Between:
                host.Run(0.2f);
                break;
            default:
                driver.MakeMove();
                break;
        }
    }

    private WaveRecord WatchWave()
    {
        var battle = BattleManager.Instance;
        var variants = Tables.encounterInfoDict[driver.Round.CurrentWaveIdentifier];
        // Which of the wave's possible encounters came up, as a place in the table's list, or -1
        // if it is not there.
        var wave = new WaveRecord(driver.Round.currentWave, variants.IndexOf(battle.encounterInfo!));
        // All three begin with the same reading. GateAtStart then stays, Gate follows the battle
        // and LowestGate only falls.
        wave.Gate = wave.GateAtStart = wave.LowestGate = battle.mainGate.HPPercentage();
        NoteWholeGate(wave);
        while (driver.Phase == RunPhase.Battle)
        {
            See("enemy", battle.allBattleEnemies.Select(enemy => enemy.characterInfo.identifier));
            See("minion", battle.allBattleMinions.Select(minion => minion.characterInfo.identifier));
            var army = MinionManager.Instance.minions;
            // Keeps the lowest share of health the army has had: 300 of 400 points gives 0.75, and
            // a later 0.9 does not raise it again.
            wave.Army = MathF.Min(wave.Army, (float)army.Sum(minion => minion.currentHP) / army.Sum(minion => minion.HpValue));
            wave.Crowd = Math.Max(wave.Crowd, battle.aliveBattleEnemies.Count);
            // Half a second is 15 frames at this host's rate. What comes and goes between two
            // readings is not noticed.
            host.Run(0.5f);
            (wave.Seconds, wave.Gate) = (battle.battleTimer, battle.mainGate.HPPercentage());
            wave.LowestGate = MathF.Min(wave.LowestGate, wave.Gate);
            NoteWholeGate(wave);
            if (wave.Seconds > LongestWaveSeconds)
            {
                throw new TimeoutException($"Wave {driver.Round.CurrentWaveIdentifier} does not end.");
            }
        }

        return wave;
    }

    private static void NoteWholeGate(WaveRecord wave)
    {
        // Moves on with each reading that finds the gate whole, so the time of the last such
        // reading remains. Whole at 4 s and damaged at 4.5 s leaves 4.
        if (wave.Gate >= 1)
        {
            wave.WholeUntil = wave.Seconds;
        }
    }

    /// <summary>
    /// Names already struck off are passed over, so the same ones can be reported at each reading.
    /// </summary>
    private void See(string kind, IEnumerable<string> names) => record.Unseen.ExceptWith(names.Select(name => $"{kind} {name}"));
}
