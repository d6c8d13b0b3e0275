/*
 * Checks the arguments, then lets the chosen tours add their pictures and faults to one shared
 * album. The album's faults go to the error stream, and any of them makes the exit code 1.
 */
namespace Orehold.Playtest;

/// <summary>Saves the pictures of every <see cref="Tour"/>, and prints what is wrong with their texts.</summary>
internal static class ShotsCommand
{
    public const string Usage = "DIR [--lang en|zh] [--screen WxH] [--width PIXELS] [--tour NAME] [--seed N]";

    public static int Run(Arguments arguments)
    {
        var folder = arguments.Operand ?? throw new UsageException("shots needs a folder for its pictures.");
        var options = new HeadlessOptions
        {
            Language = Language(arguments.Text("--lang", "en")),
            ScreenSize = arguments.ScreenSize("--screen"),
            Seed = arguments.Number("--seed", 1),
            FrameSeconds = 1 / 30f,
        };
        var only = arguments.Text("--tour", "");
        // Matches the start of the type's name in any case, so one name can pick several tours,
        // and an empty one picks all.
        var tours = Tour.All().FindAll(tour => tour.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        if (tours.Count == 0)
        {
            throw new UsageException($"There is no tour {only}.");
        }

        var album = new Album(folder, arguments.Count("--width", 432));
        // Tours run side by side on the same options and album. The call returns when all have
        // ended, so the counts below are complete.
        Parallel.ForEach(tours, tour => tour.Take(options, album));

        album.Faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{album.PictureCount} pictures in {folder}, {album.Faults.Count} faults.");
        return album.Faults.Count == 0 ? 0 : 1;
    }

    private static string Language(string code) =>
        code is "en" or "zh" ? code : throw new UsageException($"There is no language {code}.");
}
