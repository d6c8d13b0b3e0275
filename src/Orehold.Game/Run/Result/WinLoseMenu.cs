namespace Orehold.Game.Run;

/// <summary>The screen that ends a run: the win, the offer of a revive, or the loss.</summary>
public sealed class WinLoseMenu : MenuBase
{
    /// <summary>The clips of the light behind a loss.</summary>
    private const string LoseLight = "Start2", LoseLightIdle = "Idle2";

    public required Button backToMainMenuButton;
    public required Button DoubleRewardButton;
    public required AnimationControllerBaseUI lightSkeleton;
    public required Node winGroup;
    public required Node loseGroup;
    public required Node winScenery;
    public required Node loseScenery;
    public required ItemRewardGrid itemRewardGrid;
    public required Label finishedWave;
    public required Node tips;
    public required Node reviveGO;
    public required CountDownView reviveCountDownView;
    public required Button reviveButton;
    public required Button dontReviveButton;
    public required Node resultGO;

    private bool isFinalLose;
    private bool isLeaving;

    /// <summary>The first of the cards that this win unlocked, announced on the way home.</summary>
    private string? unlockedCard;

    private static GameRoundManager Round => GameRoundManager.Instance;

    private static bool CanRevive =>
        !GameManager.Instance.isSpeedMode
        && Round.currentChapter >= CSVLoader.Instance.GetRequiredInt("reviveChapter")
        && Round.reviveTime <= 0
        && Round.currentWave > 1;

    public override void Show(bool immediate)
    {
        base.Show(immediate: false);
        DoubleRewardButton.Node.Active = true;
        share();
    }

    public void ShowWin()
    {
        (winScenery.Active, loseScenery.Active) = (true, false);
        Show(false);
        ShowResult(isWin: true, Round.TotalWaves);
        tips.Active = false;
        if (!GameManager.Instance.isSpeedMode)
        {
            UnlockChapterCards();
        }
    }

    public void ShowLose()
    {
        (winScenery.Active, loseScenery.Active) = (false, true);
        Show(false);
        if (CanRevive)
        {
            ShowRevive();
        }
        else
        {
            ShowFinalLose();
        }
    }

    /// <summary>
    /// Has what a loss shows painted while the gate falls: the offer of a revive, or the result straight away.
    /// </summary>
    public void ForeseeLoss()
    {
        (winScenery.Active, loseScenery.Active) = (false, true);
        PaintAheadAtFullSize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The shade, which the run's popups share, is stretched far beyond its own size, so the hidden screens are gone
        // through with a smaller raster of it, and the first popup's second frame put its own on a page, which held the
        // driver up. Ordered as the run is built, it is painted while the switch of scenes still shows the old one.
        if (Kit.ShadeOf(menu) is { Sprite: { } shade } image)
        {
            PaintAhead.Image(image, shade);
        }

        backToMainMenuButton.Clicked += GoHome;
        DoubleRewardButton.Clicked += () => AdsUtilsManager.Instance.ViewAdsWithAction("DoubleMaingameReward", DoubleReward);
        dontReviveButton.Clicked += ShowFinalLose;
        reviveButton.Clicked += () =>
        {
            reviveCountDownView.StopCountDown();
            AdsUtilsManager.Instance.ViewAdsWithAction($"Revive:{Round.currentChapter}", Revive);
        };
    }

    /// <summary>
    /// Beyond what ordering the screen reaches: the light behind a loss shows its glow at five times its size, and its
    /// rewards are drawn only as it comes up.
    /// </summary>
    protected override void PaintAheadAsShown()
    {
        base.PaintAheadAsShown();
        if (loseScenery.Active && lightSkeleton.Skeleton is { } light)
        {
            PaintAhead.Clip(light, LoseLight);
            PaintAhead.Clip(light, LoseLightIdle);
            itemRewardGrid.ForeseeBattleLooks();
        }
    }

    /// <summary>What a win and a loss begin with: neither crest shows until it is faded in.</summary>
    private void share() => winGroup.Alpha = loseGroup.Alpha = 0;

    private void ShowRevive()
    {
        reviveGO.Active = true;
        resultGO.Active = false;
        reviveCountDownView.SetCountDown(
            CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("reviveWaitTime", 0), ShowFinalLose);
    }

    private void Revive()
    {
        if (!isFinalLose && CanRevive)
        {
            Round.Revive();
            Hide(false);
        }
    }

    private void ShowFinalLose()
    {
        if (isFinalLose)
        {
            return;
        }

        isFinalLose = true;
        AnalyticsManager.Instance.LogFailedChapter(Round.currentChapter, Round.currentWave);
        SaveDataManager.Instance.AddCurrentValueDict("losingStreak", 1);
        SaveDataManager.Instance.SetCurrentValueDict("winningStreak", 0);
        EloManager.Instance.UpdateElo(false);
        ShowResult(isWin: false, Round.LastWave);
        showTips();
        SaveDataManager.Instance.SaveData();
    }

    private void ShowResult(bool isWin, int wavesWon)
    {
        reviveGO.Active = false;
        resultGO.Active = true;
        lightSkeleton.PlayAnimationOnceWithFollowing(isWin ? "Start" : LoseLight, isWin ? "Idle" : LoseLightIdle);
        var group = isWin ? winGroup : loseGroup;
        group.TweenAlpha(1, 0.5f).Delayed(0.2f).InRealTime();
        group.Scaled(1.4f).TweenScale(1, 0.5f).Delayed(0.2f).Eased(Ease.OutBack).InRealTime();
        finishedWave.Text = $"{wavesWon}/{Round.TotalWaves}";
        addReward(isWin);
    }

    private void addReward(bool isWin)
    {
        List<ItemRewardData> rewards = [];
        ItemRewardGrid.GetItemRewards("battle", 1, rewards, isWin ? "win" : "lose");
        itemRewardGrid.Show(rewards);
    }

    private void DoubleReward()
    {
        if (DoubleRewardButton.Node.Active)
        {
            DoubleRewardButton.Node.Active = false;
            itemRewardGrid.Double();
            SaveDataManager.Instance.SaveData();
        }
    }

    private void showTips()
    {
        var key = LossTips.Choose(Round.currentWave);
        tips.Active = key is not null;
        if (key is not null)
        {
            tips.Require<Label>().Text = Kit.Term("Tips_" + key);
        }
    }

    /// <summary>Done at the win itself, since the game may be closed on this screen.</summary>
    private void UnlockChapterCards()
    {
        var unlocked = SaveDataManager.Instance.data.unlockedSkill;
        var missing = Round.chapterInfo().unlockCard.Where(card => card.Length > 0).Except(unlocked).ToList();
        unlocked.AddRange(missing);
        unlockedCard = missing.FirstOrDefault();
    }

    private void GoHome()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        if (unlockedCard is null)
        {
            GameManager.Instance.BackToMainMenu();
        }
        else
        {
            PopupMenu.ShowUnlockCard(unlockedCard, GameManager.Instance.BackToMainMenu);
        }
    }
}
