namespace Orehold.Game.Mining;

/// <summary>Turns the pointer into aim and shots, and ends the dig when the hooks are back.</summary>
public sealed partial class MineHooksMainController : Singleton<MineHooksMainController>, ISceneManager
{
    /// <summary>The hook in the middle, with which every dig starts.</summary>
    private const int FirstHook = 2;

    /// <summary>The pivot. Its rotation is the aim, 0 being straight down.</summary>
    public Node hooks = null!;
    public Node aimGuide = null!;
    public List<HookController> hookSystems = [];
    public int retriedTime;
    public bool startMining;

    public bool isFiring { get; private set; }

    public bool hasFired { get; private set; }

    /// <summary>The press is held: the drill spins and the aim follows the pointer.</summary>
    public bool mouseDown
    {
        get;
        private set => field = aimGuide.Active = value;
    }

    /// <summary>From the release until the hooks are reset, including the count and the pay-out.</summary>
    public bool IsShotInProgress => isFiring || isSettling;

    public static Vector2 GetTargetWorldPosition() => Input.PointerInWorld;

    public static bool IsPointerOverUI() => Input.IsPointerOverUi;

    public void Init()
    {
        hookSystems = hooks.FindAll<HookController>(includeInactive: true);
        hookSystems.ForEach(static hook => hook.Init());
    }

    public void Reset()
    {
        retriedTime = 0;
        hooks.LocalRotation = 0;
        isPaying = mouseDown = false;
        ResetHooks();
        SetIsFiring(false);
        SetHasFired(false);
    }

    /// <summary>Brings back the hook that a bomb took away.</summary>
    public void ActivateFirstHook() => hookSystems[FirstHook].Node.Active = true;

    public void AddHook()
    {
        // A hook added during a shot would never be fired, and so never come back.
        if (!isFiring && hookSystems.Find(hook => !hook.Node.Active) is { } spare)
        {
            spare.Node.Active = true;
            spare.ResetHook();
        }
    }

    public void SetHasFired(bool value)
    {
        hasFired = value;
        EventPool.Trigger(EventPoolNames.UpdateMineItems);
    }

    public void SetIsFiring(bool value) => isFiring = value;

    public void StartDrill() => ForActiveHooks(static hook => hook.StartDrill());

    public void FireHook()
    {
        MineCrew.Loop("Work2");
        ForActiveHooks(static hook => hook.FireHook());
    }

    public bool CanDig()
    {
        var mine = MineManager.Instance;
        if (isSettling || isPaying || mine.itemsView.isAnimating)
        {
            return false;
        }

        return mine.isFlowWithMultiDig ? !mine.isTimeFinished() : !hasFired;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnUpdate()
    {
        if (!GameRoundManager.Instance.isMining)
        {
            return;
        }

        if (CanDig())
        {
            AnswerTutorials();
            if (startMining && (mouseDown || Input.PointerPressed) && !IsPointerOverUI())
            {
                FollowPointer();
            }
        }

        if (startMining && isFiring && hookSystems.TrueForAll(static hook => hook.isFinished || !hook.Node.Active))
        {
            Run(EndGameRoutine());
        }
    }

    // A lesson keeps the mine shut until the player does what it asks.
    private void AnswerTutorials()
    {
        startMining |= Input.PointerPressed && MineTutorial.Instance.IsPointerInsideSpecialRect();
        if (Input.PointerReleased && Scene.Find<TutorialPage>() is { } page && page.IsPointerInsideSpecialRect())
        {
            startMining = true;
            page.gotoNextPage();
        }
    }

    private void FollowPointer()
    {
        if (Input.PointerPressed && !isFiring)
        {
            MineTutorial.Instance.StartClick();
            mouseDown = true;
            StartDrill();
        }

        // At or above the pivot there is nothing to aim at, and a release there does not fire.
        var aim = MineGeometry.RotationAlong(GetTargetWorldPosition() - hooks.Position);
        if (!mouseDown || aim is <= -90 or >= 90)
        {
            return;
        }

        hooks.Rotation = aim;
        if (Input.PointerReleased)
        {
            MineTutorial.Instance.FinishClick();
            mouseDown = false;
            SetIsFiring(true);
            SetHasFired(true);
            FireHook();
        }
    }

    private void ForActiveHooks(Action<HookController> act) => hookSystems.FindAll(static hook => hook.Node.Active).ForEach(act);

    private void ResetHooks()
    {
        hookSystems.ForEach(static hook => hook.ResetHook());
        isSettling = false;
    }
}
