/*
 * Shows the chapter that ChapterManager holds as the current one and lets the player turn to
 * others. UpdateMenu redraws the page from that state, and Turn changes the state and redraws.
 * OnStart first goes to the chapter the player is working on, then connects the buttons and the
 * events for the daily reward.
 */
namespace Orehold.Game.Meta;

/// <summary>The battle tab: one chapter at a time, the chests along the way and the play button.</summary>
public sealed class BattleMenu : Component
{
    public required Label chapter;
    public required Label title;
    public required Image chapterImage;
    public required Image sky;

    /// <summary>Its parent is the plate that it is shown on.</summary>
    public required Label progress;
    public required Node completed;
    public required Node locked;
    public required Node chestParent;
    public required Image chestTrack;
    public required Button playButton;
    public required Button leftButton;
    public required Button rightButton;
    public required Node king;
    public required Node fingerToStart;
    public required Button dailyRewardButton;
    public required Node dailyRewardAlert;

    /// <summary>
    /// Static, because BattlePageLayout needs the answer to place its parts before a menu exists.
    /// </summary>
    public static bool ShowsChests => Chapters.CurrentWorkingChapter >= FirstChestChapter;

    /// <summary>
    /// Inactive chests count too, since updateChests may have hidden the row before.
    /// </summary>
    public List<MainMenuChestButton> chests => field ??= chestParent.FindAll<MainMenuChestButton>(includeInactive: true);

    private static ChapterManager Chapters => ChapterManager.Instance;

    private static int FirstChestChapter =>
        CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("showChapterProgressChestChapter");

    public void UpdateMenu()
    {
        var number = Chapters.currentChapter;
        var (isFinished, isUnlocked) = (Chapters.isCurrentChapterFinished, Chapters.isCurrentChapterUnlocked);
        chapter.Text = Kit.Term("ChapterWithParam", number);
        title.Text = Kit.Term($"Chapter{number}_Title");
        sky.Sprite = SpriteUtils.ChapterSky(number);
        chapterImage.Sprite = SpriteUtils.ChapterIcon(number);
        chapterImage.Color = isUnlocked ? Color.White : Color.Black.WithAlpha(0.5f);
        king.Active = number == Chapters.CurrentWorkingChapter;

        // One of three states shows: finished, in progress with its wave count, or locked, which
        // also takes the play button away.
        completed.Active = isFinished;
        progress.Node.Parent!.Active = isUnlocked && !isFinished;
        progress.Text = $"{Kit.Term("progress")}{Chapters.LatestChapterWave}/{Chapters.currentChapterInfo.encounterCount}";
        locked.Active = !isUnlocked;
        playButton.Node.Active = isUnlocked;
        leftButton.Node.Active = number > 1;
        // Turning right ends at the chapter being worked on, although Turn itself would go up to
        // the last one.
        rightButton.Node.Active = number < Chapters.CurrentWorkingChapter;
        updateChests();
    }

    /// <summary>Shows the first unopened chest between its neighbours.</summary>
    public void updateChests()
    {
        var states = SaveDataManager.Instance.data.waveCollectRewards;
        var waves = Chapters.currentChapterInfo.encountersWithReward.FindAll(wave => wave.chapter >= FirstChestChapter);
        // The row appears whole or not at all: with fewer rewarded waves than chests, it is
        // hidden.
        var hasRow = waves.Count >= chests.Count;
        chests.ForEach(chest => chest.Node.Active = hasRow);
        chestTrack.Fill = 0;
        if (!hasRow)
        {
            return;
        }

        var next = waves.FindIndex(wave => states.GetValueOrDefault(wave.identifier) != MainMenuChestButton.Opened);
        // With 6 waves and 3 chests, a first unopened wave at index 2 gives 1, so 1, 2 and 3 show.
        // At index 0 the clamp lifts -1 to 0, and when all are opened it brings 5 down to 3, the
        // last three.
        var first = Math.Clamp((next < 0 ? waves.Count : next) - 1, 0, waves.Count - chests.Count);
        for (var i = 0; i < chests.Count; i++)
        {
            chests[i].Init(waves[first + i]);
        }

        var lastReached = chests.FindLastIndex(chest => chest.isReady || chest.isCollected);
        // Each reached chest is worth an equal share: with the second of three reached, the track
        // fills to 2/3.
        chestTrack.Fill = lastReached < 0 ? 0 : (lastReached + 1f) / chests.Count;
    }

    public void UpdateDailyRewardButton()
    {
        dailyRewardButton.Node.Active = LoginRewardManager.Instance.ShouldShowLoginMenu;
        dailyRewardAlert.Active = LoginRewardManager.Instance.hasNewReward;
    }

    /// <summary>
    /// Takes the day because the event delivers one; the state is read afresh instead.
    /// </summary>
    public void UpdateDailyRewardButton(int day) => UpdateDailyRewardButton();

    protected override void OnStart()
    {
        // Until the chests appear, a finger points at the play button in their stead.
        chestParent.Active = ShowsChests;
        fingerToStart.Active = !ShowsChests;
        // Must precede UpdateMenu, which draws whatever chapter is current.
        Chapters.currentChapter = Chapters.CurrentWorkingChapter;
        UpdateMenu();

        playButton.Clicked += GameManager.Instance.StartMainGame;
        leftButton.Clicked += () => Turn(-1);
        rightButton.Clicked += () => Turn(1);
        dailyRewardButton.Clicked += MenuBase.OpenMenu<DailyLoginMenu>;
        UpdateDailyRewardButton();
        EventPool.OptIn(EventPoolNames.DailyRewardUpdate, UpdateDailyRewardButton);
        EventPool.OptIn<int>(EventPoolNames.UpdateDay, UpdateDailyRewardButton);
    }

    private void Turn(int step)
    {
        Chapters.currentArea = 1;
        Chapters.currentChapter = Math.Clamp(Chapters.currentChapter + step, 1, Chapters.maxChapter);
        UpdateMenu();
        // Ends a turn still in motion, so that quick presses each start from the same small size.
        chapterImage.Node.KillTweens();
        chapterImage.Node.Scaled(0.86f).TweenScale(1, 0.3f).Eased(Ease.OutBack);
    }
}
