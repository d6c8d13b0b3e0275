namespace Orehold.Playtest;

/// <summary>Plays a run with the pointer, as a person would.</summary>
public sealed class RunDriver(GameHost host)
{
    private const float LongestWave = 300;

    public TutorialDriver Tutorials { get; } = new(host);

    public GameRoundManager Round => GameRoundManager.Instance;

    public PickSkillMenu Pick => GameHost.Find<PickSkillMenu>();

    public WinLoseMenu Result => GameHost.Find<WinLoseMenu>();

    /// <summary>The angle of each shot in degrees, 0 being straight down and positive to the right.</summary>
    public Func<float> ChooseAim { get; set; } = () => 0;

    /// <summary>Which of the cards that can be bought to take.</summary>
    public Func<List<SkillSelectCell>, SkillSelectCell> ChooseCard { get; set; } = cards => cards.MaxBy(card => card.cost)!;

    public RunPhase Phase =>
        TutorialDriver.IsShowing ? RunPhase.Tutorial
        : PopupMenu.Current is { IsActive: true } popup ? (popup.IsClosing ? RunPhase.Between : RunPhase.Popup)
        : Result is { IsActive: true, IsClosing: false } ? (Result.resultGO.Active ? RunPhase.Result : RunPhase.ReviveOffer)
        : GameHost.Find<EnemyPreviewController>().isShow ? RunPhase.Telescope
        : Pick.IsChoosing ? RunPhase.Picking
        : Round.isMining && !MineDriver.Hooks.IsShotInProgress && MineDriver.Hooks.CanDig() ? RunPhase.Aiming
        : Round.isBattling && !BattleManager.Instance.HasOutcome ? RunPhase.Battle
        : RunPhase.Between;

    /// <summary>Goes straight into a chapter, whether or not it is unlocked.</summary>
    public void StartChapter(int chapter)
    {
        ChapterManager.Instance.currentChapter = chapter;
        GameManager.Instance.StartMainGame();
        host.Step(2);
    }

    public void StartSpeedMode()
    {
        GameManager.Instance.StartSpeedMode();
        host.Step(2);
    }

    /// <summary>Goes from a dig straight to the pick before a wave, with exactly that much gold.</summary>
    public void SkipToPick(int wave, int gold)
    {
        Round.SetCurrentWave(wave - 1);
        Round.AddGold(gold - Round.Gold);
        Round.Next();
    }

    /// <summary>Waits without touching anything.</summary>
    public void WaitFor(RunPhase phase) => host.RunUntil(() => Phase == phase, LongestWave, $"the phase {phase}");

    /// <summary>Plays on until the phase comes up, in the given wave if there is one.</summary>
    public void PlayUntil(RunPhase phase, int? wave = null)
    {
        for (var moves = 0; moves < 1000; moves++)
        {
            host.RunUntil(
                () => HasArrived() || Phase is not (RunPhase.Between or RunPhase.Battle), LongestWave, "the player's turn");
            if (HasArrived())
            {
                return;
            }

            MakeMove();
        }

        throw new TimeoutException($"The run is stuck at {Phase} in wave {Round.currentWave}.");

        bool HasArrived() => Phase == phase && (wave is null || Round.currentWave == wave);
    }

    /// <summary>Does the plain thing that the present phase asks for.</summary>
    public void MakeMove()
    {
        switch (Phase)
        {
            case RunPhase.Tutorial:
                Tutorials.Follow();
                break;
            case RunPhase.Aiming:
                Fire(ChooseAim());
                break;
            case RunPhase.Picking:
                PickOrMoveOn();
                break;
            case RunPhase.Telescope:
                host.Click(Screen.Size / 2);
                break;
            case RunPhase.Popup:
                ClosePopup();
                break;
            case RunPhase.ReviveOffer:
                Press(Result.dontReviveButton);
                break;
            case RunPhase.Result:
                throw new InvalidOperationException($"The run has ended in wave {Round.currentWave}.");
        }
    }

    /// <summary>Takes a card if one can be paid for, and otherwise what the screen offers instead.</summary>
    public void PickOrMoveOn()
    {
        if (Pick.ShownCells.Where(cell => cell is { button.Interactable: true, isAds: false }).ToList() is { Count: > 0 } cards)
        {
            Press(ChooseCard(cards).button);
        }
        else
        {
            MoveOnWithoutACard();
        }
    }

    /// <summary>With no card to pay for: a refresh while one can be paid, then the redig, then every card for an advert.</summary>
    public void MoveOnWithoutACard()
    {
        if (Pick.refreshButton is { Interactable: true, Node.IsActiveInScene: true })
        {
            Press(Pick.refreshButton);
        }
        else if (Pick.redigButton.Node.IsActiveInScene)
        {
            Redig();
        }
        else
        {
            WatchAdvert(Pick.takeAllAdsButton);
        }
    }

    /// <summary>Asks for the redig and sits through its advert.</summary>
    public void Redig()
    {
        Press(Pick.redigButton);
        WatchAdvert(PopupMenu.Current.generalPopupContent.buttons[0]);
    }

    public void Fire(float degrees)
    {
        host.Run(Menus.moveTime);
        var point = MineDriver.PointFor(degrees);
        host.Press(point);
        host.Run(0.1f);
        host.Release(point);
    }

    /// <summary>Clicks a button once it has stopped moving.</summary>
    public void Press(Button button)
    {
        var last = button.Node.WorldBounds;
        host.Step();
        host.RunUntil(() => button.Interactable && button.Node.IsActiveInScene && IsStill(), 5, $"{button.Node} to come to rest");
        host.Click(button);

        bool IsStill()
        {
            var before = last;
            last = button.Node.WorldBounds;
            return Vector2.Distance(before.Center, last.Center) < 0.01f;
        }
    }

    /// <summary>Clicks a button that starts an advert, and sits through it.</summary>
    public void WatchAdvert(Button button)
    {
        var watched = Round.watchedRewardAds;
        host.RunUntil(RewardAdsManager.Instance.CanShowRewardAd);
        Press(button);
        host.RunUntil(() => Round.watchedRewardAds > watched, 10);
    }

    /// <summary>Presses the open popup's confirming button.</summary>
    public void ClosePopup()
    {
        var content = PopupMenu.Current.content!;
        Press(content is PickMultipleItemsPopupContent keepList ? keepList.confirmButton : content.Node.Find<Button>()!);
    }

    /// <summary>Leaves the result screen, past any new card, for the home screen.</summary>
    public void GoHome()
    {
        Press(Result.backToMainMenuButton);
        if (!Scene.IsLoading && Phase == RunPhase.Popup)
        {
            ClosePopup();
        }

        host.RunUntil(() => Scene.Name == GameScenes.MainMenu.Name, 5);
    }
}
