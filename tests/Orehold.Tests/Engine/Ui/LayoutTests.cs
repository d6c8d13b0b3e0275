/*
 * Checks that nested layouts fit their content from the inside out within a single step, with
 * hidden children taking up neither a cell nor a gap.
 */
namespace Orehold.Tests.Engine.Ui;

public sealed class LayoutTests
{
    [Fact]
    public void NestedGroupsSettleInOneFrameAndSkipHiddenChildren()
    {
        using var host = new HeadlessHost();
        var grid = new Node().Sized(210, 0)
            .With(new GridLayout(2, new Vector2(100, 50)) { Spacing = new(10, 10), FitsContent = true })
            .With(Cell().As(out Node first), Cell().Hidden(), Cell(), Cell().As(out Node last));
        var column = Scene.Root.Add(new Node().Sized(300, 0).Pivoted(Anchors.Top)
            .With(new StackLayout(isVertical: true) { Spacing = new(0, 20), Padding = new(0, 5), FitsContent = true })
            .With(grid, Cell().Hidden(), Cell().Pivoted(Anchors.BottomLeft).As(out Node footer)));

        host.Step();

        Assert.Equal(5 + 110 + 20 + 40 + 5, column.Size.Y);
        Assert.Equal(new Vector2(-55, -30), first.Position);
        // Positions count down from the column's top at 0, so the second row is centred at 5 + 50
        // + 10 + 25 = 90, with its lone cell in the middle.
        Assert.Equal(new Vector2(0, -90), last.Position);
        Assert.Equal(new Vector2(0, -155), footer.WorldBounds.Center);

        static Node Cell() => new Node().Sized(40, 40);
    }
}
