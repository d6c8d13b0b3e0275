namespace Orehold.Game.Framework;

// The popups that can be asked for. Sounds play when they are asked for, also if they have to wait.
public sealed partial class PopupMenu
{
    /// <summary>Shows rewards and thereby grants them; those not shown by the time the player leaves are granted then.</summary>
    /// <param name="text">The title; empty for the usual one.</param>
    /// <param name="chestType">0 for no chest, 1 for the wooden one, 2 for the grand one.</param>
    public static void ShowGetReward(string text, List<ItemRewardData> rewardData, int chestType = 0)
    {
        var host = Current;
        host.tips.Active = chestType == 0;
        if (chestType == 0)
        {
            SfxManager.Instance.PlayProgressChestClaimSfx();
        }

        var debt = RewardLedger.Instance.Owe(() => rewardData.ForEach(reward => reward.Grant()));
        var rewards = host.itemRewardPopupContent;
        host.Request(new PopupData(rewards, () => rewards.Show(rewardData, chestType, text, debt)));
    }

    public static void ShowGetGold(string text, int gold) => ShowGetReward(text, [new(ItemRewardPopupType.gold, gold)]);

    public static void ShowGetGem(string text, int gem) => ShowGetReward(text, [new(ItemRewardPopupType.gem, gem)]);

    public static void ShowUnlockCard(string unlockCard, Action? closeAction = null) =>
        ShowSingleItem(ItemRewardPopupType.cardUnlock, unlockCard, closeAction);

    public static MenuBase ShowUnlockFeature(string unlockFeature, Action? closeAction = null) =>
        ShowSingleItem(ItemRewardPopupType.featureUnlock, unlockFeature, closeAction);

    /// <summary>Shows a card's picture over the text of the term key + "Popup".</summary>
    public static void ShowItemPopup(string key) => ShowSingleItem(ItemRewardPopupType.normalNoTitle, key, null);

    public static void ShowGeneralPopup(string title, string text, List<PopupButtonData> data) =>
        ShowGeneralPopupWithIcon(title, text, null, data, showCloseButton: false);

    public static void ShowGeneralPopupWithIcon(
        string title, string text, Sprite? icon, List<PopupButtonData> data, bool showCloseButton)
    {
        var general = Current.generalPopupContent;
        Current.Request(new PopupData(general, () => general.Show(title, text, icon, data, showCloseButton)));
    }

    public static PopupMenu ShowLevelUp(int originLevel, int targetLevel, Action? closeAction = null)
    {
        SfxManager.Instance.PlayProgressChestClaimSfx();
        var levelUp = Current.levelupPopupContent;
        return Current.Request(new PopupData(levelUp, () => levelUp.Show(originLevel, targetLevel), closeAction));
    }

    public static void ShowPickMultipleItems(List<KeepSkillData> data, int cost)
    {
        var keepList = Current.pickMultipleItemsPopupContent;
        Current.Request(new PopupData(keepList, () => keepList.Show(data, cost)));
    }

    private static PopupMenu ShowSingleItem(ItemRewardPopupType type, string subType, Action? closeAction)
    {
        SfxManager.Instance.PlayProgressChestClaimSfx();
        Current.tips.Active = false;
        var rewards = Current.itemRewardPopupContent;
        return Current.Request(new PopupData(rewards, () => rewards.Show(type, subType), closeAction));
    }
}
