namespace Orehold.Game.Meta;

/// <summary>
/// The shop: chests, the gold market, and packs for gems. A purchase reaches the saved file together with its reward, as
/// the reward popup grants it.
/// </summary>
public sealed partial class ShopMenu : PageMenu
{
    private static CSVLoader Tables => CSVLoader.Instance;

    private static SaveDataManager Save => SaveDataManager.Instance;

    private static ResourceManager Wallet => ResourceManager.Instance;

    /// <summary>Something is to be had for free.</summary>
    public static bool hasAlert() => hasDailyFreeChestAvailable() || hasFreeGoldMarket();

    public override void Show(bool immediate)
    {
        base.Show(false);
        UpdateView();
    }

    public void UpdateView()
    {
        if (IsActive)
        {
            DrawChests();
            DrawMarket();
            DrawPacks();
        }
    }

    public void UpdateView(int days) => UpdateView();

    protected override void OnStart()
    {
        dailyChest.openButton.Node.OnClick(OpenDailyChest);
        adsChest.openButton.Node.OnClick(OpenAdsChest);
        shardButton1.Clicked += BuyShardChest;
        shardButton10.Clicked += BuyTenShardChests;
        Wire(goldButtons, BuyOffer);
        Wire(coinsButton, BuyGoldPack);
        Wire(boosterButtons, OfferBoosterPack);
        EventPool.OptIn(EventPoolNames.ResourceChange, UpdateView);
        EventPool.OptIn<int>(EventPoolNames.UpdateDay, UpdateView);
    }

    private static void Wire(Button[] buttons, Action<int> press)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked += () => press(index);
        }
    }

    private static int Tuned(string key, int index) => Tables.GetValueOrDefaultMiscellaneousIntInList(key, index, 0);

    private static void Refuse(string term) => ToastManager.Instance.AddToast(Kit.Term(term));

    // An empty wallet has no entry at all, and so would not even cover a price of nothing.
    private static bool CanPayGems(int price) => Wallet.GetDiamond() >= price;

    private static bool TryPayGems(int price)
    {
        if (!CanPayGems(price))
        {
            Refuse("notEnoughDiamond");
            return false;
        }

        Wallet.SpendGem(price);
        return true;
    }

    private static void ShowPurchase(List<ItemRewardData> rewards, int chestType = 0) =>
        PopupMenu.ShowGetReward(Kit.Term("PurchaseCompleteRewardTitle"), rewards, chestType);
}
