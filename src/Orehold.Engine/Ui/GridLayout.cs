namespace Orehold.Engine.Ui;

/// <summary>Puts children at the centres of equal cells, row by row.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize => cellSize;

    protected override void Arrange()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
        {
            count += child.Active ? 1 : 0;
        }

        var pitch = cellSize + Spacing;
        var height = MathF.Max(0, ((count + columns - 1) / columns * pitch.Y) - Spacing.Y);
        if (FitsContent)
        {
            Node.Size = Node.Size with { Y = height + (2 * Padding.Y) };
        }

        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (child.Active)
            {
                // Each row is aligned by itself, so a short last row can be centred.
                var (row, column) = Math.DivRem(index++, columns);
                var width = (Math.Min(columns, count - (row * columns)) * pitch.X) - Spacing.X;
                var inset = (new Vector2(column, row) * pitch) + ((cellSize - child.Size) / 2);
                PlaceTopLeft(child, TopLeftOf(new Vector2(width, height)) + (inset * new Vector2(1, -1)));
            }
        }
    }
}
