namespace Orehold.Game.Data;

/// <summary>Which chapter is selected, and how far the player has come.</summary>
public sealed class ChapterManager : Singleton<ChapterManager>
{
    public int currentArea = 1;
    public int currentChapter;

    public int CurrentChapter { get => currentChapter; set => currentChapter = value; }

    public int maxChapter => Chapters.Count;

    /// <summary>The first chapter not yet won; the last one once all are.</summary>
    public int CurrentWorkingChapter => Math.Min(LastFinishedChapter + 1, maxChapter);

    public int LastFinishedChapter => Saved.lastFinishedChapter;

    public int LatestChapterWave => Saved.maxWave;

    public ChapterInfo currentChapterInfo => Chapters[currentChapter - 1];

    public bool isCurrentChapterFinished => LastFinishedChapter >= currentChapter;

    public bool isCurrentChapterUnlocked => LastFinishedChapter + 1 >= currentChapter;

    public bool HasNextArea => currentChapter < maxChapter;

    private static SavedData Saved => SaveDataManager.Instance.data;

    private List<ChapterInfo> Chapters => CSVLoader.Instance.areaInfoDict[currentArea];

    public void Init() =>
        currentChapter = CSVLoader.Instance.miscellaneousInfoDict.GetValueOrDefault("startChapter")?.intValue
            ?? throw new FatalException("The table csv/miscellaneous.csv lacks the key startChapter.");

    public int GetTotalWaves(int chapter, int area)
    {
        var tables = CSVLoader.Instance;
        var waves = GameManager.Instance.isSpeedMode ? tables.speedModeEncounterInfoDict.Values : tables.FirstWaveVariants;
        return waves.Where(row => row.chapter == chapter && row.area == area).Max(row => (int?)row.wave) ?? 0;
    }

    /// <summary>Books a won wave, and readies its chest the first time.</summary>
    public void FinishWave(int wave)
    {
        var round = GameRoundManager.Instance;
        round.currentWave = wave;
        Saved.maxWave = Math.Max(wave, Saved.maxWave);

        var key = round.WaveIdentifier(wave);
        if (CSVLoader.Instance.encounterInfoDict.TryGetValue(key, out var variants) && variants.RandomItem().hasRewards)
        {
            Saved.waveCollectRewards.TryAdd(key, 0);
        }
    }

    public void FinishChapter(int chapter)
    {
        Saved.lastFinishedChapter = Math.Max(chapter, Saved.lastFinishedChapter);
        Saved.maxWave = 0;
    }

    /// <summary>For the cheat panel: starts a run of the next chapter.</summary>
    public void NextArea()
    {
        if (HasNextArea)
        {
            currentChapter++;
            GameManager.Instance.StartMainGame();
        }
    }

    /// <summary>For the cheat panel: starts a run of the chapter before.</summary>
    public void PreviousChapter()
    {
        if (currentChapter > 1)
        {
            currentChapter--;
            GameManager.Instance.StartMainGame();
        }
    }
}
