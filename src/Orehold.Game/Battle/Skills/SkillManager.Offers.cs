namespace Orehold.Game.Battle;

// The cards that are for sale between two waves, and the filters that all offers share.
public sealed partial class SkillManager
{
    private const int TopRarity = 3;

    // A purse between these two gets a free first card, and a fuller one gets none.
    private const int ModestGold = 150;
    private const int ComfortableGold = 300;

    // A wealthy player is only shown dear cards, as long as there is a choice of them.
    private const int WealthyGold = 1500;
    private const int DearPrice = 300;
    private const int DearCardsForAChoice = 4;

    private static IEnumerable<SkillInfo> Cards => CSVLoader.Instance.skillInfoDict.Values;

    private static GameRoundManager Round => GameRoundManager.Instance;

    private IEnumerable<SkillInfo> DrawableCards =>
        Cards.Where(card => card.canBeDraw && card.isUnlocked && !isAtMaxLevel(card.identifier));

    private IEnumerable<SkillInfo> CardsOfThisWave => DrawableCards.Where(card => Round.currentWave >= card.wave);

    /// <summary>Draws an offer that avoids the cards of <paramref name="oldData"/>, and appends them to it.</summary>
    /// <param name="isFirst">Whether the purse steers the draws, and a short offer gets a second try.</param>
    public List<SkillSelectData> GetPurchaseableSkills(List<SkillSelectData> oldData, int amount, bool isFirst)
    {
        if (TutorialManager.isAtRefreshWave())
        {
            return GetTutorialPickSkillsAfterRefresh();
        }

        var offer = DrawOffer(amount, oldData, drawn => GetPurchaseableSkill(drawn, oldData, isFirst));

        // A short offer is filled up regardless of the purse and of the last offer.
        while (isFirst && offer.Count < amount && GetPurchaseableSkill(offer, offer, isFirst: false) is { } filler)
        {
            offer.Add(filler);
        }

        return offer;
    }

    /// <summary>A copy of the offer whose third card is one of the next rarity, whatever it costs.</summary>
    public List<SkillSelectData> UpgradeOneSkill(List<SkillSelectData> currentData, List<SkillSelectData> oldData)
    {
        List<SkillSelectData> offer = [.. currentData];
        if (offer is [_, _, var third, ..])
        {
            var rarity = Math.Min(third.info.rarity + 1, TopRarity);
            offer[2] = GetPurchaseableSkill(oldData, currentData, isFirst: false, ignorePrice: true, rarity) ?? third;
        }

        return offer;
    }

    /// <summary>The next card of an offer; null when none is left.</summary>
    /// <param name="showTogetherDatas">The offer so far.</param>
    /// <param name="showLastAndTogetherDatas">The cards that must not come again.</param>
    /// <param name="minimalRarity">The one rarity to draw from, or 0 for any.</param>
    public SkillSelectData? GetPurchaseableSkill(
        List<SkillSelectData> showTogetherDatas,
        List<SkillSelectData> showLastAndTogetherDatas,
        bool isFirst,
        bool ignorePrice = false,
        int minimalRarity = 0)
    {
        var cards = CardsOfThisWave.Where(card =>
            (minimalRarity == 0 || card.rarity == minimalRarity)
            && (ignorePrice || canAfford(PriceOf(card)))
            && isSkillValid(card, showTogetherDatas, showLastAndTogetherDatas));
        return Draw(isFirst ? SuitedToPlace(cards, index: showTogetherDatas.Count) : cards);
    }

    public bool isSkillValid(
        SkillInfo skillInfo,
        List<SkillSelectData> showTogetherDatas,
        List<SkillSelectData> showLastAndTogetherDatas,
        bool ignoreTreatAsDuplicate = false) =>
        !IsAmong(skillInfo, showLastAndTogetherDatas)
        && (ignoreTreatAsDuplicate || !SharesGroup(skillInfo, showTogetherDatas))
        && MeetsCondition(skillInfo);

    public int wealthySkillCount() =>
        CardsOfThisWave.Count(card => PriceOf(card) >= DearPrice && canAfford(PriceOf(card)) && MeetsCondition(card));

    /// <summary>Draws until the offer is full or a draw finds nothing.</summary>
    private static List<SkillSelectData> DrawOffer(
        int amount, List<SkillSelectData>? shown, Func<List<SkillSelectData>, SkillSelectData?> drawNext)
    {
        List<SkillSelectData> offer = [];
        while (offer.Count < amount && drawNext(offer) is { } card)
        {
            offer.Add(card);
            shown?.Add(card);
        }

        return offer;
    }

    private static bool IsAmong(SkillInfo card, List<SkillSelectData> others) =>
        others.Exists(other => other.info.identifier == card.identifier);

    private static bool SharesGroup(SkillInfo card, List<SkillSelectData> others) =>
        !string.IsNullOrEmpty(card.treatAsDuplicateString)
        && others.Exists(other => other.info.treatAsDuplicateString == card.treatAsDuplicateString);

    /// <summary>Steers a struggling player towards a legendary: first the rares for it, then the merge.</summary>
    private static IEnumerable<SkillInfo> NudgeTowardsMerge(IEnumerable<SkillInfo> cards)
    {
        var roster = MinionManager.Instance;
        return !roster.hasEnoughMinionWithRarity(1, 3) ? cards.Where(card => card.isPickCardAdjust && card.isSummon)
            : roster.hasEnoughMinionWithRarity(1, 5) ? cards.Where(card => card.isPickCardAdjust && card.isMerge)
            : cards;
    }

    private IEnumerable<SkillInfo> SuitedToPlace(IEnumerable<SkillInfo> cards, int index)
    {
        if (index == 0 && Round.currentWave <= CSVLoader.Instance.GetRequiredInt("stopForceMinion"))
        {
            cards = cards.Where(card => card.isFirstBatch);
        }

        if (index == 1 && EloManager.Instance.ShouldProvidePickSkillAdjust())
        {
            cards = NudgeTowardsMerge(cards);
        }

        return SuitedToPurse(cards, isFirstCard: index == 0);
    }

    private IEnumerable<SkillInfo> SuitedToPurse(IEnumerable<SkillInfo> cards, bool isFirstCard) => Round.gold switch
    {
        > WealthyGold when wealthySkillCount() >= DearCardsForAChoice => cards.Where(card => PriceOf(card) >= DearPrice),
        >= ComfortableGold => cards.Where(card => PriceOf(card) != 0),
        > ModestGold when isFirstCard => cards.Where(card => PriceOf(card) == 0),
        _ => cards,
    };

    private bool MeetsCondition(SkillInfo card) => card.condition switch
    {
        ["hasMinion", var rarity, var count, ..] =>
            MinionManager.Instance.hasEnoughMinionWithRarity(Number(rarity), Number(count)),
        ["noDoubleGold", _, ..] => buffManager.GetBuffValue("doubleGold") <= 0,
        _ => true,
    };

    private int PriceOf(SkillInfo card) => card.Price(skillLevel(card.identifier));

    private SkillSelectData? Offered(SkillInfo? card) =>
        card is null ? null : new SkillSelectData(card, skillNextLevel(card.identifier));

    private SkillSelectData? Draw(IEnumerable<SkillInfo> cards) =>
        cards.ToList() is [_, ..] candidates ? Offered(candidates.RandomItem()) : null;
}
