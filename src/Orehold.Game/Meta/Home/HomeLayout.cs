/*
 * Builds the node tree of the home scene and connects it to its MainMenu. Build makes the tab bar
 * and the header first and catches their buttons, labels and cells in out variables, then adds the
 * pages, and at last hands everything to one MainMenu. Tab, Amount and LevelView each return a
 * node whose component already knows its parts. Backdrops stands apart and only names pictures,
 * without building anything.
 */
namespace Orehold.Game.Meta;

/// <summary>The home scene: five pages between a header and a tab bar, and the dialogs that open over them.</summary>
public static class HomeLayout
{
    public const int CardsChapter = 2;
    private const int ShopChapter = 3;
    private const string HeaderArt = "ui/header";
    private const string FooterArt = "ui/footer";

    /// <summary>The large pictures that the home screen opens on, from the back: the battle tab's, under the two bars.</summary>
    public static IEnumerable<Sprite?> Backdrops()
    {
        // Before the game has started nothing is known, and asking would start it out of its order.
        if (!GameManager.hasInitialized)
        {
            return [];
        }

        // Sky and icon depend on the chapter being played, so the list is worked out anew at each
        // call.
        var chapter = ChapterManager.Instance.CurrentWorkingChapter;
        return [SpriteUtils.ChapterSky(chapter), SpriteUtils.ChapterIcon(chapter), Assets.Sprite(HeaderArt), Assets.Sprite(FooterArt)];
    }

    public static Node Build()
    {
        // The only unlock chapter here that comes from the data tables; the other tabs use
        // constants.
        var passChapter = CSVLoader.Instance.GetValueOrDefaultMiscellaneousInt("bpUnlockChapter");
        // Moved in from the bottom edge by half its height, 220 / 2 = 110, so that the bar's lower
        // edge meets the screen's. It is touchable so that taps between the tabs do not reach the
        // page behind. The battle tab, unlocked from chapter 0, is also handed to MenuTabs as the
        // one to start on.
        var tabBar = Kit.Image(FooterArt).At(Anchors.Bottom, 0, HomeKit.FooterHeight / 2).Touchable().With(
            Kit.Row(
                    2,
                    Tab("shop", "shop", ShopChapter).QuickAccess(TutorialTargets.ShopTab).As(out Button shop),
                    Tab("cards", "cards", CardsChapter).QuickAccess(TutorialTargets.CardTab).As(out Button cards),
                    Tab("battle", "battle", 0).As(out Button battle).As(out MainMenuTab startTab),
                    Tab("talent", "upgrade", MainMenuTab.AfterFirstLoss).QuickAccess(TutorialTargets.UpgradeTab)
                        .As(out Button upgrade),
                    Tab("bp", "pass", passChapter).QuickAccess(TutorialTargets.BattlePassTab).As(out Button pass))
                .Sized(0, HomeKit.FooterHeight)
                .Set<StackLayout>(row => row.Alignment = Anchors.Bottom)
                .With(new MenuTabs { startTab = startTab }));

        // Placed like the tab bar, but downwards from the top: -180 / 2 = -90. Level view and page
        // title share the left side of the header.
        var header = Kit.Image(HeaderArt).At(Anchors.Top, 0, -HomeKit.HeaderHeight / 2).Touchable().With(
            Kit.Group().At(0, 10).With(
                LevelView().At(-335, 0).As(out PlayerInfoView levelView),
                Kit.Label("", 64, 340).Aligned(Anchors.Left).At(-330, 2).As(out Label pageTitle),
                Amount("resource/gold").At(14, 0).As(out CostCell gold),
                Amount("resource/gem").At(280, 0).As(out CostCell gems),
                Kit.IconButton(ButtonStyle.Blue, "icon/gear", 116).At(464, -4).OnClick(MenuBase.OpenMenu<SettingMenu>)));

        // The statement's order matters: battlePage and upgradePage get their values while the
        // children are built, before the MainMenu that takes them is created. Header and tab bar
        // share a group with a sorting order of its own, so their place over the pages does not
        // hang on the order of the children.
        return ScreenRoot.Create("Home").Sorted(SortLayers.UI, UiOrder.Page)
            .With(
                BattlePageLayout.Build().As(out var battlePage),
                UpgradeLayout.Build().As(out var upgradePage),
                CardListLayout.Build(),
                ShopLayout.Build(),
                BattlePassLayout.Build(),
                Kit.Group().Stretched().Sorted(SortLayers.UI, UiOrder.Hud).With(header, tabBar),
                DailyLoginLayout.Build(),
                FragmentConvertLayout.Build())
            .With(new MainMenu
            {
                goldCell = gold,
                diamondCell = gems,
                BattleTab = battle,
                UpgradeTab = upgrade,
                CardTab = cards,
                ShopTab = shop,
                BattlePassTab = pass,
                BattleMenu = battlePage,
                UpgradeMenu = upgradePage,
                playerInfoView = levelView,
                pageTitle = pageTitle,
            });
    }

