namespace Orehold.Playtest;

/// <summary>What one map pays over its whole range of aims and, if it flows, over the length of its belt.</summary>
public sealed class MineSweep
{
    /// <summary>A second pay-out or a second step of the round would have shown by then.</summary>
    private const float SecondsToWatch = 1.2f;

    private readonly GameHost host;
    private readonly MineDriver driver;

    public MineSweep(GameHost host, string key, int degreesPerStep, int widestAim = 84, float secondsPerStep = 2)
    {
        (this.host, driver, Key) = (host, new MineDriver(host), key);
        var seed = CSVLoader.Instance.seedNameToInfo[key];
        (RichLevel, IsFlowing) = (seed.RichLevel, seed.isFlowMode);
        var steps = widestAim / degreesPerStep;
        for (var wait = 0f; wait == 0 || wait < seed.flowMode * MineTuning.FlowSeconds; wait += secondsPerStep)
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

    public List<string> Faults { get; } = [];

    public (int Aim, float Wait, int Pay) Best => Shots.MaxBy(shot => shot.Pay);

    /// <summary>The pay of a shot fired at once and without aiming.</summary>
    public int StraightDown => Shots.Find(shot => shot is { Aim: 0, Wait: 0 }).Pay;

    private void Shoot(int aim, float wait)
    {
        driver.Open(Key);
        host.Run(wait);
        var ores = MineManager.Minerals;
        driver.Fire(aim);
        var pay = driver.Finish();
        host.Run(SecondsToWatch);

        var caught = ores.FindAll(ore => ore is { isHooked: true, isReflect: false, isTeleport: false });
        Shots.Add((aim, wait, pay));
        var shot = $"map {Key} at {aim} degrees after {wait} s";
        Faults.AddRange(host.Log.TakeErrors().Select(error => $"{shot}: {error}"));
        if (!MineDriver.HasPaidOnce)
        {
            Faults.Add($"{shot}: not exactly one pay-out");
        }

        if (!caught.Exists(ore => ore.isBomb) && caught.Find(ore => !ore.isCalculated) is { } lost)
        {
            Faults.Add($"{shot}: {lost.Kind} {lost.Node.Name} was caught and never counted");
        }
    }
}
