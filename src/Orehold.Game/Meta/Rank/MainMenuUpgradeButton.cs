/*
 * Shows one attribute's level, bonus and price from values that UpgradeMenu passes in, and keeps
 * no count itself. UpgradeMenu calls Init on each redraw and Celebrate after a purchase, and
 * handles the presses of the button.
 */
namespace Orehold.Game.Meta;

/// <summary>The card of one attribute on the upgrade tab.</summary>
public sealed class MainMenuUpgradeButton : Component
{
    /// <summary>The lasting bonus that it raises.</summary>
    public required string buffKey;
    public required Button button;
    public required Label Level;
    public required Label currentValue;
    public required CostCell costCell;
    public required Node notClickableHover;
    public required Node maxLevelObject;
    public required Node enableButtonImage;
    public required Node disableButtonImage;
    public required AnimationControllerBaseUI upgradeEffect;

    /// <param name="upgrades">How often the attribute has been upgraded in this rank.</param>
    public void Init(RankInfo rank, int upgrades, int bonusPercent)
    {
        // Below the maximum the card is green or gray by gold, with its price; at the maximum the
        // price and both button images give way to maxLevelObject.
        var (isOpen, isAffordable) = (upgrades < rank.upgradeMaxLevel, ResourceManager.Instance.HaveEnoughGold(rank.cost));
        Level.Text = Kit.Term("RankAttributeLevel", upgrades);
        currentValue.Text = $"+{bonusPercent}%";
        costCell.Init(ResourceManager.GoldKey, rank.cost);
        // Ignores isOpen, so a press at the maximum level still reaches UpgradeMenu.Upgrade, which
        // answers with a toast.
        button.Interactable = isAffordable;
        costCell.Node.Active = isOpen;
        maxLevelObject.Active = !isOpen;
        enableButtonImage.Active = isOpen && isAffordable;
        disableButtonImage.Active = notClickableHover.Active = isOpen && !isAffordable;
    }

    public void Celebrate()
    {
        upgradeEffect.PlayAnimation("Start", force: true);
        // Stops a punch still running and resets the scale to 1, or quick purchases would punch
        // from an enlarged size.
        currentValue.Node.KillTweens();
        currentValue.Node.Scaled(1).PunchScale(0.4f, 0.3f);
    }
}
