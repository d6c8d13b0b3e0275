/*
 * Opens on the battle page, then keeps pages, header and red dots in step with presses and events.
 * OnStart draws the first page and the wallet, hooks up tabs and events, and last starts the
 * opening popups. A press goes through ShowPage, which switches all five pages, the tab bar and
 * the header together. Resource, red-dot and day events all end in UpdateUpgradeTab, which asks
 * the managers again instead of tracking changes.
 */
namespace Orehold.Game.Meta;

/// <summary>The home screen: the wallet in its header, its five tabs and their red dots.</summary>
public sealed partial class MainMenu : Component
{
    public required CostCell goldCell;
    public required CostCell diamondCell;
    public required Button BattleTab;
    public required Button UpgradeTab;
    public required Button CardTab;
    public required Button ShopTab;
    public required Button BattlePassTab;
    public required Node BattleMenu;
    public required Node UpgradeMenu;
    public required PlayerInfoView playerInfoView;

    /// <summary>Names the page in the place of the level view, on the pages that hide it.</summary>
    public required Label pageTitle;

    /// <summary>
    /// Searched for once, on first use, and then kept; a tab added to the tree later would not be
    /// found.
    /// </summary>
    private List<MainMenuTab> Tabs => field ??= Node.FindAll<MainMenuTab>();

    public void UpdateResource()
    {
        goldCell.Init(ResourceManager.Instance.GetGold());
        diamondCell.Init(ResourceManager.Instance.GetDiamond());
        UpdateUpgradeTab();
    }

    /// <summary>
    /// The day is ignored: the parameter is there to fit the int event, and the dots are worked out
    /// from current state.
    /// </summary>
    public void UpdateDay(int day) => UpdateUpgradeTab();

    /// <summary>Works out every red dot anew.</summary>
    public void UpdateUpgradeTab()
    {
        var game = GameManager.Instance;
        // The two upgrade results are also left on GameManager, so they are only as fresh as the
        // last call here.
        game.canUpgradeRank = UpgradeMenu.Require<UpgradeMenu>().CanUpgradeAny();
        game.canUpgradeCard = MinionManager.CanUpgradeAny();
        TabOf(UpgradeTab).UpdateRedDot(game.canUpgradeRank);
        TabOf(CardTab).UpdateRedDot(game.canUpgradeCard);
        TabOf(ShopTab).UpdateRedDot(ShopMenu.hasAlert());
        TabOf(BattlePassTab).UpdateRedDot(
            BattlePassManager.Instance.hasRewardClaimable || BattlePassQuestManager.Instance.hasAnyQuestClaimable);
    }

    /// <summary>
    /// Can be repeated, as it is after a level-up: Init sets each tab's lock state afresh and
    /// replaces the hint listener instead of adding one.
    /// </summary>
    public void tabsUnlock() => Tabs.ForEach(tab => tab.Init());

    protected override void OnStart()
    {
        playerInfoView.UpdateView();
        Time.Scale = 1;
        ShowPage(BattleTab);
        UpdateResource();
        foreach (var tab in Tabs)
        {
            // Adds a handler to each button, so a second run would make one press count twice.
            tab.button.Clicked += () => OnTabPressed(tab.button);
        }

        EventPool.OptIn(EventPoolNames.ResourceChange, UpdateResource);
        EventPool.OptIn(EventPoolNames.RedDotChange, UpdateResource);
        EventPool.OptIn<int>(EventPoolNames.UpdateDay, UpdateDay);
        Run(showPopupsAtBeginning());
    }

    /// <summary>A save that fails while the player is at home is told of as soon as nothing else is on show.</summary>
    protected override void OnUpdate()
    {
        // Waiting for an empty popup and no tutorial keeps the notice from cutting into either.
        // Notices pending at the start of a visit are taken by showPopupsAtBeginning.
        if (SaveDataManager.Instance.HasNotice && PopupMenu.Current.content is null && !TutorialManager.Instance.isInTutorial)
        {
            ShowSaveNotice();
        }
    }

    private static MainMenuTab TabOf(Button button) => button.Node.Require<MainMenuTab>();

    private void OnTabPressed(Button pressed)
    {
        ShowPage(pressed);
        Run(tutorialChecks());
        TutorialManager.Instance.checkBPTutorial();
    }

    private void ShowPage(Button tab)
    {
        // Battle and upgrade are plain nodes that are switched on and off; the other three are
        // menus that must go through Show and Hide.
        BattleMenu.Active = tab == BattleTab;
        UpgradeMenu.Active = tab == UpgradeTab;
        SetOpen<CardInfoListMenu>(tab == CardTab);
        SetOpen<ShopMenu>(tab == ShopTab);
        SetOpen<BattlePassMenu>(tab == BattlePassTab);
        Node.Require<MenuTabs>().Select(TabOf(tab));
        // Set before the title, which reads it back: the title is empty where the level view
        // shows, and otherwise copies the tab's label.
        playerInfoView.Node.Active = tab == BattleTab || tab == UpgradeTab;
        pageTitle.Text = playerInfoView.Node.Active ? "" : TabOf(tab).label.Text;
    }

    private void SetOpen<T>(bool isOpen)
        where T : MenuBase
    {
        var screen = Node.Require<T>();
        if (isOpen)
        {
            // Runs even if the screen is already open, so pressing its tab again shows it anew.
            // Hide is called only on an active screen.
            screen.Show(false);
        }
        else if (screen.IsActive)
        {
            screen.Hide(false);
        }
    }
}
