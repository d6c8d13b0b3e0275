namespace Orehold.Game;

/// <summary>The game's two scenes.</summary>
public static class GameScenes
{
    public static readonly SceneDefinition MainMenu =
        Define(nameof(MainMenu), () => [HomeLayout.Build()]) with { Backdrops = HomeLayout.Backdrops };

    public static readonly SceneDefinition MainGame = Define(nameof(MainGame), RunLayout.Build) with { Backdrops = RunLayout.Backdrops };

    /// <summary>Starts the game on a new host; the home screen appears with its first frame.</summary>
    public static void Start()
    {
        if (App.IsDeveloper)
        {
            LogHistory.StartRecording();
        }

        Scene.Load(MainMenu);
    }

    private static SceneDefinition Define(string name, Func<IEnumerable<Node>> buildContent) => new(name, () =>
    {
        // Layouts read the tables and the saved game, so the start-up comes before them.
        _ = GameManager.Instance;
        Scene.Camera.Background = Theme.Letterbox;
        Node[] adverts = AdsManager.hasInitialized ? [] : [AdvertLayout.Managers()];
        return [.. adverts, Overlays(isRun: name == nameof(MainGame)), .. buildContent()];
    });

    /// <summary>What lies over both scenes. In a run, the screens that freeze the flying icons also cover them.</summary>
    private static Node Overlays(bool isRun) =>
        ScreenRoot.Create("Overlays").With(
            CardInfoLayout.BuildNamed(),
            SettingLayout.Build(),
            PopupLayout.Build(),
            ToastLayout.Build(),
            new Node("Tutorials").Stretched().Sorted(SortLayers.UI, UiOrder.Tutorial).With(new TutorialManager()),
            CheatLayout.Build(),
            AdvertLayout.Substitute(),
            Curtain.Build(),
            new Node("Flying icons").Sorted(SortLayers.UI, isRun ? UiOrder.Hud + 1 : UiOrder.FlyingIcons)
                .With(new ResourceCollectionManager()))
        .With(isRun ? [RewardLayout.BagPanel()] : []);
}
