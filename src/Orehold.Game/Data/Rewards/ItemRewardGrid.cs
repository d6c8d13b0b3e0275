namespace Orehold.Game.Data;

/// <summary>Shows rewards in the cells that are its children, and grants them as it does.</summary>
public sealed partial class ItemRewardGrid : Component
{
    private const string PlainBackground = "Purple";

    public List<ItemRewardData> itemRewardList = [];

    /// <summary>Fills one reward cell. The scale changes only the count that is shown, never the grant.</summary>
    public static void InitRewardCell(
        ReferenceCollector cell, ItemRewardData reward, bool grant = false, int scale = 1, bool isDouble = false)
    {
        if (isDouble && reward.type == ItemRewardPopupType.exp)
        {
            return;
        }

        cell.Get<Label>("label").Text = "x" + (reward.count * scale);
        ShowLook(cell, reward);
        if (grant)
        {
            reward.Grant();
        }
    }

    public void Show(List<ItemRewardData> rewards, bool grant = true)
    {
        itemRewardList = rewards;
        Fill(grant, isDouble: false);
    }

    /// <summary>
    /// Orders the looks that a battle's gold, experience and fragments take in these cells, for rewards that are about to
    /// be drawn. The larger rasters of the punch that deals them find these standing in.
    /// </summary>
    public void ForeseeBattleLooks()
    {
        if (Node.Children.Count == 0)
        {
            return;
        }

        var parts = Node.Children[0].Require<ReferenceCollector>();
        var (icon, background) = (parts.Get<Image>("icon"), parts.Get<Image>("bk"));
        Order(icon, SpriteUtils.GetCoinIcon());
        Order(icon, SpriteUtils.GetCollectionSprite("exp", ""));
        Order(background, SpriteUtils.GetRewardIconBKByRarity(PlainBackground));
        for (var rarity = 0; rarity < RarityCount; rarity++)
        {
            Order(icon, SpriteUtils.GetFragmentSprite(rarity));
            Order(background, SpriteUtils.GetRewardIconBKByRarity(rarity));
        }

        static void Order(Image image, Sprite? sprite)
        {
            if (sprite is not null)
            {
                PaintAhead.Image(image, sprite);
            }
        }
    }

    /// <summary>The advert's bonus. Experience is exempt, so that levels cannot be bought with adverts.</summary>
    public void Double() => Fill(grant: true, isDouble: true);

    private static void ShowLook(ReferenceCollector cell, ItemRewardData reward)
    {
        var hero = reward.type == ItemRewardPopupType.heroFragment ? CSVLoader.Instance.minionInfoDict[reward.subType] : null;
        var (sprite, background) = reward.type switch
        {
            _ when hero is not null => (hero.icon, hero.rarity.ToString()),
            ItemRewardPopupType.gold => (SpriteUtils.GetCoinIcon(), PlainBackground),
            ItemRewardPopupType.generalFragment => (SpriteUtils.GetFragmentSprite(int.Parse(reward.subType)), reward.subType),
            ItemRewardPopupType.gem => (SpriteUtils.GetGemIcon(), "2"),
            ItemRewardPopupType.exp => (SpriteUtils.GetCollectionSprite("exp", ""), PlainBackground),
            ItemRewardPopupType.booster => (SpriteUtils.GetItemIcon(reward.subType), PlainBackground),
            ItemRewardPopupType.boosterRandom => (SpriteUtils.GetItemIcon("random"), PlainBackground),
            _ => (null, null),
        };
        if (background is null)
        {
            return;
        }

        var icon = cell.Get<Image>("icon");
        icon.Sprite = sprite;
        icon.Node.Scaled(hero is null ? 1 : 1.5f);
        cell.Get<Image>("bk").Sprite = SpriteUtils.GetRewardIconBKByRarity(background);
        var badge = cell.Get<Image>("extra");
        badge.Node.Active = hero is not null;
        badge.Sprite = hero is null ? null : SpriteUtils.GetFragmentSprite(hero.rarity);
    }

    private void Fill(bool grant, bool isDouble)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var cell = Node.Children[i];
            cell.Active = i < itemRewardList.Count;
            if (cell.Active)
            {
                InitRewardCell(cell.Require<ReferenceCollector>(), itemRewardList[i], grant, isDouble ? 2 : 1, isDouble);
                cell.KillTweens();
                cell.Scaled(1).PunchScale(1, 0.5f).InRealTime();
            }
        }
    }
}
