namespace Orehold.Game.Framework;

/// <summary>One cell of a <see cref="LevelAsIcons"/>.</summary>
public sealed class ToggleCell : Component
{
    public required Node onItem;

    public void Toggle(bool on) => onItem.Active = on;
}
