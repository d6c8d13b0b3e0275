/*
 * Builds the cards tab, a scrolling grid under a strip of fragment counters, and the card cell
 * that other screens share. Grid and counters start without content; CardInfoListMenu.Show adds
 * cells through PressableCell and fills the counters. Cell gives a card without a press action, at
 * its basic size of 240 by 320, and each user scales it.
 */
namespace Orehold.Game.Meta;

/// <summary>The look of the cards tab and of a card in it.</summary>
public static class CardListLayout
{
    /// <summary>
    /// CardInfoListMenu takes a counter's position for its rarity, so this covers the rarities 0 to
    /// 3.
    /// </summary>
    private const int RarityCount = 4;
    private const float StripHeight = 170;
    /// <summary>
    /// Used for the grid's slots and for the cards in them; the two must agree or the cards overlap
    /// or drift apart. Three columns take 3 * 319.2 + 2 * 26 = 1009.6.
    /// </summary>
    private const float ListScale = 1.33f;

    public static Node Build()
    {
        var grid = Kit.Grid(3, 240 * ListScale, 320 * ListScale, 0).Sized(Screen.Width, 0).Set<GridLayout>(layout =>
        {
            layout.Spacing = new Vector2(26, 30);
            layout.Padding = new Vector2(0, 64);
        });
        // The strip's panel is 230 high around -55, so it ends 170 below the top. The list starts
        // at 130 and runs 40 under it, and the grid's padding of 64 puts the first row at 194,
        // clear of the strip. Cards that scroll up slide beneath the panel, as it comes later.
        var page = PageKit.Page(
            "ui/page-cards",
            ScrollView.Create(grid).Stretched(top: StripHeight - 40, bottom: -10),
            Kit.Panel(Screen.Width + 80, StripHeight + 60).At(Anchors.Top, 0, 30 - (StripHeight / 2)).Touchable(),
            Kit.Row(44).With(Enumerable.Range(0, RarityCount).Select(_ => Counter()))
                .At(Anchors.Top, 10, -62).As(out var counters));
        // The template is passed as a method, not as a node, because the menu needs a new cell for
        // each card.
        var screen = new CardInfoListMenu
        {
            menu = page,
            cardListParent = grid,
            cellTemplate = PressableCell,
            generalFragParent = counters,
        };
        return Kit.Screen(screen, UiOrder.Screen);
    }

    /// <summary>A <see cref="CardInfoListCell"/> that is only there to be looked at.</summary>
    public static Node Cell() =>
        Kit.Image(240, 320).As(out Image background).With(
            Kit.Image(192, 192).At(0, 50).As(out Image picture),
            Kit.Group(240, 320).As(out var unlocked).With(
                Kit.Image(62, 62).At(Anchors.TopLeft, 28, -28).As(out Image type),
                Kit.Image("ui/pill-navy", 270, 88).Scaled(0.5f).At(0, -56),
                Kit.Label("", 28, 116).At(0, -54).As(out Label level),
                Kit.Bar(204, 50, Color.White, 30).At(0, -108).As(out HPBar bar),
                Kit.Icon("icon/arrow-up", 72).At(Anchors.TopRight, -26, -30).Bobbing(6, 0.9f).As(out var upgradable),
                Kit.Image(68, 68).At(Anchors.TopRight, -26, -30).Bobbing(6, 0.9f).As(out var convertible)),
            Kit.Group(240, 320).As(out var locked).With(
                Kit.Image("ui/rounded", 232, 312).Tinted(Theme.Dim.WithAlpha(0.5f)),
                Kit.Icon("icon/lock", 76).At(0, -44),
                Kit.Label(Kit.Term("CardLocked"), 30, 200).At(0, -108)))
        .With(new CardInfoListCell
        {
            BK = background,
            characterIcon = picture,
            progressBar = bar,
            typeIcon = type,
            levelLabel = level,
            lockedObj = locked,
            unlockedObj = unlocked,
            canUpgradeObj = upgradable,
            canFragmentUpgradeObj = convertible,
        });

    /// <summary>
    /// The press is bound to the very cell made here, so it opens whatever card that cell was last
    /// given by Init.
    /// </summary>
    private static Node PressableCell() => Cell().Scaled(ListScale).As(out CardInfoListCell cell).Pressable().OnClick(cell.Open);

    private static Node Counter() =>
        Kit.Image("ui/pill-dark", 210, 76).With(
            Kit.Image(96, 96).At(Anchors.Left, 16, 2).As(out Image icon),
            Kit.Label("", Theme.LabelSize, 130).At(24, 2).As(out Label count))
        .With(new CostCell { icon = icon, label = count });
}
