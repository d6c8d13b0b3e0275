/*
 * Holds the paying side of the detail screen: which buttons are offered, what a level costs and
 * what happens on a purchase. UpdateView in the other half of the class calls ShowButtons, so
 * prices and states follow the card. Upgrade spends, animates and stores the level itself, while
 * OfferConversion passes the missing fragments on to FragmentConvertMenu, which refreshes this
 * screen when it is done.
 */
namespace Orehold.Game.Meta;

// Buying the next level, and making up missing fragments.
public sealed partial class CardInfoMenu
{
    /// <summary>
    /// Both the length of the level's jump and the wait before the new numbers appear.
    /// </summary>
    private const float PunchTime = 0.3f;

    /// <summary>Shares a parent with the fragment button; they come and go together.</summary>
    public required Button upgradeButton;
    public required Button fragmentButton;
    public required Node fragmentHighlight;
    public required AnimationControllerBaseUI upgradeAnim;

    /// <summary>Whether nothing but a conversion stands between the card and its next level.</summary>
    public static bool ConversionWouldUpgrade(CharacterInfo card) => card is
    {
        isAtMaxLevel: false, hasEnoughSelfFragmentToUpgrade: false,
        hasEnoughGeneralFragmentToUpgrade: true, hasEnoughGoldToUpgrade: true,
    };

    /// <summary>
    /// What is missing, limited by the general fragments at hand. With 7 of 10 fragments and 5
    /// general ones it is 3; with 2 general ones it is 2; with 12 of 10 it is 0.
    /// </summary>
    private static int ConvertibleCount(CharacterInfo card) =>
        card.isAtMaxLevel ? 0 : Math.Clamp(card.requiredFragmentToUpgrade - card.heroFragmentCount, 0, card.generalFragmentCount);

    private void ShowButtons()
    {
        var card = characterInfo;
        var row = upgradeButton.Node.Parent!;
        row.Active = type is not (CardInfoMenuType.InBattle or CardInfoMenuType.NotUpgradable) && !card.isAtMaxLevel;
        if (!row.Active)
        {
            return;
        }

        upgradeButton.Node.Require<NormalButton>().SetInteractable(card.canUpgrade);
        upgradeButton.Node.Require<CostCell>().Init(ResourceManager.GoldKey, card.upgradeCostToLevel.gold);
        // Converting is possible even if it does not complete the level; the highlight below asks
        // for more, that nothing else is missing.
        fragmentButton.Node.Require<NormalButton>().SetInteractable(ConvertibleCount(card) > 0);
        fragmentButton.Node.Require<CostCell>().Init(SpriteUtils.GetFragmentSprite(card.rarity), ConvertibleCount(card));
        fragmentHighlight.Active = ConversionWouldUpgrade(card);
    }

    private void Upgrade()
    {
        var card = characterInfo;
        if (!card.canUpgrade)
        {
            return;
        }

        // Read before the new level is stored, so both payments belong to the level being bought.
        var (fragments, gold) = card.upgradeCostToLevel;
        BattlePassQuestManager.Instance.UpgradeMinionsTimes();
        ResourceManager.Instance.SpendGold(gold);
        ResourceManager.Instance.SpendSelfFragment(card.identifier, fragments);

        // The old numbers jump first, and the new ones appear as they land.
        upgradeAnim.PlayAnimation("Start", force: true);
        // A quick second purchase may find the label in mid-jump; ending that and resetting the
        // scale keeps the jumps from adding up.
        heroCell.levelLabel.Node.KillTweens();
        heroCell.levelLabel.Node.Scaled(1).PunchScale(1, PunchTime, vibrato: 0);
        UpdateView(CardInfoMenuType.UpgradableShowPunch);
        StopRoutines();
        After(Wait.Seconds(PunchTime), UpdateView);

        // Comes after the UpdateView above, which must still read the old level. The delayed
        // UpdateView then finds this one.
        SaveDataManager.Instance.SetCurrentValueDict(ComposedKey.Of(card.identifier, "level"), card.level + 1);
        RewardLedger.Instance.SaveAtEndOfFrame();
        EventPool.Trigger(EventPoolNames.RedDotChange);
        OpenMenu<CardInfoListMenu>();
        SfxManager.Instance.PlayCardUpgradeSfx();
        AnalyticsManager.Instance.LogUpgradeCardADay();
    }

    private void OfferConversion()
    {
        if (ConvertibleCount(characterInfo) is > 0 and var count)
        {
            Scene.Find<FragmentConvertMenu>()?.Show(characterInfo, count);
        }
    }
}
