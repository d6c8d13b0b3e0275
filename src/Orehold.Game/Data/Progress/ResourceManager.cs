/*
 * Maps each currency and kind of card fragment to a string key and keeps the amounts in the save
 * data, holding none itself. Gains and spending alike pass through AddResource, which changes the
 * save and then announces it.
 */
namespace Orehold.Game.Data;

/// <summary>The wallet: gold, gems and card fragments. Spending checks nothing, so ask first.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public const string GoldKey = "gold";
    public const string GemKey = "gem";

    private static SaveDataManager Save => SaveDataManager.Instance;

    public int GetGold() => Save.GetResource(GoldKey);

    public int GetDiamond() => Save.GetResource(GemKey);

    /// <summary>
    /// General fragments are counted by rarity, a hero's own by its identifier; the key helpers
    /// must be the same for reading, adding and spending.
    /// </summary>
    public int GetGeneralFragment(int rarity) => Save.GetResource(StringUtil.getFragmentOfRarityString(rarity));

    public int GetHeroFragment(string identifier) => Save.GetResource(StringUtil.getFragmentString(identifier));

    public void AddGold(int value) => AddResource(GoldKey, value);

    public void AddGem(int value) => AddResource(GemKey, value);

    public void AddGeneralFragment(int rarity, int value) => AddResource(StringUtil.getFragmentOfRarityString(rarity), value);

    public void AddHeroFragment(string identifier, int value) => AddResource(StringUtil.getFragmentString(identifier), value);

    /// <summary>
    /// The save changes before the event goes out, so listeners that read the wallet see the new
    /// amount. The event is triggered even for a value of zero.
    /// </summary>
    public void AddResource(string key, int value)
    {
        Save.AddResource(key, value);
        EventPool.Trigger(EventPoolNames.ResourceChange);
    }

    public bool HaveEnoughGold(int value) => HaveEnoughResource(GoldKey, value);

    public bool HaveEnoughGem(int value) => HaveEnoughResource(GemKey, value);

    public bool HaveEnoughResource(string key, int value) => Save.HasEnoughResource(key, value);

    public void SpendGold(int value) => SpendResource(GoldKey, value);

    public void SpendGem(int value) => SpendResource(GemKey, value);

    public void SpendSelfFragment(string identifier, int value) => SpendResource(StringUtil.getFragmentString(identifier), value);

    public void SpendGeneralFragment(int rarity, int value) => SpendResource(StringUtil.getFragmentOfRarityString(rarity), value);

    /// <summary>
    /// Takes a positive cost: spending 30 adds -30, and so raises the same event as a gain.
    /// </summary>
    public void SpendResource(string key, int value) => AddResource(key, -value);
}
