namespace Orehold.Game.Data;

/// <summary>One reward.</summary>
/// <param name="subType">The hero, the rarity digit or the booster that the kind asks for.</param>
public sealed record ItemRewardData(ItemRewardPopupType type, int count, string subType = "")
{
    /// <summary>Hands the reward to the player; it reaches the saved file at the end of the frame.</summary>
    public void Grant()
    {
        switch (type)
        {
            case ItemRewardPopupType.gold:
                ResourceManager.Instance.AddGold(count);
                break;
            case ItemRewardPopupType.gem:
                ResourceManager.Instance.AddGem(count);
                break;
            case ItemRewardPopupType.heroFragment:
                ResourceManager.Instance.AddHeroFragment(subType, count);
                break;
            case ItemRewardPopupType.generalFragment:
                ResourceManager.Instance.AddGeneralFragment(int.Parse(subType), count);
                break;
            case ItemRewardPopupType.exp:
                PlayerManager.Instance.AddExp(count);
                break;
            case ItemRewardPopupType.booster:
                SaveDataManager.Instance.addItem(subType, count);
                break;
            case ItemRewardPopupType.boosterRandom:
                SaveDataManager.Instance.addItem(Boosters.Random(), count);
                break;
        }

        RewardLedger.Instance.SaveAtEndOfFrame();
    }
}
