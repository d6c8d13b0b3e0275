namespace Orehold.Game.Meta;

/// <summary>The panel of a chest that can be opened so many times a day.</summary>
public sealed class ShopChestCell : Component
{
    public required NormalButton openButton;
    public required Node redDot;
    public required TickingLabel timerLabel;

    public void ShowAvailable(bool isAvailable)
    {
        openButton.SetInteractable(isAvailable);
        redDot.Active = isAvailable;
        timerLabel.Node.Active = !isAvailable;
    }
}
