namespace Orehold.Game.Run;

/// <summary>Conducts one run: its gold, its place in the chapter and the step from each phase to the next.</summary>
public sealed partial class GameRoundManager : Singleton<GameRoundManager>, ISceneManager
{
    private const float TestPickDelay = 5;

    public int gold;
    public int currentChapter = 2;
    public int currentArea = 1;

    /// <summary>The wave being fought, the one just won while mining, and the coming one during a pick.</summary>
    public int currentWave = 1;
    public int reviveTime;
    public int redigTime;
    public int watchedRewardAds;
    public int TotalWaves;
    public StateType currentState;
    public GameRoundBase? gameRound;

    /// <summary>Lets the mining hook notice a stalled catch animation.</summary>
    public float lastAnimTimer_test;

    public bool isMining => currentState == StateType.mine;

    public bool isBattling => currentState == StateType.battle;

    public int CurrentChapter { get => currentChapter; set => currentChapter = value; }

    public int CurrentArea => currentArea;

    public int CurrentWave => currentWave;

    public int LastWave => currentWave - 1;

    public int Gold => gold;

    public string CurrentChapterIdentifier => $"{currentArea}_{currentChapter}";

    public string CurrentWaveIdentifier => WaveIdentifier(currentWave);

    public string WaveIdentifier(int wave) => $"{CurrentChapterIdentifier}_{wave}";

    public void SetCurrentWave(int wave) => currentWave = wave;

    public bool shouldShowTutorial() => !GameManager.Instance.isSpeedMode && currentChapter == 1 && currentWave == 1;

    public void Next() => gameRound?.NextRoutine();

    public void AddGold(int amount) => SetGold(gold + amount);

    public void DecreaseGold(int amount) => SetGold(gold - amount);

    public void Reset() => SetGold(0);

    public bool hasEnoughGold(int amount) => gold >= amount || CSVLoader.Instance.GetRequiredInt("test_buySkillIgnoreGold") == 1;

    public ChapterInfo chapterInfo() => CSVLoader.Instance.chapterInfoDict[CurrentChapterIdentifier];

    public bool isCurrentWaveHard()
    {
        if (CSVLoader.Instance.encounterInfoDict.TryGetValue(CurrentWaveIdentifier, out var rows))
        {
            return rows[0].isHard;
        }

        Log.Info("encounterInfoDict does not contain key " + CurrentWaveIdentifier);
        return false;
    }

    /// <summary>For developers: opens the pick once the run has had time to set itself up.</summary>
    public IEnumerator<Wait> waitAndPick()
    {
        yield return Wait.Seconds(TestPickDelay);
        Scene.Find<PickSkillMenu>()!.RefreshAndShowBetweenWave();
    }

    protected override void OnStart()
    {
        MinionManager.Instance.Refresh();
        gameRound = GameManager.Instance.isSpeedMode ? new SpeedModeGameRound(this) : new NormalGameRound(this);
        gameRound.Init();
        Log.Info($"A run of chapter {CurrentChapterIdentifier} has begun.");
    }

    private void SetGold(int amount)
    {
        gold = amount;
        Hud.Instance.updateGold();
    }
}
