namespace Orehold.Tests.Game;

/// <summary>The real game with small maps of a test's own. The pivot is at 135|470, and the score starts at 1.</summary>
internal sealed class MineFixture : IDisposable
{
    private const string BagColumns = "identifier,type,count,timePerDay,chance,subType";
    private const string OreColumns =
        "ContentType,Size,Coordinate,Value,Angle,SizeValue,Params,isHide,MoveTarget,Groups,RotateLevel";

    /// <param name="seeds">Rows of "Seed,RichLevel,flowMode,Groups,UnlockChapter".</param>
    /// <param name="ores">Rows of the seed and then <see cref="OreColumns"/>, which may stop early.</param>
    public MineFixture(string[] seeds, IEnumerable<string> ores, HeadlessOptions? options = null, string? bagDrops = null)
    {
        Host = new GameHost((options ?? new())
            .WithTable("seed", Padded("Seed,RichLevel,flowMode,Groups,UnlockChapter", seeds))
            .WithTable("miningMap", Padded("Seed," + OreColumns, ores))
            .WithTable("bagDropRate", Padded(BagColumns, (bagDrops ?? "gem,gem,7|7,0,1").Split(';'))));
        Driver = new MineDriver(Host);
    }

    public static HookController Hook => MineDriver.Hooks.hookSystems[2];

    public static int Score => MineScoreVisualization.Instance.calculateValue();

    public GameHost Host { get; }

    public MineDriver Driver { get; }

    /// <summary>An open dig on one map, whose ores are separated by semicolons.</summary>
    public static MineFixture Dig(
        string ores, int flowMode = 0, int mineMode = 0, HeadlessOptions? options = null, string? bagDrops = null)
    {
        var mine = new MineFixture([$"1,1,{flowMode}"], ores.Split("; ").Select(ore => "1," + ore), options, bagDrops);
        mine.Driver.Open("1", mineMode);
        return mine;
    }

    /// <summary>Fires, and returns the pay once it is clear that it is paid only once.</summary>
    public int Shoot(float aim = 0)
    {
        Driver.Fire(aim);
        return Finish();
    }

    public int Finish()
    {
        var pay = Driver.Finish();
        Host.Run(4);
        Assert.True(MineDriver.HasPaidOnce);
        return pay;
    }

    public void Dispose() => Host.Dispose();

    private static string[] Padded(string header, IEnumerable<string> rows) =>
        [header, .. rows.Select(row => row + new string(',', header.Count(',') - row.Count(',')))];
}
