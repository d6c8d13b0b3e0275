namespace Orehold.Game.Run;

/// <summary>The look through the telescope at the enemies that the rest of the chapter holds.</summary>
public sealed class EnemyPreviewController : Component
{
    public bool isShow;

    public void Show(bool canHide) => isShow = canHide;
}
