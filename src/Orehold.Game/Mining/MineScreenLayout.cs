namespace Orehold.Game.Mining;

/// <summary>What the mine shows fixed to the screen: the booster bar, the clock and the first-shot overlay.</summary>
public static class MineScreenLayout
{
    /// <param name="mine">What <see cref="MineLayout.Build"/> returned.</param>
    /// <param name="mineItems">Holds the booster bar; switched on while the mine is in view.</param>
    public static Node Build(Node mine, out Node mineItems) => ScreenRoot.Create(mine.Name + "Screen").With(
        new Node("MineItems").As(out mineItems).With(new Node("Bar").With(new MineItemsView())),
        new Node("FirstShot").With(new MineTutorial()));
}
