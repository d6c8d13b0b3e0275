/*
 * Shrinks a button while it is pressed, springs it back on release, plays a sound when a click is
 * accepted and grays the button while it is disabled. OnCreate records the resting scale and
 * subscribes the sound, and the pointer handlers tween to and from that scale. SetInteractable
 * keeps the sprite, the button's own flag and notInteractiveGO in step.
 */
namespace Orehold.Game.Framework;

/// <summary>A button's press feedback, click sound and gray look.</summary>
public sealed class NormalButton : Component, IPointerHandler
{
    public Sprite? graySprite;
    public Sprite? originalSprite;
    public Vector2 reducedScale = new(0.9f);
    public float scaleDuration = 0.2f;

    /// <summary>Shown while the button is disabled.</summary>
    public Node? notInteractiveGO;
    public bool isClose;

    private Vector2 originalScale = Vector2.One;
    private Tween? feedback;

    public Button? button => Node.Get<Button>();

    private Image? buttonImage => Node.Get<Image>();

    /// <summary>
    /// Both press tweens aim at this scale, so call it again after giving the node a new resting
    /// size, but not during a press, when the reduced scale would be recorded as the full one.
    /// </summary>
    public void Init() => originalScale = Node.LocalScale;

    public void SetInteractable(bool interactable)
    {
        if (button is null || buttonImage is not { } image)
        {
            Log.Warning("Button or Image is missing");
            return;
        }

        // The sprite is swapped only on a change of state, so the comparison has to come before
        // Interactable is assigned.
        if (button.Interactable != interactable)
        {
            ShowState(image, interactable);
        }

        button.Interactable = interactable;
        notInteractiveGO?.Active = !interactable;
    }

    void IPointerHandler.OnPointerDown() => ScaleTo(originalScale * reducedScale, Ease.OutQuad);

    void IPointerHandler.OnPointerUp() => ScaleTo(originalScale, Ease.OutElastic);

    protected override void OnCreate()
    {
        Init();
        button?.Accepted += PlaySound;
    }

    private void PlaySound()
    {
        if (isClose)
        {
            SfxManager.Instance.PlayUICloseSfx();
        }
        else
        {
            SfxManager.Instance.PlayUIClickSfx();
        }
    }

    private void ShowState(Image image, bool interactable)
    {
        if (interactable)
        {
            image.Sprite = originalSprite ?? image.Sprite;
        }
        else if (graySprite is not null)
        {
            // Remembers the sprite shown before the first graying, so that enabling the button can
            // restore it. A sprite assigned beforehand is kept.
            originalSprite ??= image.Sprite;
            image.Sprite = graySprite;
        }
        else if (notInteractiveGO is null)
        {
            // A button with a notInteractiveGO needs no gray sprite, so only one that has neither
            // gets the warning.
            Log.Warning("Gray sprite not assigned.");
        }
    }

    private void ScaleTo(Vector2 scale, Ease ease)
    {
        // A quick release overlaps the press tween, and two tweens would fight over the same
        // scale.
        feedback?.Kill();
        feedback = Node.TweenScale(scale, scaleDuration).Eased(ease).InRealTime();
    }
}
