namespace Orehold.Game.Framework;

/// <summary>Lets the player peek behind a panel for as long as this button is held.</summary>
public sealed class PressToToggleView : Component, IPointerHandler
{
    public Node? mainView;
    public Image? buttonImage;
    public Sprite? visibleSprite;
    public Sprite? normalSprite;

    void IPointerHandler.OnPointerDown() => Peek(true);

    void IPointerHandler.OnPointerUp() => Peek(false);

    private void Peek(bool isPeeking)
    {
        mainView?.Active = !isPeeking;
        buttonImage?.Sprite = isPeeking ? visibleSprite : normalSprite;
    }
}
