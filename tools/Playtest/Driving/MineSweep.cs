namespace Orehold.Playtest;

/// <summary>What one map pays over its whole range of aims and, if anything on it moves, over time.</summary>
public sealed class MineSweep
{
    /// <summary>A second pay-out or a second step of the round would have shown by then.</summary>
    private const float SecondsToWatch = 1.2f;

    /// <summary>Long enough for a patrol or a spinning bar to open the way.</summary>
    private const float PatienceSeconds = 6;

    private const int TimedDigsPerMode = 6;
    private const float SecondsToAim = 0.7f;

    private readonly GameHost host;
    private readonly MineDriver driver;

    public MineSweep(GameHost host, string key, int degreesPerStep, int widestAim = 84, float secondsPerStep = 2)
    {
        (this.host, driver, Key) = (host, new MineDriver(host), key);
        var seed = Tables.seedNameToInfo[key];
        (RichLevel, IsFlowing) = (seed.RichLevel, seed.isFlowMode);
        var rows = MineManager.RowsOf(key);
        PrizesNeverWon =
            rows.FindAll(row => row.ContentType is OreKinds.Sapphire or OreKinds.Ruby or OreKinds.Cask or OreKinds.Bag);
        var longestWait = IsFlowing ? seed.flowMode * MineTuning.FlowSeconds
            : rows.Exists(row => row.MoveTarget.Count >= 2 || row.RotateLevel != 0) ? PatienceSeconds
            : 0;
        var steps = widestAim / degreesPerStep;
        for (var wait = 0f; wait == 0 || wait < longestWait; wait += secondsPerStep)
        {
            for (var step = -steps; step <= steps; step++)
            {
                Shoot(step * degreesPerStep, wait);
            }
        }
    }

    public string Key { get; }

    public int RichLevel { get; }

    public bool IsFlowing { get; }

    public List<(int Aim, float Wait, int Pay)> Shots { get; } = [];

    public List<(int Mode, int Shots, int Pay)> TimedDigs { get; } = [];

    /// <summary>The gems, casks and bags that the map shows and no shot has brought up.</summary>
    public List<MiningMapInfo> PrizesNeverWon { get; }

    public List<string> Faults { get; } = [];

    public (int Aim, float Wait, int Pay) Best => Shots.MaxBy(shot => shot.Pay);

    /// <summary>The pay of a shot fired at once and without aiming.</summary>
    public int StraightDown => Shots.Find(shot => shot is { Aim: 0, Wait: 0 }).Pay;

    /// <summary>Plays a flowing map against the clock in both timed modes, at random aims.</summary>
    public void PlayTimedDigs(int widestAim)
    {
        for (var dig = 0; dig < 2 * TimedDigsPerMode; dig++)
        {
            var (mode, shots) = (1 + (dig % 2), 0);
            driver.Open(Key, mode);
            while (MineDriver.Round.isMining)
            {
                host.Run(SecondsToAim);
                if (MineDriver.Round.isMining && MineDriver.Hooks.CanDig())
                {
                    driver.Fire(Dice.Range(-widestAim, widestAim + 1));
                    shots++;
                    host.RunUntil(() => !MineDriver.Hooks.IsShotInProgress);
                }
            }

            TimedDigs.Add((mode, shots, Settle($"map {Key} in mode {mode}")));
        }
    }

    private void Shoot(int aim, float wait)
    {
        driver.Open(Key);
        host.Run(wait);
        var ores = MineManager.Minerals;
        driver.Fire(aim);
        var shot = $"map {Key} at {aim} degrees after {wait} s";
        Shots.Add((aim, wait, Settle(shot)));

        var caught = ores.FindAll(ore => ore is { isHooked: true, isReflect: false, isTeleport: false });
        PrizesNeverWon.RemoveAll(prize => caught.Exists(ore => ore.isCalculated && ore.mineInfo.pos == prize.pos));
        if (!caught.Exists(ore => ore.isBomb) && caught.Find(ore => !ore.isCalculated) is { } lost)
        {
            Faults.Add($"{shot}: {lost.Kind} {lost.Node.Name} was caught and never counted");
        }
    }

    /// <summary>Waits for the pay, and notes what went wrong with the dig.</summary>
    private int Settle(string dig)
    {
        var pay = driver.Finish();
        host.Run(SecondsToWatch);
        Faults.AddRange(host.Log.TakeErrors().Select(error => $"{dig}: {error}"));
        if (!MineDriver.HasPaidOnce)
        {
            Faults.Add($"{dig}: not exactly one pay-out");
        }

        return pay;
    }
}
