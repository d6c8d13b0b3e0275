namespace Orehold.Game.Framework;

/// <summary>Starts the game's managers in their order, and switches between the home screen and a run.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The bonuses bought with rank upgrades. Its values are the saved game's.</summary>
    public readonly BuffManager buffManager = new();
    public bool canUpgradeRank;
    public bool canUpgradeCard;

    /// <summary>A development setting: a substitute screen stands in for an advert that is not ready.</summary>
    public bool allowFakeAds;
    public bool isSpeedMode;

    public void StartMainGame() => StartRun(speedMode: false);

    public void StartSpeedMode() => StartRun(speedMode: true);

    public void BackToMainMenu()
    {
        // The home screen counts a chapter's waves by the mode, and its toasts and icons need the clock running.
        isSpeedMode = false;
        Time.Scale = 1;
        LeaveScene();
        Scene.Load(GameScenes.MainMenu);
        MusicManager.Instance.PlayMainMenuMusic();
    }

    public void Restart()
    {
        LeaveScene();
        Scene.Reload();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
        {
            return;
        }

        App.Device.KeepScreenAwake();
        CSVLoader.Instance.Init();
        SfxManager.Instance.Init();
        ChapterManager.Instance.Init();
        SaveDataManager.Instance.LoadData();
        PlayerManager.Instance.Init();
        EloManager.Instance.Init();
        MusicManager.Instance.Init();
        BattlePassManager.Instance.Init();
        ShopManager.Instance.Init();

        // Last, so that everything which listens for a new day hears of those that passed while the game was closed.
        TimerManager.Instance.Init();
        Run(waitForDauLog());
    }

    protected override void OnUpdate()
    {
        if (App.IsDeveloper && Input.KeyPressed(Key.R))
        {
            Restart();
        }
    }

    private static void LeaveScene()
    {
        RewardLedger.Instance.SettleAll();
        SceneMenuManager.Instance.Clear();
    }

    private static IEnumerator<Wait> waitForDauLog()
    {
        var analytics = AnalyticsManager.Instance;
        analytics.Init();
        yield return Wait.Until(() => analytics.Service.IsInitialized);
        analytics.LogDailyActiveUser();
    }

    private void StartRun(bool speedMode)
    {
        isSpeedMode = speedMode;
        LeaveScene();
        Scene.Load(GameScenes.MainGame);
        MusicManager.Instance.PlayMainGameMusic();
    }
}
