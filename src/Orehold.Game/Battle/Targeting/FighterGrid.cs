namespace Orehold.Game.Battle;

/// <summary>Finds a point's close neighbours without looking at everybody. It wraps around, so it has no edge.</summary>
internal sealed class FighterGrid
{
    private const float CellSize = 0.3f;
    private const int Span = 64;
    private const int None = -1;

    // Each cell is a chain through one array of entries, in the order in which its members came, so that filling the grid
    // and searching a dense crowd read a few arrays rather than a list of each cell's own.
    private readonly int[] firsts = new int[Span * Span];
    private readonly int[] lasts = new int[Span * Span];
    private readonly List<int> usedCells = [];
    private Entry[] entries = new Entry[Span];

    // An array rather than a list, whose code for this type was compiled for the first time in the first frame of the
    // run's first battle.
    private Neighbour[] found = new Neighbour[Span];
    private int foundCount;

    public FighterGrid() => Array.Fill(firsts, None);

    public void Refill(List<BattleCharacter> fighters)
    {
        foreach (var cell in usedCells)
        {
            firsts[cell] = None;
        }

        usedCells.Clear();
        if (entries.Length < fighters.Count)
        {
            Array.Resize(ref entries, Math.Max(fighters.Count, entries.Length * 2));
        }

        // The places are taken in a loop of their own, in which the processor fetches many fighters at once rather than
        // waiting for each in turn, as it must when each place is chained as soon as it is read.
        for (var i = 0; i < fighters.Count; i++)
        {
            entries[i] = new Entry(fighters[i], fighters[i].Position);
        }

        for (var i = 0; i < fighters.Count; i++)
        {
            Append(IndexOf(entries[i].Position), i);
        }
    }

    /// <summary>A member that moves to another cell goes to the end of that cell's chain.</summary>
    public void Move(BattleCharacter fighter, Vector2 from)
    {
        var cell = IndexOf(from);
        for (int entry = firsts[cell], before = None; entry != None; before = entry, entry = entries[entry].Next)
        {
            if (entries[entry].Fighter != fighter)
            {
                continue;
            }

            entries[entry].Position = fighter.Position;
            if (IndexOf(fighter.Position) != cell)
            {
                Unlink(cell, entry, before);
                Append(IndexOf(fighter.Position), entry);
            }

            return;
        }
    }

    /// <summary>The next call writes over the answer.</summary>
    public ReadOnlySpan<Neighbour> Around(Vector2 point, float distance)
    {
        foundCount = 0;
        var (left, right) = (Line(point.X - distance), Line(point.X + distance));
        for (int row = Line(point.Y - distance), top = Line(point.Y + distance); row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                for (var entry = firsts[IndexOf(column, row)]; entry != None; entry = entries[entry].Next)
                {
                    ref readonly var member = ref entries[entry];
                    if (Vector2.DistanceSquared(member.Position, point) < distance * distance)
                    {
                        Keep(new Neighbour(member.Fighter, member.Position));
                    }
                }
            }
        }

        return new ReadOnlySpan<Neighbour>(found, 0, foundCount);
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int IndexOf(Vector2 point) => IndexOf(Line(point.X), Line(point.Y));

    private static int IndexOf(int column, int row) => ((row & (Span - 1)) * Span) + (column & (Span - 1));

    private void Keep(Neighbour neighbour)
    {
        if (foundCount == found.Length)
        {
            // Copied by hand, as a generic resize would be compiled in a frame too.
            var grown = new Neighbour[found.Length * 2];
            found.CopyTo(grown, 0);
            found = grown;
        }

        found[foundCount++] = neighbour;
    }

    private void Append(int cell, int entry)
    {
        entries[entry].Next = None;
        if (firsts[cell] == None)
        {
            firsts[cell] = entry;
            usedCells.Add(cell);
        }
        else
        {
            entries[lasts[cell]].Next = entry;
        }

        lasts[cell] = entry;
    }

    private void Unlink(int cell, int entry, int before)
    {
        var next = entries[entry].Next;
        if (before == None)
        {
            firsts[cell] = next;
        }
        else
        {
            entries[before].Next = next;
        }

        if (lasts[cell] == entry)
        {
            lasts[cell] = before;
        }
    }

    /// <summary>The place is kept beside the fighter, so that a search through a dense crowd reads one array.</summary>
    public record struct Neighbour(BattleCharacter Fighter, Vector2 Position);

    private record struct Entry(BattleCharacter Fighter, Vector2 Position)
    {
        public int Next;
    }
}
