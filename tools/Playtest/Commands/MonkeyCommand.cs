/*
 * Plays one fresh monkey per seed, one after another, for the same stretch of game time. Survives
 * turns whatever a monkey throws into a printed report, so Run goes on to the next seed and counts
 * at most one finding for each. The exit code is 1 if there was any.
 */
namespace Orehold.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on each of a row of seeds, and prints what it finds.</summary>
internal static class MonkeyCommand
{
    public const string Usage = "[--seed N] [--minutes M] [--seeds COUNT] [--pictures FOLDER]";

    public static int Run(Arguments arguments)
    {
        var (minutes, seeds) = (arguments.Count("--minutes", 10), arguments.Seeds());
        var (seen, findings, seconds) = (new Tally(), 0, 0.0);
        foreach (var seed in seeds)
        {
            using var monkey = new Monkey(seed);
            findings += Survives(monkey, seed, minutes, arguments.Text("--pictures", "")) ? 0 : 1;
            // A run that broke off still adds the time it got through and what it saw.
            seconds += monkey.Seconds;
            seen.Add(monkey.Seen);
        }

        Console.WriteLine($"{seen}\n{seconds / 3600:F2} game hours on {seeds.Count} seeds, {findings} findings.");
        return findings == 0 ? 0 : 1;
    }

    private static bool Survives(Monkey monkey, int seed, int minutes, string pictures)
    {
        try
        {
            monkey.Play(minutes * 60);
            Console.WriteLine($"ok   seed {seed}");
            return true;
        }
        catch (Exception error)
        {
            // A finding explains itself, while any other exception needs its type and stack trace.
            var finding = error is FindingException ? error.Message : error.ToString();
            Console.WriteLine($"FAIL seed {seed} after {monkey.Seconds:F2} s: {finding}");
            Console.WriteLine($"The last inputs:\n{string.Join('\n', monkey.LastInputs)}");
            if (pictures != "")
            {
                monkey.Game.SavePng(Path.Combine(pictures, $"monkey-{seed}.png"));
            }

            return false;
        }
    }
}
