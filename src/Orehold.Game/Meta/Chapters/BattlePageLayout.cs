/*
 * Lays out the battle tab for the height of the screen at hand and hands its parts to a
 * BattleMenu. Build first works out the heights of ribbon, chests and play button, then gives the
 * island the room left between them and scales it to fit. The small methods below make the
 * repeated parts, such as figures, clouds and chests. Most of the content comes later from
 * BattleMenu, so the labels here start blank.
 */
using static Orehold.Game.Framework.ReferenceScreen;

namespace Orehold.Game.Meta;

/// <summary>The look of the battle tab: the chapter's island in the sky, over the chests and the play button.</summary>
public static class BattlePageLayout
{
    private const float IslandHeight = 1080;
    private const float SkyHeight = 2700;

    public static Node Build()
    {
        // Measured down from the top edge, while the heights that follow are measured up from the
        // bottom.
        var ribbonY = Fit(345, 385);
        var playY = Fit(365, 403);
        var chestsY = Fit(620, 682);
        // The chest panel is 300 high, so this lies 6 below its upper edge, and the plates sit
        // across that edge.
        var chestsTop = chestsY + 144;
        // Without chests the plate moves down to the play button. That is 226 high, so its top is
        // at playY + 113, and a plate of 88 around playY + 190 leaves a gap of 33.
        var platesY = BattleMenu.ShowsChests ? chestsTop : playY + 190;

        // The island takes the room between the title and the chests; its flag and its tip may tuck in behind them.
        var (top, bottom) = (Screen.Height - ribbonY - Fit(40, 65), platesY + Fit(-50, 52));
        // Both ends count from the bottom of the screen, so their mean is the height of the
        // island's centre.
        var middle = (top + bottom) / 2;
        var arrowsY = middle + Fit(-190, 110);
        // A room of 864 gives 864 / 1080 = 0.8; from about 1210 on, the limit of 1.12 holds and
        // the island grows no further.
        var scale = MathF.Min(1.12f, (top - bottom) / IslandHeight);
        // The lock is a sibling of the picture, so the dark tint of a locked chapter is set on the
        // picture alone. The figures are its children and move and scale with it.
        var island = Kit.Group().At(Anchors.Bottom, 0, middle).Scaled(scale).Bobbing(10, 5).With(
            Kit.Image(900, IslandHeight).As(out Image picture).With(
                Figure("characterSkeleton/NormalArcher", -125, -180, 1.1f, "Attack", 5.3f),
                Figure("characterSkeleton/NormalWarrior", 235, -186, 1.1f, "Attack", 7.1f),
                Figure("mine/king", 30, -206, 1.2f, "Idle3", 9).Set<Rig>(rig => rig.SetSkin("pick")).As(out var king)),
            Kit.Icon("icon/lock", 260).As(out var locked));

        // Later children cover earlier ones, so sky and clouds come first. On a screen 200 lower
        // than the reference the sky moves up by 100, which keeps the same part of it at the
        // bottom edge and lets the top be cut.
        var page = Kit.Group().Stretched().Named("Page").With(
            Kit.Image(Width, SkyHeight).At(0, MathF.Max(0, Height - Screen.Height) / 2).As(out Image sky),
            Cloud("home/cloud2", 390, middle + 390, 9).Faded(0.7f),
            Cloud("home/cloud2", -260, middle + 130, 6).Faded(0.45f),
            Cloud("home/cloud1", -370, middle - 300, 15).Faded(0.55f),
            island,
            Kit.Ribbon("", width: 900).At(Anchors.Top, 0, -ribbonY).As(out Label title),
            Kit.Label("", 50, 600).At(Anchors.Top, 0, 122 - ribbonY).Tinted(Theme.Gold).As(out Label chapter),
            Arrow("icon/arrow-left", -462, arrowsY).As(out Button left),
            Arrow("icon/arrow-right", 462, arrowsY).As(out Button right),
            Kit.IconButton(ButtonStyle.Purple, "icon/calendar", 152).At(Anchors.TopLeft, 106, -ribbonY - 205)
                .As(out Button daily).With(
                    Kit.Label(Kit.Term("DailyButton"), Theme.BodySize, 190).At(Anchors.Bottom, 0, -20),
                    Kit.RedDot().As(out var alert)),
            ChestRow(out var track).At(Anchors.Bottom, 0, chestsY).As(out var chests),
            Kit.Pill("", 440).At(Anchors.Bottom, 0, platesY).As(out Label progress),
            Kit.Image("ui/pill-navy", 440, 88).At(Anchors.Bottom, 0, platesY).As(out var completed).With(
                Kit.Row(12, Kit.Icon("icon/check", 60), Kit.InlineLabel(Kit.Term("ChapterCompleted"), Theme.LabelSize)).At(0, 3)),
            Kit.Button(ButtonStyle.Yellow, 600, 226, Kit.Label(Kit.Term("PlayButton"), 132, 520)).At(Anchors.Bottom, 0, playY)
                .As(out Button play)
                .With(Kit.Sparkle(84).At(Anchors.TopRight, -44, -26)),
            Kit.Image("icon/finger").At(Anchors.Bottom, 310, playY - 70)
                .With(new Floating(new Vector2(14, -14), 0.9f)).As(out var finger));

        // The picker's button takes the same height as the daily reward, on the other side of the
        // screen.
        return page.With(App.IsDeveloper ? ChapterPicker(-ribbonY - 205) : []).With(new BattleMenu
        {
            chapter = chapter,
            title = title,
            chapterImage = picture,
            sky = sky,
            progress = progress,
            completed = completed,
            locked = locked,
            chestParent = chests,
            chestTrack = track,
            playButton = play,
            leftButton = left,
            rightButton = right,
            king = king,
            fingerToStart = finger,
            dailyRewardButton = daily,
            dailyRewardAlert = alert,
        });
    }

