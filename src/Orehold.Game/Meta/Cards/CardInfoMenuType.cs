namespace Orehold.Game.Meta;

/// <summary>What a card's detail screen offers.</summary>
public enum CardInfoMenuType
{
    Upgradable,
    NotUpgradable,
    UpgradableHideUpgradeValues,

    /// <summary>Just upgraded: the stats that grew make a jump.</summary>
    UpgradableShowPunch,

    /// <summary>With the bonuses and cards of the current run.</summary>
    InBattle,
}
