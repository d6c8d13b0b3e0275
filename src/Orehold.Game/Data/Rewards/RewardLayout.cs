/*
 * Builds the node trees that show rewards and works out the sizes that go with them. Grid fills
 * its columns with hidden copies of Cell; Popup joins such a grid, a chest and the Unveiling stage
 * in one tree and hands the parts to an ItemRewardPopupContent, which switches them on and off.
 * That content later calls PopupScale and PopupGridHeight with the number of rewards, so both must
 * agree with the columns, cell size and spacing of the grid in Popup. BagPanel builds the separate
 * panel that PopupResourceView slides in.
 */
namespace Orehold.Game.Data;

/// <summary>The look of rewards: the cell, the grid, the popup and the bag panel.</summary>
public static class RewardLayout
{
    /// <summary>Enough for ten chests opened at once.</summary>
    private const int GridCells = 24;
    /// <summary>
    /// Shapes the popup's grid and also gives PopupGridHeight its row count, rounded up by integer
    /// division: 5 rewards make (5 + 4) / 5 = 1 row, 6 make 2, and none makes 0.
    /// </summary>
    private const int PopupColumns = 5;
    private const float PopupCell = 184;
    /// <summary>
    /// PopupGridHeight counts it once per row, the last included: one reward takes (184 + 22) * 2.1
    /// = 432.6, and seven take 2 * 206 = 412 at scale 1.
    /// </summary>
    private const float CellSpacing = 22;

    /// <summary>A cell for <see cref="ItemRewardGrid.InitRewardCell"/>; further named parts join its lookup.</summary>
    public static Node Cell(float size, params ReadOnlySpan<(string Key, Node Value)> moreParts) =>
        Kit.Group(size, size).With(
            Kit.Icon("cardUpgradeBK/Icon_Rewards_Purple", size).As(out var background),
            Kit.Image(size * 0.6f, size * 0.6f).At(0, size * 0.08f).As(out var icon),
            Kit.Image(size * 0.36f, size * 0.36f).At(Anchors.TopLeft, size * 0.1f, size * -0.1f).Hidden().As(out var badge),
            Kit.Label("", MathF.Max(Theme.SmallSize, size * 0.24f), size + 24)
                .At(Anchors.Bottom, 0, size * 0.19f).As(out var label))
        .With(new ReferenceCollector([("bk", background), ("icon", icon), ("extra", badge), ("label", label), .. moreParts]));

    /// <summary>An <see cref="ItemRewardGrid"/>, as tall as the rewards that it shows.</summary>
    public static Node Grid(int columns = 5, float cellSize = 172) =>
        Kit.Grid(columns, cellSize, cellSize, CellSpacing)
            .With(Enumerable.Range(0, GridCells).Select(_ => Cell(cellSize).Hidden()))
            .With(new ItemRewardGrid());

    /// <summary>The reward popup, which a click anywhere closes.</summary>
    public static Node Popup(out Node tips)
    {
        // The grid sits in a group of its own because the popup scales the grid's node but gives
        // the scaled height to gridRoom, which holds the place in the column. The picture and its
        // description share one node, so a list of rewards hides both at once.
        var shown = Kit.Column(
            40,
            Kit.Ribbon("", RibbonStyle.Gold, 900).With(new PopInOnShow()).As(out Label title),
            Kit.Group().With(Grid(PopupColumns, PopupCell).As(out ItemRewardGrid grid)).As(out var gridRoom),
            Unveiling(out var image, out var description).As(out var single),
            Kit.Label(Kit.Term("RewardsStoredHint"), Theme.LabelSize, 900).Tinted(Theme.Gold).As(out tips),
            Kit.Label(Kit.Term("TapToContinue"), Theme.LabelSize, 900, 110).Tinted(Theme.Mist));
        // The rays, chest and confetti stand beside the column, not in it, so that the column can
        // stay hidden while the chest opens. The button belongs to the stretched group, and the
        // content enables it only once the rewards are out or a single item has been on view for a
        // second.
        var popup = Kit.Group().Stretched().Touchable().With(new Button()).As(out Button close).With(
            Kit.Rays(1900, Theme.Gold.WithAlpha(0.5f)).As(out var light),
            RigView.Ui("ui/chest", realTime: true).Scaled(1.45f).As(out AnimationControllerBaseUI chest),
            Kit.Confetti().At(0, 300).Hidden().As(out var confetti),
            shown);
        // The initializer sets the fields before With attaches the content, whose OnCreate already
        // needs closeButton.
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
            gridRoom = gridRoom,
            light = light,
            confetti = confetti,
        });
    }

    /// <summary>The popup shows a few rewards larger than many.</summary>
    public static float PopupScale(int rewardCount) => rewardCount switch
    {
        1 => 2.1f,
        2 => 1.8f,
        3 => 1.55f,
        4 => 1.22f,
        _ => 1,
    };

    /// <summary>The height of the popup's grid at that scale.</summary>
    public static float PopupGridHeight(int rewardCount) =>
        (rewardCount + PopupColumns - 1) / PopupColumns * (PopupCell + CellSpacing) * PopupScale(rewardCount);

    /// <summary>The bag panel, waiting off the left edge of the screen.</summary>
    public static Node BagPanel() =>
        Kit.Group().Stretched().Named("Bag panel").Sorted(SortLayers.UI, UiOrder.Hud).With(
            Kit.Group().At(Anchors.TopLeft, 220, -720).As(out var target),
            Kit.Image("ui/pill-navy", 400, 120).At(Anchors.TopLeft, -240, -720).As(out var panel).With(
                Kit.Image(120, 120).At(Anchors.Left, 50, 4).As(out Image icon),
                Kit.Label("", Theme.LabelSize, 270).At(48, 3).As(out Label text)))
        .With(new PopupResourceView { group = panel, icon = icon, text = text, targetNode = target });

    /// <summary>One new thing on a stage, over its description.</summary>
    private static Node Unveiling(out Image image, out Label description) =>
        Kit.Group(900, 1000).With(
            Kit.Icon("ui/glow", 900).At(0, 190).Tinted(Theme.Gold.WithAlpha(0.8f)),
            Kit.Image("upgrade/stage").Scaled(0.7f).At(0, -95),
            Kit.Group().At(0, 190).With(new PopInOnShow(0.15f)).With(
                Kit.Group().With(new Floating(new Vector2(0, 10), 2.2f)).With(Kit.Image(640, 640).As(out image))),
            Kit.Sparkle(90).At(-340, 380),
            Kit.Sparkle(70, 0.35f).At(350, 260),
            Kit.Sparkle(60, 0.7f).At(-370, 60),
            Kit.WoodPanel(920, 290).At(Anchors.Bottom, 0, 130).With(new PopInOnShow(0.3f))
                .With(Kit.Prose("", 54, 780, 164).At(0, 8).As(out description)));
}
