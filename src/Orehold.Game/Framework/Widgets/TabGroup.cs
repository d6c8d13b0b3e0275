namespace Orehold.Game.Framework;

/// <summary>The buttons below it as tabs, of which one is uncovered.</summary>
public sealed class TabGroup : Component
{
    public int index;

    public List<NormalButton> tabs => field ??= Node.FindAll<NormalButton>(includeInactive: true);

    public void SetTab(int selected)
    {
        index = selected;
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].notInteractiveGO?.Active = i != selected;
        }
    }
}
