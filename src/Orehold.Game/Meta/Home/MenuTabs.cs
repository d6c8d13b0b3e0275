namespace Orehold.Game.Meta;

/// <summary>The home screen's tab bar, in which one tab is selected at a time.</summary>
public sealed class MenuTabs : Component
{
    public required MainMenuTab startTab;

    public void Select(MainMenuTab selected)
    {
        Node.FindAll<MainMenuTab>().ForEach(tab => tab.Unselect());
        selected.Select();
    }

    protected override void OnCreate() => Select(startTab);
}
