namespace Orehold.Game.Meta;

/// <summary>The home screen.</summary>
public sealed partial class MainMenu : Component
{
    public void UpdateUpgradeTab() => Enabled = true;
}
