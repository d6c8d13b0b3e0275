/*
 * Turns game events into colon-separated texts for the analytics service, and applies the variants
 * that the service delivers. Init subscribes and starts the service; each RemoteConfigUpdated then
 * leads to OnRemoteConfigReady, which checks and stores a variant per experiment. The reporting
 * methods end in Log, some by way of LogPerDay, which uses the saved per-day counters, or
 * LogAdvert, which looks at the time since first launch.
 */
namespace Orehold.Game.Framework;

/// <summary>Reports design events, and carries remote configuration into the experiment variants.</summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>The experiments that remote configuration controls.</summary>
    public static IReadOnlyList<string> AllKeys { get; } = [ABTestManager.BossEncounter, ABTestManager.UpgradeTabUnlock];

    /// <summary>
    /// Replace it before Init, which subscribes to and starts whichever service is set at that
    /// moment.
    /// </summary>
    public IAnalyticsService Service { get; set; } = new LocalAnalytics();

    public bool isOver24Hours => (Clock.Now - Save.data.firstLaunchTimeReal).TotalHours >= 24;

    private static SaveDataManager Save => SaveDataManager.Instance;

    public void Init()
    {
        // Subscribed first, as LocalAnalytics raises the event from inside Initialize.
        Service.RemoteConfigUpdated += OnRemoteConfigReady;
        Service.Initialize();
    }

    public void OnRemoteConfigReady()
    {
        foreach (var key in AllKeys)
        {
            var old = ABTestManager.Instance.GetTestVersion(key);
            // A key that is absent from the configuration yields the default variant, which is
            // then stored over the old one.
            var variant = Service.GetRemoteValue(key, ABTestManager.DefaultVariant);
            if (!ABTestManager.IsVariant(variant))
            {
                // Written with its full name because plain Log means this class's own method here.
                Engine.Platform.Log.Warning($"ab test remote config: {key}:{LogText.Quote(variant)} is refused, as no variant has that name");
                continue;
            }

            ABTestManager.Instance.SetTestVersion(key, variant);
            MyLogger.Log($"ab test remote config: {key}:{variant}");
            // The encounter table is reloaded only for a real change of this experiment, and after
            // the new variant is stored.
            if (variant != old && key == ABTestManager.BossEncounter)
            {
                CSVLoader.Instance.ReLoadEncounter();
                MyLogger.Log("bossEncounter change to " + variant);
            }
        }
    }

    /// <summary>For developers: puts every experiment on one variant.</summary>
    public void testReload(string value)
    {
        foreach (var key in AllKeys)
        {
            ABTestManager.Instance.SetTestVersion(key, value);
        }

        CSVLoader.Instance.ReLoadEncounter();
    }

    public void Log(string identifier) => Service.SendDesignEvent(identifier);

    public void LogPerDay(string identifier)
    {
        // TryAdd fails if the key is there, so an identifier is sent once until TimerManager
        // clears the dictionary on a new game day.
        if (Save.data.currentValuePerDayDict.TryAdd("LogPerDay_" + identifier, 1))
        {
            Log(identifier);
        }
    }

    public void LogDailyActiveUser() => Log($"DAU:Login:{Save.GetGroupDimention01()}:{Save.data.uid}");

    public void LogABTest(string key, string value) => Log($"ABTest:{key}:{value}");

    public void LogLevelUpRank(string name) => Log($"RankUpgrade:{name}:{PlayerManager.Instance.level}");

    public void LogFinishChapter(int chapter) => Log($"ChapterComplete:{chapter}");

    public void LogFailedChapter(int chapter, int wave) => Log($"ChapterFailed:{chapter}:{wave}");

    public void BPLevelUp(string seasonIdentifier, int level)
    {
        // Only these exact levels are reported: reaching 10 sends an event, 11 does not.
        if (level is 5 or 10 or 20 or 30 or 40 or 50 or 60)
        {
            Log($"BPLevelUp:{seasonIdentifier}:{level}:{ChapterManager.Instance.CurrentWorkingChapter}");
        }
    }

    public void AdsClicked(string identifier, bool recordForDayOneOnly = false) =>
        LogAdvert("AdsClick:" + identifier, recordForDayOneOnly);

    public void AdsFinish(string identifier, bool recordForDayOneOnly = false) =>
        LogAdvert("AdsFinish:" + identifier, recordForDayOneOnly);

    public void LogConvertFragmentADay() => LogPerDay("ConvertFragmentInADay");

    public void LogUpgradeCardADay() => LogPerDay("UpgradeCardInADay");

    public void ClaimBPQuestXP() => LogPerDay("ClaimBPQuestXP");

    public void ClaimBPReward() => LogPerDay("ClaimBPReward");

    protected override void OnUpdate()
    {
        if (App.IsDeveloper && Input.KeyPressed(Key.A))
        {
            testReload("1");
        }
    }

    private void LogAdvert(string text, bool dayOneOnly)
    {
        // Drops the event only if it is meant for day one and 24 hours have passed; at 23 hours it
        // is still sent.
        if (!(dayOneOnly && isOver24Hours))
        {
            Log(text);
        }
    }
}
