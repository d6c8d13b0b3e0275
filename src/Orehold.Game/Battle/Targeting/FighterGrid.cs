namespace Orehold.Game.Battle;

/// <summary>Finds a point's close neighbours without looking at everybody. It wraps around, so it has no edge.</summary>
internal sealed class FighterGrid
{
    private const float CellSize = 0.3f;
    private const int Span = 64;

    private readonly List<BattleCharacter>?[] cells = new List<BattleCharacter>?[Span * Span];
    private readonly List<List<BattleCharacter>> usedCells = [];
    private readonly List<BattleCharacter> found = [];

    public void Refill(List<BattleCharacter> fighters)
    {
        foreach (var cell in usedCells)
        {
            cell.Clear();
        }

        usedCells.Clear();
        foreach (var fighter in fighters)
        {
            Add(fighter);
        }
    }

    public void Move(BattleCharacter fighter, Vector2 from)
    {
        var oldIndex = IndexOf(from);
        if (oldIndex != IndexOf(fighter.Position) && cells[oldIndex]?.Remove(fighter) == true)
        {
            Add(fighter);
        }
    }

    /// <summary>The list is reused by the next call.</summary>
    public List<BattleCharacter> Around(Vector2 point, float distance)
    {
        found.Clear();
        var (left, right) = (Line(point.X - distance), Line(point.X + distance));
        for (int row = Line(point.Y - distance), top = Line(point.Y + distance); row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                var cell = cells[IndexOf(column, row)];
                for (var i = 0; i < cell?.Count; i++)
                {
                    if (Vector2.DistanceSquared(cell[i].Position, point) < distance * distance)
                    {
                        found.Add(cell[i]);
                    }
                }
            }
        }

        return found;
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int IndexOf(Vector2 point) => IndexOf(Line(point.X), Line(point.Y));

    private static int IndexOf(int column, int row) => ((row & (Span - 1)) * Span) + (column & (Span - 1));

    private void Add(BattleCharacter fighter)
    {
        var cell = cells[IndexOf(fighter.Position)] ??= [];
        if (cell.Count == 0)
        {
            usedCells.Add(cell);
        }

        cell.Add(fighter);
    }
}
