using System.Runtime.InteropServices;

namespace Orehold.Game.Battle;

/// <summary>Finds a point's close neighbours without looking at everybody. It wraps around, so it has no edge.</summary>
internal sealed class FighterGrid
{
    private const float CellSize = 0.3f;
    private const int Span = 64;

    private readonly List<Neighbour>?[] cells = new List<Neighbour>?[Span * Span];
    private readonly List<List<Neighbour>> usedCells = [];
    private readonly List<Neighbour> found = [];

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
        var cell = cells[IndexOf(from)];
        var members = CollectionsMarshal.AsSpan(cell);
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Fighter != fighter)
            {
                continue;
            }

            if (IndexOf(from) == IndexOf(fighter.Position))
            {
                members[i].Position = fighter.Position;
            }
            else
            {
                cell!.RemoveAt(i);
                Add(fighter);
            }

            return;
        }
    }

    /// <summary>The next call writes over the answer.</summary>
    public ReadOnlySpan<Neighbour> Around(Vector2 point, float distance)
    {
        found.Clear();
        var (left, right) = (Line(point.X - distance), Line(point.X + distance));
        for (int row = Line(point.Y - distance), top = Line(point.Y + distance); row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                foreach (ref var member in CollectionsMarshal.AsSpan(cells[IndexOf(column, row)]))
                {
                    if (Vector2.DistanceSquared(member.Position, point) < distance * distance)
                    {
                        found.Add(member);
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(found);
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

        cell.Add(new Neighbour(fighter, fighter.Position));
    }

    /// <summary>The place is kept beside the fighter, so that a search through a dense crowd reads one array.</summary>
    public record struct Neighbour(BattleCharacter Fighter, Vector2 Position);
}
