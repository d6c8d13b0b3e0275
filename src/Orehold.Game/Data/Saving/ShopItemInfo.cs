namespace Orehold.Game.Data;

/// <summary>An offer of today's gold market.</summary>
public sealed class ShopItemInfo
{
    /// <summary>The <see cref="GoldShopInfo"/> row.</summary>
    public string shopTypeIdentifier = "";

    /// <summary>The minion or booster on offer.</summary>
    public string itemIdentifier = "";
}
