/*
 * Builds the node trees of the pause screen and its tiles, and hands their parts to PauseMenu and
 * PauseMenuCell. The As(out ...) calls pick parts out of a tree while it is being built, so the
 * tree has to come before the component whose fields it fills. Both shelves start without tiles;
 * PauseMenu fills them from Cell whenever it is shown.
 */
namespace Orehold.Game.Run;

/// <summary>The look of the pause screen and of its tiles.</summary>
public static class PauseLayout
{
    public const float CellSize = 140;

    /// <summary>
    /// Shared by the grid and the slots behind it, so that tiles land on slots. Six columns take 6
    /// × 140 + 5 × 14 = 910 of the well's 960.
    /// </summary>
    private const float CellSpacing = 14;

    public static Node Build(Node pauseButton)
    {
        // PauseMenu relies on two things about the detail group: its pivot is its bottom edge, by
        // which it is placed, and its arrow starts below the bubble at -130, which matches
        // isDetailUp starting as true.
        var content = Kit.Group().With(
            Kit.DialogPanel(1050, 1430).At(0, 80).With(
                Shelf("pauseCards", out var skills).At(0, 265).With(
                    Kit.Pill(Kit.Term("pauseNoCards"), 900).At(0, -10).As(out var noSkills)),
                Shelf("pauseArmy", out var minions).At(0, -365),
                Kit.Ribbon(Kit.Term("pauseTitle"), RibbonStyle.Blue).At(Anchors.Top, 0, -10)),
            Kit.Row(
                40,
                Kit.IconButton(ButtonStyle.Red, "icon/home", 168).As(out Button home),
                Kit.TextButton(ButtonStyle.Green, Kit.Term("pauseResume"), 480, 176).As(out Button resume),
                Kit.IconButton(ButtonStyle.Blue, "icon/gear", 168).As(out Button settings)).At(0, -750),
            Kit.Group(640, 300).Pivoted(Anchors.Bottom).As(out var detail).With(
                Kit.Image("ui/bubble", 640, 240).With(
                    CardPicture().At(Anchors.Left, 120, 4).As(out IconWithRarity detailIcon),
                    Kit.Prose("", 44, 390, 190).At(95, 4).As(out Label detailText)),
                Kit.Image("ui/bubble-tail").At(0, -130).As(out var arrow)));
        // The button on the dimmed backdrop closes the detail panel, not the screen.
        var menu = Kit.Dimmed(content).With(new Button()).As(out Button background);
        var screen = new PauseMenu
        {
            menu = menu,
            animatedRect = content,
            closeButton = resume,
            pauseButton = pauseButton,
            settingButton = settings,
            homeButton = home,
            bkButton = background,
            skillsParent = skills,
            minionsParent = minions,
            noSkillsHint = noSkills,
            detailPanel = detail,
            detailPanelArrow = arrow,
            detailIcon = detailIcon,
            detailText = detailText,
        };
        return Kit.Screen(screen, UiOrder.Pause);
    }

    /// <summary>A <see cref="PauseMenuCell"/>.</summary>
    public static Node Cell() =>
        Kit.Image(CellSize, CellSize).Named("Tile").Pressable().As(out Image border).As(out Button button).With(
            Kit.Image(118, 118).At(0, 12).As(out Image icon),
            Kit.Image("ui/parchment", 2 * (CellSize + 4), 84).Scaled(0.5f).At(Anchors.Bottom, 0, 14),
            Kit.Label("", 46, 80).At(Anchors.TopRight, -42, -20).Aligned(Anchors.Right).As(out Label count),
            Kit.Prose("", Theme.SmallSize, CellSize, 44).At(Anchors.Bottom, 0, 15).As(out Label level),
            Kit.Stars(CardLayout.MostStars, 26).At(Anchors.Bottom, 0, 14).As(out LevelAsIcons stars),
            Kit.Image("ui/bubble", 340, 210).At(Anchors.Top, 0, 135).Sorted(SortLayers.UI, UiOrder.Dialog + 90)
                .With(Kit.Prose("", Theme.SmallSize, 300, 170).At(0, 4), Kit.Image("ui/bubble-tail").At(Anchors.Bottom, 0, -10))
                .Hidden().As(out var bubble))
        .With(new PauseMenuCell
        {
            button = button,
            boarder = border,
            icon = icon,
            minionCount = count,
            minionLevel = level,
            levelAsIcons = stars,
            descPanel = bubble,
        });

    private static Node CardPicture() =>
        Kit.Image(170, 170).As(out Image icon)
            .With(Kit.Image(62, 62).At(Anchors.TopLeft, 10, -14).As(out Image gem))
            .With(new IconWithRarity { icon = icon, rarityImage = gem });

    private static Node Shelf(string term, out Node grid)
    {
        // PauseMenu works out a tile's column as its sibling index modulo Columns, so the grid has
        // to use that same constant.
        grid = Kit.Grid(PauseMenu.Columns, CellSize, CellSize, CellSpacing).Set<GridLayout>(layout =>
        {
            layout.Alignment = Anchors.TopLeft;
            layout.Padding = new Vector2(0, 20);
        });
        // The slots are outside the scroll view and stay put while tiles scroll over them. The
        // view's top inset of 36 plus the grid's padding of 20 gives 56, the offset of the slots,
        // so an unscrolled first row sits on them.
        return Kit.Well(960, 540).With(
            Kit.Slots(PauseMenu.Columns, 3, CellSize, CellSpacing).Pivoted(Anchors.Top).At(Anchors.Top, 0, -56),
            ScrollView.Create(grid).Stretched(top: 36, bottom: 10),
            Kit.Pill(Kit.Term(term), 340).At(Anchors.Top, 0, 0));
    }
}
