namespace Orehold.Game.Mining;

/// <summary>Runs the dig between two waves: its start, its map, its clock and what boosters do to the map.</summary>
public sealed partial class MineManager : Singleton<MineManager>, ISceneManager
{
    /// <summary>The clock turns red and throbs from here on.</summary>
    private const float HurrySeconds = 5.5f;

    /// <summary>Dug out of casks in this phase; the card pick adds them to the army.</summary>
    public readonly List<string> collectedMinions = [];

    public Node timeLabel = null!;
    public Label timeText = null!;
    public MineItemsView itemsView = null!;

    /// <summary>Seconds since the first shot of a timed dig.</summary>
    public float MineTimer;
    public float MineTime;

    private int shownSeconds = -1;

    /// <summary>A timed dig: any number of shots until the clock runs out.</summary>
    public bool isFlowWithMultiDig => isFlowMode && BattleManager.Instance.encounterInfo?.mineMode is 1 or 2;

    public bool isTimeFinished() => isFlowMode && MineTime - MineTimer <= 0;

    public void Init()
    {
        isFlowMode = false;
        earth.Sprite = SpriteUtils.MineEarth(GameRoundManager.Instance.currentChapter);
        if (GameRoundManager.Instance.chapterInfo().mineType == "water")
        {
            Menus.Instance.fillMine.Color = Utils.GetColorFromString(CSVLoader.Instance.mapColorInfoDict["water"].color);
            Flood();
        }

        MineTime = MineTuning.MineTime;
        MineTimer = 0;
    }

    public void StartMine()
    {
        OfferTutorials();
        itemsView.UpdateWave();

        // The Book's lesson brings the bar in at its own moment.
        if (TutorialManager.Instance is not { isInTutorial: true, currentType: TutorialType.itemUseBookTutorial })
        {
            itemsView.Show();
        }

        collectedMinions.Clear();
        MinionManager.Instance.minions.ForEach(minion => minion.ForceResetAudio());
        MineHooksMainController.Instance.ActivateFirstHook();
        Menus.Instance.ShowMine();
        Run(GenerateMinerals(refreshPick: false, animated: false));
        MineCrew.Loop("Idle");

        timeLabel.Active = isFlowWithMultiDig;
        if (isFlowWithMultiDig)
        {
            MineTimer = 0;
            (timeText.Color, timeText.OutlineColor) = (Color.White, Theme.Ink);
            UpdateMineTimeLabel();
        }
    }

    public void StopMine() => timeLabel.Active = false;

    public void AddCollectedMinion(string identifier) => collectedMinions.Add(identifier);

    public void UnpauseAllMineral()
    {
        if (isFlowMode)
        {
            Minerals.ForEach(ore => ore.ContinueMove());
        }
    }

    public void UpdateMineTimeLabel()
    {
        var remaining = MathF.Max(0, MineTime - MineTimer);
        var seconds = (int)(remaining + 0.5f);
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        timeText.Text = seconds.ToString();
        if (remaining <= HurrySeconds)
        {
            (timeText.Color, timeText.OutlineColor) = (Color.Red, Color.White);
            timeText.Node.LocalScale = Vector2.One;
            timeText.Node.PunchScale(1, 0.5f, vibrato: 0);
        }
    }

    protected override void OnUpdate()
    {
        var hooks = MineHooksMainController.Instance;
        if (!GameRoundManager.Instance.isMining || !hooks.startMining || !hooks.hasFired
            || !isFlowWithMultiDig || MineTimer > MineTime)
        {
            return;
        }

        MineTimer += Time.Delta;
        UpdateMineTimeLabel();

        // A shot that is still under way ends the phase by itself.
        if (MineTimer > MineTime && !hooks.IsShotInProgress)
        {
            MineCrew.Loop("Idle");
            hooks.Run(hooks.EndGamePublic());
        }
    }

    /// <summary>The first lesson that is due shuts out the others, which come up again with a later dig.</summary>
    private void OfferTutorials()
    {
        var tutorials = TutorialManager.Instance;
        OfferBooster(Boosters.Book, TutorialType.itemUseBookTutorial);
        OfferBooster(Boosters.Refresh, TutorialType.itemUseRefreshTutorial);
        OfferBooster(Boosters.Sapphire, TutorialType.itemUseDoubleTutorial);
        if (isFlowMode)
        {
            tutorials.checkTutorial(TutorialType.timeModeTutorial);
        }

        tutorials.checkPortalTutorial();

        void OfferBooster(string booster, TutorialType lesson)
        {
            if (GameRoundManager.Instance.currentChapter == MineTuning.UnlockChapter(booster))
            {
                tutorials.checkTutorial(lesson);
            }
        }
    }
}
