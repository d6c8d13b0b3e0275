namespace Orehold.Game.Run;

/// <summary>The look of speed mode's keep list.</summary>
public static class KeepLayout
{
    private const float CellSize = 160;

    public static Node Popup()
    {
        var grid = Kit.Grid(5, CellSize, CellSize, 18).Set<GridLayout>(layout =>
        {
            layout.Alignment = Anchors.TopLeft;
            layout.Padding = new Vector2(0, 20);
        });
        return Kit.Panel(1020, 1560).Named("Keep list").With(
            Kit.Row(20, Kit.InlineLabel(Kit.Term("keepBudget"), 50).Tinted(Theme.Mist), Kit.Cost(size: 64).As(out CostCell budget))
                .At(0, 610),
            Kit.Well(930, 820).At(0, 130).With(ScrollView.Create(grid).Stretched(top: 10, bottom: 10)),
            Kit.Parchment(930, 220).At(0, -415).With(Kit.Prose("", 44, 860, 180).As(out Label description))
                .With(new DetailPanelPivot { desc = description }).As(out DetailPanelPivot detail),
            Kit.TextButton(ButtonStyle.Green, Kit.Term("confirm"), 440, 160).At(Anchors.Bottom, 0, 140).As(out Button confirm),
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
