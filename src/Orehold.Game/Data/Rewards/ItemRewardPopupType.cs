namespace Orehold.Game.Data;

/// <summary>The kinds of reward, and of single-item popup.</summary>
public enum ItemRewardPopupType
{
    gold,
    cardUnlock,
    normalNoTitle,
    normalWithTitle,
    heroFragment,
    generalFragment,
    featureUnlock,
    gem,
    exp,
    booster,
    boosterRandom,
}
