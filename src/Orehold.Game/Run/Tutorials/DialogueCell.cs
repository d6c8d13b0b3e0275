namespace Orehold.Game.Run;

/// <summary>The king and his speech bubble on a tutorial page.</summary>
public sealed class DialogueCell : Component
{
    private const float ShowSeconds = 0.5f;
    private const float HideSeconds = 0.3f;

    /// <summary>From the edge of what is pointed at to the cell's middle, leaving room for the hand.</summary>
    private const float Clearance = 440;

    public required Label text;

    public void Show(string term)
    {
        LocalizationService.SetText(text, term);
        Node.Scaled(0).TweenScale(1, ShowSeconds).Eased(Ease.OutBack);
        Node.Faded(0).TweenAlpha(1, ShowSeconds).Eased(Ease.InQuad);
    }

    public Tween Hide()
    {
        Node.KillTweens();
        Node.TweenScale(0, HideSeconds).Eased(Ease.OutQuad);
        return Node.TweenAlpha(0, HideSeconds).Eased(Ease.OutQuad);
    }

    /// <summary>Moves above or below an object of the page, towards the middle of the screen.</summary>
    public void StandClearOf(float y, float height) =>
        Node.LocalPosition = new Vector2(0, y + ((y > 0 ? -1 : 1) * ((height / 2) + Clearance)));
}
