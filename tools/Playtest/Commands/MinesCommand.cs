/*
 * Plays the digs of the chosen maps in parallel and judges the results once all are in. Run gets
 * the keys from Keys, and Sweep gives each key its own game and returns a finished MineSweep. The
 * two print methods only read those sweeps, grouping them by richness. Run then gathers the faults
 * that the sweeps noted, adds those it sees in the figures, and returns 1 if there are any.
 */
namespace Orehold.Playtest;

/// <summary>Fires at every mine map from every angle, and prints what the maps pay without a battle's gold.</summary>
internal static class MinesCommand
{
    public const string Usage = "[--map KEY] [--step DEGREES] [--screen WxH] [--pictures FOLDER]";

    /// <summary>Wider aims leave the map before they are half way down it, and nobody picks them without a reason.</summary>
    private const int OrdinaryAim = 21;

    public static int Run(Arguments arguments)
    {
        var step = arguments.Count("--step", 3);
        var pictures = arguments.Text("--pictures", "");
        var options = new HeadlessOptions { FrameSeconds = 1 / 30f, ScreenSize = arguments.ScreenSize("--screen") };
        // The maps finish in any order, but AsOrdered keeps the rows in the order of the keys, and
        // ToList waits for the last one before anything is printed.
        var sweeps = Keys(arguments.Text("--map", "")).AsParallel().AsOrdered()
            .Select(key => Sweep(options, key, step, pictures)).ToList();

        Console.WriteLine("map     rich  straight down  median  best  at");
        foreach (var sweep in sweeps)
        {
            Console.WriteLine(
                $"{sweep.Key,-8}{sweep.RichLevel,4}{sweep.StraightDown,15}{MedianPay([sweep]),8}{sweep.Best.Pay,6}  "
                + $"{sweep.Best.Aim} degrees{(sweep.Best.Wait > 0 ? $" after {sweep.Best.Wait} s" : "")}");
        }

        PrintLevels(sweeps);
        PrintTimedDigs(sweeps);
        var faults = sweeps.SelectMany(sweep => sweep.Faults).ToList();
        // With 50 for straight down, a best of 99 is a fault and 100 is not. A map that pays 0
        // everywhere passes, as 0 is not below 0.
        faults.AddRange(sweeps.Where(sweep => sweep.Best.Pay < 2 * sweep.StraightDown)
            .Select(sweep => $"map {sweep.Key}: no aim that was tried pays twice as much as straight down"));
        faults.AddRange(sweeps.SelectMany(sweep => sweep.PrizesNeverWon
            .Select(prize => $"map {sweep.Key}: no aim that was tried brings up the {prize.ContentType} at {prize.pos}")));
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"\n{sweeps.Sum(sweep => sweep.Shots.Count)} shots, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static List<string> Keys(string only)
    {
        using var host = new GameHost();
        // Copied into a list while the host still lives. An empty name takes every key, and any
        // other must match exactly.
        List<string> keys = [.. Tables.seedNameToInfo.Keys.Where(key => only == "" || key == only)];
        return keys.Count > 0 ? keys : throw new UsageException($"There is no map {only}.");
    }

    private static MineSweep Sweep(HeadlessOptions options, string key, int step, string pictures)
    {
        using var host = new GameHost(options);
        if (pictures != "")
        {
            // In the first chapter that can draw it, so that it is seen on the earth that it is dug in.
            new MineDriver(host).Open(key, chapter: Tables.seedNameToInfo[key].UnlockChapter);
            // Keys can hold a '|', which Windows does not allow in file names.
            host.SavePng(Path.Combine(pictures, $"map-{key.Replace('|', '-')}.png"));
        }

        // The constructor itself fires all the shots. At 3 degrees a step that is 28 aims to each
        // side and one straight down, so 57 for each wait.
        var sweep = new MineSweep(host, key, step);
        if (sweep.IsFlowing)
        {
            sweep.PlayTimedDigs(OrdinaryAim);
        }

        return sweep;
    }

    private static void PrintLevels(List<MineSweep> sweeps)
    {
        Console.WriteLine($"\nMedians are of the shots within {OrdinaryAim} degrees of straight down.");
        Console.WriteLine("Richness 0 is the lessons' maps.");
        Console.WriteLine("kind    rich  maps  median shot  median best  highest");
        // False sorts before true, so the dry maps come first, each kind from the lowest richness
        // up.
        foreach (var level in sweeps.GroupBy(sweep => (sweep.IsFlowing, sweep.RichLevel)).OrderBy(level => level.Key))
        {
            var bests = level.Select(sweep => sweep.Best.Pay).ToList();
            Console.WriteLine(
                $"{(level.Key.IsFlowing ? "flowing" : "dry"),-8}{level.Key.RichLevel,4}{bests.Count,6}"
                + $"{MedianPay(level),13}{Median(bests),13}{bests.Max(),9}");
        }
    }

    private static void PrintTimedDigs(List<MineSweep> sweeps)
    {
        Console.WriteLine("\nTimed digs, shot after shot at ordinary aims picked blindly.");
        Console.WriteLine("mode  rich  digs  median shots  median pay  highest");
        // Dry maps play no timed digs and add nothing here.
        var digs = sweeps.SelectMany(sweep => sweep.TimedDigs.Select(dig => (dig.Mode, sweep.RichLevel, dig.Shots, dig.Pay)));
        foreach (var group in digs.GroupBy(dig => (dig.Mode, dig.RichLevel)).OrderBy(group => group.Key))
        {
            Console.WriteLine(
                $"{group.Key.Mode,4}{group.Key.RichLevel,6}{group.Count(),6}{Median(group.Select(dig => dig.Shots)),14}"
                + $"{Median(group.Select(dig => dig.Pay)),12}{group.Max(dig => dig.Pay),9}");
        }
    }

    /// <summary>
    /// Pools the shots of all the given maps, so a map that was tried at more waits weighs more.
    /// </summary>
    private static int MedianPay(IEnumerable<MineSweep> sweeps) =>
        Median(sweeps.SelectMany(sweep => sweep.Shots).Where(shot => Math.Abs(shot.Aim) <= OrdinaryAim).Select(shot => shot.Pay));

    /// <summary>
    /// Takes the upper of two middle values: 10, 20, 30 and 40 give 30. No values give 0.
    /// </summary>
    private static int Median(IEnumerable<int> values) =>
        values.Order().ToList() is [_, ..] sorted ? sorted[sorted.Count / 2] : 0;
}