    /// <summary>
    /// The negative x scale mirrors the figure without changing its size.
    /// </summary>
    private static Node Figure(string rig, float x, float y, float scale, string fidget, float interval) =>
        RigView.Ui(rig, "Idle").At(x, y).Scaled(-scale, scale).With(new Fidget(fidget, interval));

    /// <summary>
    /// Placed from the bottom like the island, so clouds given relative to its middle keep their
    /// distance from it.
    /// </summary>
    private static Node Cloud(string sprite, float x, float y, float speed) =>
        Kit.Image(sprite).At(Anchors.Bottom, x, y).With(new DriftingCloud(speed));

    private static Node Arrow(string icon, float x, float y) =>
        Kit.Button(ButtonStyle.Blue, 124, 156, Kit.Icon(icon, 80)).At(Anchors.Bottom, x, y);

    private static Node ChestRow(out Image track)
    {
        var bar = Kit.Bar(850, 50, Theme.Green).At(0, -66);
        // Gives out the fill itself, which BattleMenu sets from 0 to 1.
        track = bar.Require<HPBar>().fill;
        // The bar is 850 wide, so a third of it ends at about -142 and two thirds at 142, midway
        // between the chests. Changing the number or places of the chests shifts that match.
        return Kit.WoodPanel(960, 300).With(bar, Chest(-280), Chest(0), Chest(280));
    }

    /// <summary>
    /// Holds the glow, the pressable chest and the bubble with its reward, which starts hidden and
    /// opens upwards from its lower edge. The red dot is added to the glow's group, so both come
    /// and go together. The bubble is sorted one step above the page, so that it is not covered by
    /// its neighbours.
    /// </summary>
    private static Node Chest(float x) =>
        Kit.Group(220, 200).At(x, 4).With(
            Kit.Group().At(0, 24).As(out var ready).With(Kit.Rays(300, Theme.Gold)),
            Kit.Group(220, 200).Pressable().As(out Button button).With(
                Kit.Image(160, 160).At(0, 22).As(out Image image),
                Kit.Icon("icon/check", 76).At(78, 0).As(out var opened),
                Kit.Image("ui/pill-navy", 190, 88).Scaled(0.72f).At(0, -72)
                    .With(Kit.Label("", 52, 160).At(0, 4).As(out Label wave))),
            Kit.Group(240, 270).Pivoted(Anchors.Bottom).At(0, 90).Sorted(SortLayers.UI, UiOrder.Page + 1).Hidden()
                .As(out var tips).With(
                    Kit.Image("ui/bubble", 230, 230).At(0, 20).With(
                        Kit.Image("ui/bubble-tail").At(Anchors.Bottom, 0, -10),
                        RewardLayout.Cell(164).At(0, 4))))
        .With(new HideOnClickOutside { target = tips })
        .With(new MainMenuChestButton
        {
            desc = wave,
            image = image,
            unopenImage = Kit.Art("chest/closed"),
            openImage = Kit.Art("chest/open"),
            collectableOb = ready.With(Kit.RedDot().Sorted(SortLayers.UI, UiOrder.Page + 1).At(74, 44).Bobbing(5, 0.8f)),
            collectedGo = opened,
            button = button,
            tips = tips,
        });

    /// <summary>
    /// Returns two nodes, the panel and the button that opens and closes it.
    /// </summary>
    private static Node[] ChapterPicker(float buttonY)
    {
        // Slots have the size of the buttons that AreaSelectionMenu adds; three columns take 3 *
        // 290 + 2 * 16 = 902 of the panel's 1000.
        var grid = Kit.Grid(3, 290, 120, 16);
        var picker = Kit.Panel(1000, 680).Touchable().With(grid.At(0, 8))
            .With(new AreaSelectionMenu { areaButtonsParent = grid }).Hidden();
        var toggle = Kit.IconButton(ButtonStyle.Gray, "icon/wrench").At(Anchors.TopRight, -92, buttonY);
        return [picker.At(0, -40), toggle.Named("Chapter picker").OnClick(() => picker.Active = !picker.Active)];
    }
}
