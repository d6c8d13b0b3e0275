namespace Orehold.Game.Data;

// What the next card level costs, and whether the wallet covers it.
public partial class CharacterInfo
{
    public int heroFragmentCount => ResourceManager.Instance.GetHeroFragment(identifier);

    public int generalFragmentCount => ResourceManager.Instance.GetGeneralFragment(rarity);

    public (int fragment, int gold) upgradeCostToLevel => CostOfLeaving(level);

    public int requiredFragmentToUpgrade => CostOfLeaving(OwnLevel).fragment;

    public bool hasEnoughSelfFragmentToUpgrade => heroFragmentCount >= requiredFragmentToUpgrade;

    public bool hasEnoughGeneralFragmentToUpgrade => generalFragmentCount + heroFragmentCount >= requiredFragmentToUpgrade;

    public bool hasEnoughGoldToUpgrade => ResourceManager.Instance.GetGold() >= upgradeCostToLevel.gold;

    public bool canUpgrade =>
        OwnLevel < MinionManager.MaxLevel()
        && hasEnoughSelfFragmentToUpgrade
        && ResourceManager.Instance.GetGold() >= CostOfLeaving(OwnLevel).gold;

    /// <summary>The level of this unit's own card, also where it fights at the level of another.</summary>
    private int OwnLevel => SavedLevelOf(identifier);

    private (int fragment, int gold) CostOfLeaving(int cardLevel) => MinionManager.upgradeCostToLevel(identifier, cardLevel);
}
