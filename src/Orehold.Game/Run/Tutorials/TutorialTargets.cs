/*
 * Holds the keys under which tutorial pages look up scene objects among SceneMenuManager's
 * quick-access objects, to lift them, point at them or continue on their click.
 */
namespace Orehold.Game.Run;

/// <summary>The quick-access names of what tutorials point at.</summary>
public static class TutorialTargets
{
    /// <summary>
    /// With nameof the key is the constant's own name, so renaming a constant also changes the
    /// string that lookups must match.
    /// </summary>
    public const string UpgradeTab = nameof(UpgradeTab);
    public const string CardTab = nameof(CardTab);
    public const string ShopTab = nameof(ShopTab);
    public const string BattlePassTab = nameof(BattlePassTab);
    public const string AttackUpgrade = nameof(AttackUpgrade);
    public const string FirstCard = nameof(FirstCard);
    public const string CardUpgrade = nameof(CardUpgrade);
    public const string CardInfoClose = nameof(CardInfoClose);
    public const string ShopDailyChest = nameof(ShopDailyChest);
    public const string BPRewardTab = nameof(BPRewardTab);
    public const string RedigButton = nameof(RedigButton);
    public const string GalleryKing = nameof(GalleryKing);
    public const string PopupConfirm = nameof(PopupConfirm);

    // These three are named by the tutorials themselves, a page before they are needed.
    public const string FinishedQuest = "FinishedBPCellButton";
    /// <summary>
    /// TutorialPage.Register stores the object under this value, so a page's fingerTarget must hold
    /// the string, not the constant's name.
    /// </summary>
    public const string PassReward = "firstBPLevelReward";
    public const string FirstPortal = nameof(FirstPortal);

    /// <summary>
    /// An identifier of "X" gives the key "BoosterX".
    /// </summary>
    public static string Booster(string identifier) => "Booster" + identifier;
}
