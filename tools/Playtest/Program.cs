/*
 * Looks up the first argument in a table of commands and hands the rest to the command found,
 * whose return value becomes the exit code. No arguments, or --help alone, prints the table as
 * help and returns 0, while a usage error goes to the error stream and returns 2.
 */
namespace Orehold.Playtest;

/// <summary>The developers' command line: runs the game without a window, to check it, play it or take pictures of it.</summary>
internal static class Program
{
    /// <summary>
    /// Help prints the entries in this order, and Main compares their names exactly, with case.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("bench", BenchCommand.Run, BenchCommand.Usage,
            "Measures frames, launch and memory, each beside its floor. Needs a display."),
        new("campaign", CampaignCommand.Run, CampaignCommand.Usage,
            "Plays from a new game to the end, and measures the balance."),
        new("check", CheckCommand.Run, "",
            "Looks for faults in the tables, and for art, sounds and terms that are missing."),
        new("kills", KillsCommand.Run, KillsCommand.Usage,
            "Kills the game in the middle of each kind of save point, and checks the saved game after each."),
        new("leaks", LeaksCommand.Run, LeaksCommand.Usage,
            "Plays run after run, and fails if anything piles up."),
        new("mines", MinesCommand.Run, MinesCommand.Usage,
            "Fires at every mine map from every angle, and prints what each pays."),
        new("monkey", MonkeyCommand.Run, MonkeyCommand.Usage,
            "Plays at random, in game minutes, and fails on a fault."),
        new("save-point", SavePointCommand.Run, SavePointCommand.Usage,
            "Brings the game up to one kind of save point and passes it when told to. The game that kills kills."),
        new("shots", ShotsCommand.Run, ShotsCommand.Usage,
            "Saves a picture of every screen, and fails on faulty text."),
    ];

    private static int Main(string[] args)
    {
        if (args is [] or ["--help"])
        {
            PrintHelp();
            return 0;
        }

        // Only usage errors are turned into an exit code here; any other exception from a command
        // passes through.
        try
        {
            var command = Array.Find(Commands, known => known.Name == args[0])
                ?? throw new UsageException($"Unknown command {args[0]}.");
            // The command's name is cut off: two arguments leave one for the command, and a lone
            // name leaves an empty array.
            return command.Run(new Arguments(args[1..], command.Usage));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return 2;
        }
    }

    private static void PrintHelp()
    {
        Console.WriteLine("Usage: dotnet run --project tools/Playtest -- COMMAND [OPTIONS]");
        foreach (var command in Commands)
        {
            // A command with an empty usage, as check has, would otherwise leave a space at the
            // end of its line.
            Console.WriteLine($"\n  {command.Name} {command.Usage}".TrimEnd());
            Console.WriteLine($"      {command.Summary}");
        }
    }
}
