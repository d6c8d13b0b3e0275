/*
 * Starts a game in the chosen language, lets it run for two seconds without input, saves the
 * screen at the given width and prints the path.
 */
namespace Orehold.Playtest;

/// <summary>Saves a picture of what a new player sees first.</summary>
internal static class ShotCommand
{
    private const float SecondsToSettle = 2;

    public static int Run(Arguments arguments)
    {
        var path = arguments.Text("--out", "artifacts/shot.png");
        using var host = new GameHost(new HeadlessOptions { Language = arguments.Text("--language", "en") });
        host.Run(SecondsToSettle);
        host.SavePng(path, arguments.Number("--width", 432));
        Console.WriteLine(path);
        return 0;
    }
}
