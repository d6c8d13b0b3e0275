namespace Orehold.Game.Framework;

/// <summary>Marks a detail panel, and carries its description text.</summary>
public sealed class DetailPanelPivot : Component
{
    public required Label desc;
}
