namespace Orehold.Game.Data;

/// <summary>The look of rewards: the cell, the grid, the popup and the bag panel.</summary>
public static class RewardLayout
{
    /// <summary>Enough for ten chests opened at once.</summary>
    private const int GridCells = 24;

    /// <summary>A cell for <see cref="ItemRewardGrid.InitRewardCell"/>; further named parts join its lookup.</summary>
    public static Node Cell(float size, params ReadOnlySpan<(string Key, Node Value)> moreParts) =>
        Kit.Group(size, size).With(
            Kit.Icon("cardUpgradeBK/Icon_Rewards_Purple", size).As(out var background),
            Kit.Image(size * 0.58f, size * 0.58f).At(0, size * 0.06f).As(out var icon),
            Kit.Image(size * 0.36f, size * 0.36f).At(Anchors.TopLeft, size * 0.1f, size * -0.1f).Hidden().As(out var badge),
            Kit.Label("", MathF.Max(Theme.SmallSize, size * 0.24f), size + 24)
                .At(Anchors.Bottom, 0, size * 0.16f).As(out var label))
        .With(new ReferenceCollector([("bk", background), ("icon", icon), ("extra", badge), ("label", label), .. moreParts]));

    /// <summary>An <see cref="ItemRewardGrid"/>, as tall as the rewards that it shows.</summary>
    public static Node Grid(int columns = 5, float cellSize = 172) =>
        Kit.Grid(columns, cellSize, cellSize, 22)
            .With(Enumerable.Range(0, GridCells).Select(_ => Cell(cellSize).Hidden()))
            .With(new ItemRewardGrid());

    /// <summary>The reward popup, which a click anywhere closes.</summary>
    public static Node Popup(out Node tips)
    {
        var shown = Kit.Column(
            36,
            Kit.Ribbon("", RibbonStyle.Gold, 900).As(out Label title),
            Grid(cellSize: 184).As(out ItemRewardGrid grid),
            Kit.Group(900, 860).As(out var single).With(
                Kit.Rays(1200, Theme.Gold.WithAlpha(0.6f)).At(0, 130),
                Kit.Image(600, 600).At(0, 130).As(out Image image),
                Kit.WoodPanel(880, 260).At(Anchors.Bottom, 0, 110).With(
                    Kit.Prose("", 48, 770, 170).At(0, 6).As(out Label description))),
            Kit.Label(Kit.Term("RewardsStoredHint"), Theme.BodySize, 900).Tinted(Theme.Gold).As(out tips),
            Kit.Label(Kit.Term("TapToContinue"), Theme.LabelSize, 900, 130).Tinted(Theme.Mist));
        var popup = Kit.Group().Stretched().Touchable().With(new Button()).As(out Button close).With(
            Kit.Rays(1700, Color.White.WithAlpha(0.14f)),
            Kit.Column(
                0,
                Kit.Group(400, 380).With(RigView.Ui("ui/chest", realTime: true)).As(out AnimationControllerBaseUI chest),
                shown));
        return popup.With(new ItemRewardPopupContent
        {
            title = title,
            desc = description,
            itemRewardGrid = grid,
            singleImage = single,
            image = image,
            closeButton = close,
            chestController = chest,
            otherThanChest = shown,
        });
    }

    /// <summary>The bag panel, waiting off the left edge of the screen.</summary>
    public static Node BagPanel() =>
        Kit.Group().Stretched().Named("Bag panel").Sorted(SortLayers.UI, UiOrder.Hud).With(
            Kit.Group().At(Anchors.TopLeft, 220, -720).As(out var target),
            Kit.Image("ui/pill-navy", 400, 120).At(Anchors.TopLeft, -240, -720).As(out var panel).With(
                Kit.Image(120, 120).At(Anchors.Left, 50, 4).As(out Image icon),
                Kit.Label("", Theme.LabelSize, 270).At(48, 3).As(out Label text)))
        .With(new PopupResourceView { group = panel, icon = icon, text = text, targetNode = target });
}
