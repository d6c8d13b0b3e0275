namespace Orehold.Playtest;

/// <summary>The developers' command line: runs the game without a window, to check it, play it or take pictures of it.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("bench", BenchCommand.Usage, "Measures frames, launch and memory, each beside its floor. Needs a display.", BenchCommand.Run),
        new("campaign", CampaignCommand.Usage, "Plays from a new game to the end, and measures the balance.", CampaignCommand.Run),
        new("check", "", "Looks for faults in the tables, and for art, sounds and terms that are missing.", CheckCommand.Run),
        new("kills", KillsCommand.Usage, "Kills the real game while it saves. Needs a display.", KillsCommand.Run),
        new("leaks", LeaksCommand.Usage, "Plays run after run, and fails if anything piles up.", LeaksCommand.Run),
        new("mines", MinesCommand.Usage, "Fires at every mine map from every angle, and prints what each pays.", MinesCommand.Run),
        new("monkey", MonkeyCommand.Usage, "Plays at random, in game minutes, and fails on a fault.", MonkeyCommand.Run),
        new("shots", ShotsCommand.Usage, "Saves a picture of every screen, and fails on faulty text.", ShotsCommand.Run),
    ];

    private static int Main(string[] args)
    {
        if (args is [] or ["--help"])
        {
            PrintHelp();
            return 0;
        }

        try
        {
            var command = Array.Find(Commands, known => known.Name == args[0])
                ?? throw new UsageException($"Unknown command {args[0]}.");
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
            Console.WriteLine($"\n  {command.Name} {command.Usage}\n      {command.Summary}");
        }
    }
}
