namespace Orehold.Engine.Platform;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static string DataFolder => Host.Current.Options.DataFolder;

    public static bool IsDeveloper => Host.Current.Options.IsDeveloper;

    public static IDevice Device => Host.Current.Options.Device;

    public static AppEvents Events => Host.State<AppEvents>();

    public static FileWriter Files => Host.Current.Files;

    /// <summary>Closes the game after this frame.</summary>
    public static void Quit() => Host.Current.WantsToQuit = true;
}
