namespace Orehold.Game.Mining;

/// <summary>A drill on a rope: it runs out in a straight line, turns back, and drags what it caught to the machine.</summary>
public partial class HookController : Component
{
    /// <summary>From the rope's end to the drill's point.</summary>
    public const float hookLength = 0.3f;

    /// <summary>Longer than any line across the mine, so that it is a wall that turns the hook back.</summary>
    public const float maxDistance = 10;

    private const float FreezeMargin = 0.1f;

    /// <summary>The rope from the pivot on. Every mirror and portal adds a stretch.</summary>
    public readonly List<Rope> lines = [];

    /// <summary>The drill's end, a child of the last stretch.</summary>
    public Node hook = null!;

    /// <summary>Holds the dragged ores, each at its place on the rope.</summary>
    public Node ores = null!;
    public AnimationControllerBase drillAnimation = null!;
    public HookColliderController hookColliderController = null!;
    public float lineOriginalLength;
    public bool isFired;
    public bool isFinished;

    /// <summary>The drill is passing through a portal and touches nothing.</summary>
    public bool isProcessing;

    private Tween? hookTween;
    private float fireSpeed = 5;
    private int pauseCount;

    public Rope line => lines[^1];

    public Node startPoint => line.Node;

    /// <summary>The length of the last stretch.</summary>
    public float currentDistance => line.Length;

    public bool IsPullingBack => hookColliderController.isPullingBack;

    /// <summary>The hook that hangs from the machine.</summary>
    public virtual HookController Root => this;

    /// <summary>The hook that carries this one's catch: itself, or the one that it has handed over to.</summary>
    public virtual HookController Carrier => this;

    public static void UpdateUI(Mineral ore)
    {
        if (Log.IsVerbose)
        {
            Log.Debug("Collected " + ore.Node.Name);
        }

        ore.ChangeScore();
    }

    public void Init()
    {
        fireSpeed = MineTuning.HookFireSpeed;
        hookColliderController.isPullingBack = false;
    }

    public void StartDrill()
    {
        drillAnimation.PlayAnimation("Idle2", loop: true);
        MineCrew.Loop("Work");
    }

    public virtual void FireHook()
    {
        isFired = true;
        hookColliderController.Arm();
        createFireHook(lineOriginalLength);
    }

    public void StartPullBack()
    {
        if (isFinished)
        {
            return;
        }

        MineCrew.Loop("Work3");
        drillAnimation.PlayAnimationOnceWithFollowing("Idle3", "Idle4");
        hookColliderController.TurnBack();
        createPullBackTween();
    }

    public void pause()
    {
        pauseCount++;
        hookTween?.Pause();
    }

    public void resume()
    {
        if (pauseCount == 0)
        {
            Log.Info("interesting");
        }
        else if (--pauseCount == 0)
        {
            hookTween?.Play();
        }
    }

    /// <summary>Stops dead and drops every stretch of rope but the first.</summary>
    public void StopAll()
    {
        hookTween?.Kill();
        hookTween = null;
        hookColliderController.Disarm();
        while (lines.Count > 1)
        {
            DropLastLine();
        }
    }

    public void ResetHook()
    {
        StopAll();
        StopRoutines();
        isFinished = isFired = isProcessing = hookColliderController.isPullingBack = false;
        pauseCount = 0;
        UpdateLineLength(lineOriginalLength);
        ores.DestroyChildren();
        drillAnimation.PlayAnimation("Idle", loop: true);
    }

    protected virtual void OnPullBackComplete()
    {
        isFinished = true;
        StopAll();
    }

    protected override void OnCreate() => UpdateLineLength(lineOriginalLength);

    // A pause that outlasts the count of an ore, while no other hook moves, is broken off.
    protected override void OnUpdate()
    {
        if (hookTween is not { IsPaused: true } || IsAnyHookMoving())
        {
            return;
        }

        var round = GameRoundManager.Instance;
        round.lastAnimTimer_test += Time.Delta;
        if (round.lastAnimTimer_test > MineTuning.HookAnimTime + FreezeMargin)
        {
            Log.Info("this is a fallback solution");
            hookTween.Play();
        }
    }

    private static bool IsAnyHookMoving() => Scene.Any<HookController>(static other => other.hookTween is { IsPlaying: true });

    private void createFireHook(float start) => Move(start, maxDistance, maxDistance).OnComplete(StartPullBack);

    private void createPullBackTween()
    {
        var isLast = lines.Count == 1;
        Move(currentDistance, isLast ? lineOriginalLength : 0, currentDistance).OnComplete(isLast ? OnPullBackComplete : Unwind);
    }

    private void Unwind()
    {
        DropLastLine();
        createPullBackTween();
    }

    /// <param name="timedLength">The move takes as long as this length takes at the hook's speed.</param>
    private Tween Move(float from, float to, float timedLength)
    {
        hookTween?.Kill();
        hookTween = Tween.Number(Node, from, to, timedLength / fireSpeed, length =>
        {
            isProcessing = false;
            UpdateLineLength(length);
        }).Eased(Ease.Linear).Swept();

        // A hook that turns in the very step in which it set off a Claw still has to wait for the side hooks.
        if (pauseCount > 0)
        {
            hookTween.Pause();
        }

        return hookTween;
    }
}
