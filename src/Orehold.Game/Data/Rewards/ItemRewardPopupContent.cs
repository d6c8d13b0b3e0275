namespace Orehold.Game.Data;

/// <summary>The popup of a list of rewards, with or without a chest, or of one unlocked card or feature.</summary>
public sealed class ItemRewardPopupContent : PopupContent
{
    private const float ChestOpeningTime = 0.5f;
    private const float ReadingTime = 1;
    private const float ChestRoom = 500;

    public required Label title;
    public required Label desc;
    public required ItemRewardGrid itemRewardGrid;
    public required Node singleImage;
    public required Image image;
    public required Button closeButton;
    public required AnimationControllerBaseUI chestController;
    public required Node otherThanChest;

    /// <summary>Keeps the scaled grid's place in the column.</summary>
    public required Node gridRoom;

    /// <summary>The rays of a popup without a chest, which brings its own.</summary>
    public required Node light;
    public required Node confetti;

    /// <param name="grant">Grants the rewards; called when they appear.</param>
    public void Show(List<ItemRewardData> data, int chestType, string titleString, Action grant)
    {
        Open(string.IsNullOrEmpty(titleString) ? Kit.Term("getReward") : titleString, withChest: chestType > 0);
        MakeRoom(data.Count, withChest: chestType > 0);
        if (chestType <= 0)
        {
            ShowGrid(data, grant);
            return;
        }

        var suffix = chestType == 2 ? "2" : "";
        chestController.PlayAnimationOnceWithFollowing("Start" + suffix, "Idle" + suffix);

        // Real time: the popup cannot be closed until it has granted, and the game may be paused beneath it.
        After(Wait.RealSeconds(ChestOpeningTime), () => ShowGrid(data, grant));
    }

    public void Show(ItemRewardPopupType type, string subType)
    {
        var cards = CSVLoader.Instance.skillInfoDict;
        (var heading, desc.Text, image.Sprite) = type switch
        {
            ItemRewardPopupType.cardUnlock =>
                (Kit.Term("unlockCard"), cards[subType].localizationDescWithData(1), SpriteUtils.GetUnlockCardSprite(subType)),
            ItemRewardPopupType.normalNoTitle => ("", Kit.Term(subType + "Popup"), cards[subType].icon),
            ItemRewardPopupType.normalWithTitle =>
                (Kit.Term(subType + "RewardTitle"), Kit.Term(subType + "RewardDesc"), SpriteUtils.GetUnlockSprite(subType)),
            ItemRewardPopupType.featureUnlock =>
                (Kit.Term("FeatureUnlockTitle"), Kit.Term(subType + "FeatureUnlockDesc"), SpriteUtils.GetUnlockSprite(subType)),
            _ => Unchanged(),
        };
        Open(heading, withChest: false);
        singleImage.Active = confetti.Active = true;
        image.Node.Scaled(type == ItemRewardPopupType.featureUnlock ? 0.6f : 1);
        After(Wait.RealSeconds(ReadingTime), () => closeButton.Interactable = true);
    }

    protected override void OnCreate() => closeButton.Clicked += () => PopupMenu.Current.Hide(false);

    private (string, string, Sprite?) Unchanged()
    {
        Log.Error("should not show gold in this branch");
        return (title.Text, desc.Text, image.Sprite);
    }

    private void Open(string heading, bool withChest)
    {
        Node.Active = true;
        title.Text = heading;
        title.Node.Parent?.Active = heading.Length > 0;
        chestController.Node.Active = withChest;
        otherThanChest.Active = !withChest;
        itemRewardGrid.Node.Active = gridRoom.Active = singleImage.Active = confetti.Active = false;
        light.At(0, 140).Active = !withChest;
        otherThanChest.At(0, 60);
        closeButton.Interactable = false;
    }

    /// <summary>The chest takes its final place at once, so that it does not jump aside when the rewards come out.</summary>
    private void MakeRoom(int rewardCount, bool withChest)
    {
        var height = RewardLayout.PopupGridHeight(rewardCount);
        itemRewardGrid.Node.Scaled(RewardLayout.PopupScale(rewardCount));
        gridRoom.Sized(0, height);
        if (withChest)
        {
            otherThanChest.At(0, 60 - (ChestRoom / 2));
            chestController.Node.At(0, (ChestRoom + height) / 2);
        }
    }

    private void ShowGrid(List<ItemRewardData> data, Action grant)
    {
        otherThanChest.Active = itemRewardGrid.Node.Active = gridRoom.Active = true;
        confetti.Active = chestController.Node.Active;
        closeButton.Interactable = true;
        grant();
        itemRewardGrid.Show(data, grant: false);
    }
}
