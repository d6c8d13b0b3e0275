namespace Orehold.Game.Framework;

/// <summary>
/// A screen that opens over the scene. Its own node stays active so that it can be found by type; only
/// <see cref="menu"/> comes and goes. It animates in real time.
/// </summary>
public abstract class MenuBase : Component
{
    public const float DimAlpha = 0.85f;

    private const float FadeInTime = 0.12f;

    public required Node menu;
    public Button? closeButton;
    public bool destroyWhenHide;

    /// <summary>The part of the screen that scales in and out.</summary>
    public Node? animatedRect;
    public float hideTime = 0.3f;
    public float showTime = 0.5f;

    private Vector2 targetTrans;
    private float targetSizeDelta = 1;
    private Routine? closing;

    public event Action? OnMenuClosed;

    public bool IsActive => menu.IsActiveInScene;

    /// <summary>The screen is still to be seen, but takes no more input.</summary>
    public bool IsClosing => closing is { IsRunning: true };

    protected Image? blockImage => menu.Get<Image>();

    public static void OpenMenu<T>()
        where T : MenuBase
    {
        if (Scene.Find<T>() is { } screen)
        {
            screen.Show(false);
        }
        else
        {
            Log.Warning($"No instance of {typeof(T).Name} found in the scene.");
        }
    }

    public virtual void UpdateMenu()
    {
    }

    public virtual void Show(bool immediate)
    {
        Scene.Find<DamageNumbersManager>()?.Clear();
        closing?.Stop();
        menu.AcceptsInput = true;
        if (animatedRect is not null)
        {
            ShowAnim(immediate);
        }

        menu.Active = true;
    }

    public virtual void Hide(bool immediate)
    {
        if (immediate || animatedRect is null)
        {
            closing?.Stop();
            Close();
        }
        else if (!IsClosing)
        {
            menu.AcceptsInput = false;
            StopAnimations(animatedRect);
            animatedRect.TweenScale(0, hideTime).InRealTime();
            menu.TweenAlpha(0, hideTime).Eased(Ease.InQuad).InRealTime();
            closing = Run(FullyHide());
        }
    }

    protected override void OnCreate()
    {
        Node.Stretched(-1, -1, -1, -1);
        menu.AnchoredPosition = Vector2.Zero;
        blockImage?.Color = blockImage.Color.WithAlpha(DimAlpha);
        closeButton?.Clicked += () => Hide(false);
        if (animatedRect is not null)
        {
            (targetTrans, targetSizeDelta) = (animatedRect.AnchoredPosition, animatedRect.LocalScale.X);
        }

        Hide(true);
    }

    protected virtual void ShowAnim(bool immediate)
    {
        if (animatedRect is null)
        {
            return;
        }

        StopAnimations(animatedRect);
        animatedRect.AnchoredPosition = targetTrans;
        animatedRect.LocalScale = new Vector2(targetSizeDelta);
        if (!immediate)
        {
            // Painted at the size that it grows to while it grows, rather than in each frame that reaches a new size.
            PaintAheadAsShown();
        }

        animatedRect.LocalScale = new Vector2(immediate ? targetSizeDelta : 0);
        menu.Alpha = immediate || menu.Active ? 1 : 0;
        if (!immediate)
        {
            animatedRect.TweenScale(targetSizeDelta, showTime).Eased(Ease.OutQuart).InRealTime();
            menu.TweenAlpha(1, FadeInTime).InRealTime();
        }
    }

    /// <summary>Orders what the screen will show, while it stands at the size that it grows to.</summary>
    protected virtual void PaintAheadAsShown() => PaintAhead.Node(menu);

    /// <summary>Orders what the screen will show once it has grown, from however it stands now, and leaves it so.</summary>
    protected void PaintAheadAtFullSize()
    {
        if (animatedRect is null)
        {
            PaintAheadAsShown();
            return;
        }

        var (position, scale) = (animatedRect.AnchoredPosition, animatedRect.LocalScale);
        (animatedRect.AnchoredPosition, animatedRect.LocalScale) = (targetTrans, new Vector2(targetSizeDelta));
        PaintAheadAsShown();
        (animatedRect.AnchoredPosition, animatedRect.LocalScale) = (position, scale);
    }

    protected virtual void AfterHide()
    {
    }

    protected virtual IEnumerator<Wait> FullyHide()
    {
        yield return Wait.RealSeconds(hideTime);
        closing = null;
        Close();
    }

    private void Close()
    {
        menu.Active = false;
        OnMenuClosed?.Invoke();
        AfterHide();
        if (destroyWhenHide)
        {
            Node.Destroy();
        }
    }

    private void StopAnimations(Node rect)
    {
        rect.KillTweens();
        menu.KillTweens();
    }
}
