/*
 * Builds the nodes that stay fixed to the screen and wires them to the components that drive them.
 * Build takes the MineManager from a finished mine and writes the booster bar's view and the
 * clock's label into its fields, so the mine has to be built first. BoosterBar hands its buttons
 * to a MineItemsView, and FirstShot does the same with its nodes for a MineTutorial. The clock and
 * the overlay start hidden.
 */
using static Orehold.Game.Framework.Kit;

namespace Orehold.Game.Mining;

/// <summary>What the mine shows fixed to the screen: the booster bar, the clock and the first-shot overlay.</summary>
public static class MineScreenLayout
{
    private const int Order = UiOrder.Page + 50;

    /// <param name="mine">What <see cref="MineLayout.Build"/> returned.</param>
    /// <param name="mineItems">Holds the booster bar; switched on while the mine is in view.</param>
    /// <param name="bottomBand">Lies on the reference screen's bottom edge, until the <see cref="UIAdjuster"/> moves it.</param>
    public static Node Build(Node mine, out Node mineItems, out Node bottomBand)
    {
        var manager = mine.Require<MineManager>();
        return ScreenRoot.Create("Mine screen").Sorted(SortLayers.UI, Order).With(
            new Node("Mine items").Stretched().As(out mineItems).With(BoosterBar().As(out manager.itemsView)),
            Clock().As(out manager.timeLabel).As(out manager.timeText),
            FirstShot(out bottomBand));
    }

    // The bar's right end lies off the screen, so that it seems to be fixed to the edge.
    private static Node BoosterBar()
    {
        ButtonStyle[] styles = [ButtonStyle.Blue, ButtonStyle.Green, ButtonStyle.Purple];
        // Zip ends with the shorter list, so a booster with no style at its position gets no
        // button. ToList matters because the buttons are used twice below: a lazy query would
        // build a second set.
        var buttons = MineItemsView.ItemIdentifiers.Zip(styles, BoosterButton).ToList();
        // The bar starts at the hidden place and the view gets the same two vectors. Only x
        // differs, a slide of 140 + 48 = 188 units.
        var (hidden, visible) = (new Vector2(140, -100), new Vector2(-48, -100));
        return Panel(220, 0).Named("Booster bar").At(Anchors.Right, hidden.X, hidden.Y)
            .With(new StackLayout(isVertical: true) { Spacing = new Vector2(14), Padding = new Vector2(34), FitsContent = true })
            .With(buttons.Select(button => button.Parent!))
            .With(new MineItemsView
            {
                items = buttons.ConvertAll(button => button.Require<NormalButton>()),
                turnToGoldEffect = MineEffects.TurnToGold,
                hiddenPosition = hidden,
                visiblePosition = visible,
            });
    }

    /// <summary>
    /// Add returns the button, not the group around it, so BoosterBar reaches the group through
    /// Parent. The stack then lays out cells of 220 by 140.
    /// </summary>
    private static Node BoosterButton(string booster, ButtonStyle style) => Group(220, 140).Add(
        Button(style, 128, 136, Icon("item/" + booster, 96)).At(-22, 2).QuickAccess(TutorialTargets.Booster(booster)).With(
            Icon("ui/circle", 58).Tinted(Color.White).At(-52, -46).With(
                Icon("ui/circle", 50).Tinted(Theme.Ink),
                Label("", Theme.SmallSize, 70).At(0, 1)),
            RigView.Ui("ui/boosterSpark")));

    private static Node Clock() =>
        Parchment(250, 116).Named("Clock").At(Anchors.Top, -390, -640).Hidden().With(
            Icon("icon/clock", 84).At(-62, 3),
            Label("", Theme.TitleSize, 120).At(44, 4));

    private static Node FirstShot(out Node band)
    {
        // Created ahead of the tree, whose As calls write nodes into its fields. The bottom band
        // goes to both the tutorial and the caller, so moving it carries arrows, finger and text
        // along.
        var tutorial = new MineTutorial();
        var sweep = new MoveLoop { startPosition = new(-150, 0), endPosition = new(290, 0), loopType = LoopKind.Yoyo };
        return new Node("First shot").Stretched().With(tutorial).With(
            new Node("Armed").Hidden().As(out tutorial.specialRect),
            new Node("Overlay").Stretched().Hidden().As(out tutorial.totalTutorial).With(
                Fill(Theme.Dim.WithAlpha(0.25f)).As(out tutorial.bk),
                new Node("Bottom band").At(0, -ReferenceScreen.Height / 2).As(out band).As(out tutorial.hookTutorial).With(
                    Group().At(0, 620).With(
                        Image("ui/rounded", 470, 22).Faded(0.55f),
                        Icon("icon/arrow-left", 90).At(-280, 0),
                        Icon("icon/arrow-right", 90).At(280, 0),
                        Group().At(0, -66).With(Icon("icon/finger", 180).With(sweep))),
                    Panel(860, 226).At(0, 132).With(
                        Label(Term("mineFirstShotAim"), Theme.ButtonSize, 780).At(0, 44),
                        Label(Term("mineFirstShotFire"), Theme.ButtonSize, 780).At(0, -26).Tinted(Theme.Gold)))));
    }
}
