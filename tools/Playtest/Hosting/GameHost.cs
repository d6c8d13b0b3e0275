namespace Orehold.Playtest;

/// <summary>A headless host on which the real game has started and shows its home screen.</summary>
public sealed class GameHost : HeadlessHost
{
    private bool skipsTutorials;

    public GameHost(HeadlessOptions? options = null)
        : base(options) => Launch();

    /// <summary>The scene's one component of that type, active or not.</summary>
    public static T Find<T>()
        where T : Component =>
        Scene.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Scene.Name} holds no {typeof(T).Name}.");

    /// <summary>Marks every tutorial as seen and leaves out the first battle's intro, also after a restart.</summary>
    public GameHost SkipTutorials()
    {
        skipsTutorials = true;
        CheatMenu.Created += cheats => cheats.skipTutorial = true;
        Announcements.MarkTutorialsSeen();
        return this;
    }

    /// <summary>Closes the game as a player would, and starts it again on the same data.</summary>
    public void Restart()
    {
        Host.Quit();
        Crash();
    }

    /// <summary>Starts the game again without giving it the chance to save.</summary>
    public void Crash()
    {
        ReplaceHost();
        Launch();
    }

    private void Launch()
    {
        GameScenes.Start();
        Step();
        if (skipsTutorials)
        {
            SkipTutorials();
        }
    }
}
