namespace Orehold.Game;

/// <summary>The game's two scenes.</summary>
public static class GameScenes
{
    public static readonly SceneDefinition MainMenu = Define(nameof(MainMenu), () => []);
    public static readonly SceneDefinition MainGame = Define(nameof(MainGame), () => []);

    /// <summary>Starts the game on a new host; the home screen appears with its first frame.</summary>
    public static void Start() => Scene.Load(MainMenu);

    private static SceneDefinition Define(string name, Func<IEnumerable<Node>> buildContent) => new(name, () =>
    {
        // Layouts read the tables and the saved game, so the start-up comes before them.
        _ = GameManager.Instance;
        return [.. buildContent()];
    });
}
