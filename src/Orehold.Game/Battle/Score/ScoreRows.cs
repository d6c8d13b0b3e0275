using System.Globalization;

namespace Orehold.Game.Battle;

/// <summary>
/// Arranges the score on its board: the gold on top, the multipliers in a grid and the result below. When the grid is full the
/// oldest multipliers fold into one chip that shows their product, so the text never has to shrink out of reading.
/// </summary>
public sealed class ScoreRows : LayoutGroup
{
    private const float WideRowHeight = 66;
    private const float LargestGold = 1.4f;

    /// <summary>Any wider, and the gold would swell past the edge of the screen.</summary>
    private const float WidestPunch = 350;
    private const int RoomyCount = 4;
    private const int MostChips = 9;
    private static readonly Grid Roomy = new(Columns: 2, RowHeight: 64, FontSize: 48);
    private static readonly Grid Tight = new(Columns: 3, RowHeight: 42, FontSize: 34);

    /// <summary>The text of the chip that stands for the folded multipliers; it is no row, so it is not a child.</summary>
    public required Label folded;

    private double foldedProduct;

    protected override void Arrange()
    {
        var rows = Node.Children;
        var hasResult = rows.Count > 1 && !RowAt(rows.Count - 1).isMultiplier;
        var multipliers = rows.Count - (hasResult ? 2 : 1);
        var chips = Math.Min(multipliers, MostChips);
        var grid = chips <= RoomyCount ? Roomy : Tight;
        var gridHeight = (chips + grid.Columns - 1) / grid.Columns * grid.RowHeight;
        var rest = gridHeight + (hasResult ? WideRowHeight : 0);
        var goldSize = Math.Clamp((Node.Size.Y - rest) / WideRowHeight, 1, LargestGold);
        var gridTop = (rest - (WideRowHeight * goldSize)) / 2;

        PlaceGold(rows[0], gridTop, goldSize);
        if (hasResult)
        {
            rows[^1].Sized(Node.Size.X, WideRowHeight).At(0, gridTop - gridHeight - (WideRowHeight / 2));
        }

        var foldedCount = multipliers > MostChips ? multipliers - MostChips + 1 : 0;
        Fold(foldedCount);
        PlaceChip(folded, 0, chips, grid, gridTop);
        for (var i = foldedCount; i < multipliers; i++)
        {
            PlaceChip(RowAt(i + 1).text, chips - multipliers + i, chips, grid, gridTop);
        }
    }

    private ScoreText RowAt(int index) => Node.Children[index].Get<ScoreText>()!;

    /// <summary>The row's own scale is taken by its punch, so it is the content that grows into spare room.</summary>
    private void PlaceGold(Node row, float bottom, float size)
    {
        var content = row.At(0, bottom + (WideRowHeight * size / 2)).Children[0];
        var widest = MathF.Min(Node.Size.X, WidestPunch / row.LocalScale.X);
        content.Scaled(MathF.Min(size, widest / content.Size.X));
    }

    private void PlaceChip(Label text, int index, int count, Grid grid, float top)
    {
        var (line, column) = Math.DivRem(index, grid.Columns);
        var inLine = Math.Min(grid.Columns, count - (line * grid.Columns));
        var width = Node.Size.X / grid.Columns;
        text.FontSize = grid.FontSize;
        var x = (column - ((inLine - 1) / 2f)) * width;
        text.Node.Parent!.Sized(width, grid.RowHeight).At(x, top - ((line + 0.5f) * grid.RowHeight));
    }

    private void Fold(int count)
    {
        folded.Node.Parent!.Active = count > 0;
        var product = 1.0;
        for (var i = 1; i <= count; i++)
        {
            product = RowAt(i).calculateValue(product);
            Node.Children[i].Active = false;
        }

        if (product != foldedProduct)
        {
            foldedProduct = product;
            folded.Color = ScoreText.ColorOfMultiplier(product);
            var format = product switch { < 1 => "x0.##", < 100 => "x0.#", < 1e3 => "x0", < 1e6 => "x0,K", _ => "x0,,M" };
            folded.Text = product.ToString(format, CultureInfo.InvariantCulture);
        }
    }

    private readonly record struct Grid(int Columns, float RowHeight, float FontSize);
}