    /// <summary>
    /// The bar and the badge's label start out empty; PlayerInfoView holds both to fill them in.
    /// </summary>
    private static Node LevelView() =>
        Kit.Group(380, 140).With(
            Kit.Bar(272, 68, Theme.Blue, Theme.SmallSize).At(54, 0).As(out HPBar bar),
            Kit.Icon("ui/level-badge", 150).At(-124, 0).With(Kit.Label("", Theme.BodySize, 124).At(0, 3).As(out Label level)))
        .With(new PlayerInfoView { expBar = bar, level = level });

    /// <summary>
    /// The label is 156 wide, and its least font size of 28 lets a long amount shrink to fit.
    /// </summary>
    private static Node Amount(string resource) =>
        Kit.Image("ui/pill-dark", 220, 76).With(
            Kit.Icon(resource, 92).At(Anchors.Left, 10, 0).As(out Image icon),
            Kit.Label("", Theme.LabelSize, 156).At(22, 2).Set<Label>(text => text.MinFontSize = 28).As(out Label label))
        .With(new CostCell { icon = icon, label = label });

    /// <summary>
    /// A tab holds two faces, of which MainMenuTab shows one: the open face with both icons and the
    /// red dot, and the locked face, hidden at first. The locked face stretches over the tab with a
    /// button of its own, so that it takes the taps in place of the tab's button. The identifier
    /// names the node and the title's term, so "shop" reads "shopTabTitle", while the icon is given
    /// separately: "talent" uses "icon/tab-upgrade". The pivot at the bottom matches the row's
    /// alignment, so tabs of unequal height stand on one line.
    /// </summary>
    private static Node Tab(string identifier, string icon, int unlockChapter) =>
        Kit.Image("ui/home-tab-off").Named(identifier).Pivoted(Anchors.Bottom).Pressable()
            .As(out Image background).As(out Button button)
            .With(
                Kit.Group().Stretched().As(out var open).With(
                    Kit.Icon("icon/tab-" + icon, 164).At(Anchors.Bottom, 0, 166).As(out var selectedIcon),
                    Kit.Icon("icon/tab-" + icon, 128).At(Anchors.Bottom, 0, 130).As(out var unselectedIcon),
                    Kit.RedDot().Hidden().As(out var redDot)),
                Kit.Label(Kit.Term(identifier + "TabTitle"), Theme.SmallSize, 206, 76)
                    .At(Anchors.Bottom, 0, 46).As(out Label label),
                Kit.Group().Stretched().Touchable().With(new Button()).Hidden().As(out var locked).As(out Button block).With(
                    Kit.Icon("icon/tab-" + icon, 128).At(Anchors.Bottom, 0, 130).Faded(0.22f),
                    Kit.Icon("icon/lock", 96).At(Anchors.Bottom, 0, 126)))
            .With(new MainMenuTab
            {
                identifier = identifier,
                unlockChapter = unlockChapter,
                button = button,
                blockButton = block,
                bk = background,
                selectedBK = Kit.Art("ui/home-tab-on"),
                unselectedBK = background.Sprite,
                selectedIcon = selectedIcon,
                unselectedIcon = unselectedIcon,
                label = label,
                redDot = redDot,
                lockObject = locked,
                unlockObject = open,
            });
}
