namespace Orehold.Game.Framework;

/// <summary>A level shown as lit cells in a row.</summary>
public sealed class LevelAsIcons : Component
{
    /// <summary>The row is hidden at level 0, and for something with more levels than there are cells.</summary>
    public void Init(int level, int maxLevel)
    {
        var cells = Node.FindAll<ToggleCell>(includeInactive: true);
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Node.Active = i < maxLevel && maxLevel <= cells.Count;
            cells[i].Toggle(i < level);
        }

        if (level == 0)
        {
            cells[0].Node.Parent?.Active = false;
        }
    }
}
