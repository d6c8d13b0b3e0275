namespace Orehold.Game.Data;

/// <summary>Holds the player's progress and keeps its file. A file that could not be read is never written over.</summary>
public sealed partial class SaveDataManager : Singleton<SaveDataManager>
{
    public const string fileName = "game.json";

    /// <summary>The one save format that this build writes and accepts.</summary>
    public const string version = "10";

    public SavedData data = new();

    private readonly Queue<SaveNotice> notices = new();
    private bool mayWrite;
    private bool hasToldOfFailure;

    public bool isNewGame => !File.Exists(FilePath) && !App.Files.IsPending(FilePath);

    private static string FilePath => Path.Combine(App.DataFolder, fileName);

    /// <summary>Whether something is still to be told.</summary>
    public bool HasNotice => notices.Count > 0;

    /// <summary>What has gone wrong with the file, oldest first. Each is handed out once, so that the player is told once.</summary>
    public SaveNotice TakeNotice() => notices.TryDequeue(out var taken) ? taken : SaveNotice.None;

    public void LoadData()
    {
        data = ReadFile() ?? new SavedData();
        mayWrite = !notices.Contains(SaveNotice.Inaccessible);
        if (mayWrite)
        {
            CheckFolderTakesSaves();
        }

        SavedDataLimits.Apply(data);

        var chapters = ChapterManager.Instance;
        if (data.lastFinishedChapter < chapters.maxChapter)
        {
            chapters.currentChapter = data.lastFinishedChapter + 1;
        }

        GameManager.Instance.buffManager.buffs = data.buff;
        RestoreDates();
    }

    /// <summary>A failed write leaves the old file whole; the next save point tries again.</summary>
    public void SaveData()
    {
        // A file with a payment but not its reward would cheat the player after a crash. The grant saves both.
        if (!mayWrite || RewardLedger.Instance.IsOwing)
        {
            return;
        }

        // The text is the game as it stands now; the disk may take its time after this frame.
        App.Files.Write(FilePath, SavedDataJson.Write(data), WarnOfFailedSave);
    }

    public void InitData()
    {
        data = new SavedData();
        SaveData();
    }

    /// <summary>Wipes the progress and closes the game, as the managers still hold the old values.</summary>
    public void ClearData()
    {
        if (!isNewGame)
        {
            InitData();
            App.Quit();
        }
    }

    public void SaveOnLeave()
    {
        RewardLedger.Instance.SettleAll();
        Preferences.SetString("LastOnlineTime", Clock.UtcNow.ToString("G"));
        SaveData();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this)
        {
            App.Events.Paused += SaveOnLeave;
            App.Events.Quitting += SaveOnLeave;
        }
    }

    private void WarnOfFailedSave(Exception error)
    {
        Log.Warning($"The game could not be saved: {error.Message}");
        TellOnceThatNothingIsSaved(error);
    }

    /// <summary>So that the player hears of a full or read-only folder before playing, not after.</summary>
    private void CheckFolderTakesSaves()
    {
        try
        {
            AtomicFile.CheckWritable(FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder refuses the saved game: {error.Message}");
            TellOnceThatNothingIsSaved(error);
        }
    }

    /// <summary>The log may be in the same folder, so the player is told on screen, and the shell that started the game too.</summary>
    private void TellOnceThatNothingIsSaved(Exception error)
    {
        if (hasToldOfFailure)
        {
            return;
        }

        hasToldOfFailure = true;
        notices.Enqueue(SaveNotice.CannotSave);
        App.Device.ReportProblem(
            $"Orehold cannot save progress in {App.DataFolder}: {error.Message} It tries again each time it saves.");
    }

    private SavedData? ReadFile()
    {
        try
        {
            var saved = SavedDataJson.Read(File.ReadAllText(FilePath));
            if (saved?.version == version)
            {
                return saved;
            }

            Log.Warning(saved is null ? "No save data found" : "version is wrong, init data");
            AsideFile.Move(FilePath);
            notices.Enqueue(SaveNotice.SetAside);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Info("There is no saved game yet.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The saved game is out of reach, so nothing will be saved: {error.Message}");
            notices.Enqueue(SaveNotice.Inaccessible);
        }

        return null;
    }

    private void RestoreDates()
    {
        data.lastCheckedDate ??= DateText.Now;
        TimerManager.Instance.lastCheckedDate = DateText.Parse(data.lastCheckedDate) ?? Clock.Now;

        var firstLaunch = DateText.Parse(data.firstLaunchTime);
        data.firstLaunchTimeReal = firstLaunch ?? Clock.Now;
        if (firstLaunch is null)
        {
            data.firstLaunchTime = DateText.Of(data.firstLaunchTimeReal);
            SaveData();
        }
    }
}
