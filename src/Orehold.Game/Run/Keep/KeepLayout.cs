/*
 * Builds the keep list popup and the cells that fill it. Popup wires the budget, the confirm
 * button, the description and the grid into PickMultipleItemsPopupContent, which empties the grid
 * on Show and adds one Cell per item.
 */
namespace Orehold.Game.Run;

/// <summary>The look of speed mode's keep list.</summary>
public static class KeepLayout
{
    private const float CellSize = 160;

    public static Node Popup()
    {
        // The grid is made first because it is needed twice, as the content of the scroll view and
        // as the parent of the cells.
        var grid = Kit.Grid(5, CellSize, CellSize, 18).Set<GridLayout>(layout =>
        {
            layout.Alignment = Anchors.TopLeft;
            // Together with the scroll view's top margin of 10, this puts the first row 30 down,
            // level with the empty slots behind it.
            layout.Padding = new Vector2(0, 20);
        });
        return Kit.DialogPanel(1040, 1590).Named("Keep list").With(
            Kit.Row(
                20, Kit.InlineLabel(Kit.Term("keepBudget"), 50).Tinted(Theme.Mist), Kit.Cost(size: 64).As(out CostCell budget))
                .At(0, 612),
            Kit.Well(930, 760).At(0, 150).With(
                Kit.Slots(5, 4, CellSize, 18).Pivoted(Anchors.Top).At(Anchors.Top, 0, -30),
                ScrollView.Create(grid).Stretched(top: 10, bottom: 10)),
            Kit.Parchment(930, 250).At(0, -385).With(Kit.Prose("", 48, 850, 210).As(out Label description))
                .With(new DetailPanelPivot { desc = description }).As(out DetailPanelPivot detail),
            Kit.TextButton(ButtonStyle.Green, Kit.Term("confirm"), 440, 160).At(Anchors.Bottom, 0, 160).As(out Button confirm),
            Kit.Ribbon(Kit.Term("keepTitle"), RibbonStyle.Purple, 920).At(Anchors.Top, 0, -10))
        .With(new PickMultipleItemsPopupContent
        {
            goldLeftCostCell = budget,
            confirmButton = confirm,
            detailPanelPivot = detail,
            parent = grid,
        });
    }

    /// <summary>A <see cref="KeepItemCell"/>.</summary>
    public static Node Cell() =>
        Kit.Image(CellSize, CellSize).Named("Item").Pressable().As(out Image background).As(out Button button).With(
            Kit.Image(132, 132).At(0, 10).As(out Image icon),
            Kit.Image("ui/rounded", CellSize - 6, CellSize - 6).Tinted(Theme.Ink.WithAlpha(0.65f)).As(out var shade),
            Kit.Image("ui/frame", CellSize + 12, CellSize + 12).Tinted(Theme.Gold).Hidden().As(out var frame).With(
                Kit.Icon("icon/check", 72).At(Anchors.TopRight, -26, -26)),
            Kit.Row(2, Kit.Icon("resource/gold", 44), Kit.InlineLabel("", Theme.BodySize).As(out Label price))
                .At(Anchors.Bottom, 0, 26))
        .With(new KeepItemCell
        {
            button = button,
            bk = background,
            icon = icon,
            label = price,
            selectedFrame = frame,
            blackHover = shade,
        });
}
