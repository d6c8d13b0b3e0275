namespace Orehold.Game.Battle;

// The offers at the start of a chapter, in speed mode, and at the wave that teaches the refresh.
public sealed partial class SkillManager
{
    public const int AnyRarity = -1;

    /// <summary>Speed mode deals summons first until the roster is this large.</summary>
    private const int SmallestArmy = 3;

    /// <summary>With more gold than this, the scripted offer leaves the free cards out.</summary>
    private const int TutorialSpendingGold = 450;

    /// <summary>Free cards, and last the one that an advert pays for.</summary>
    public List<SkillSelectData> GetPickThreeSkills(int amount) =>
        DrawOffer(amount, null, offer => GetPickThreeSkill(offer, isFree: offer.Count < amount - 1));

    /// <summary>Every card that <see cref="GetPickThreeSkills"/> may deal.</summary>
    public static IEnumerable<SkillInfo> PickThreeCandidates
    {
        get
        {
            var tables = CSVLoader.Instance;
            return Cards.Where(card => card.freeStartPickThree || card.adsStartPickThree)
                .Concat(tables.GetRequiredStringList("startPickThreeChapterAdsAdjustSkill").Select(id => tables.skillInfoDict[id]))
                .Distinct();
        }
    }

    public List<SkillSelectData> GetSkillsWithRarity(List<SkillSelectData> oldData, int amount, int rarity) => DrawOffer(
        amount,
        oldData,
        offer => GetSkillWithRarity(offer, oldData, rarity, isFirstBatch: true)
            ?? GetSkillWithRarity(offer, oldData, rarity, isFirstBatch: false));

    /// <summary>A mage, an archer and the dearest warrior that the purse covers together, as far as there are any.</summary>
    public List<SkillSelectData> GetTutorialPickSkillsAfterRefresh()
    {
        List<string> modest = Round.gold > TutorialSpendingGold ? ["summon", "noFree"] : ["summon"];
        List<SkillSelectData> offer = [];
        Add("m", modest);
        Add("a", modest);
        Add("w", ["summon", "expensive"]);
        return offer;

        void Add(string type, List<string> needs)
        {
            if (GetSkillWithSpecialNeed(type, needs, Round.gold - offer.Sum(card => card.price)) is { } card)
            {
                offer.Add(card);
            }
        }
    }

    /// <param name="type">The unit type; empty for any.</param>
    /// <param name="specificRequire">"summon" and "skill" admit cards; "expensive" or "noFree" picks among them by price.</param>
    /// <param name="costLimit">Negative for no limit but the purse.</param>
    public SkillSelectData? GetSkillWithSpecialNeed(string type, List<string> specificRequire, int costLimit)
    {
        var cards = DrawableCards.Where(card =>
            (type == "" || card.type == type)
            && ((card.isSummon && specificRequire.Contains("summon")) || (card.isSkill && specificRequire.Contains("skill")))
            && canAfford(PriceOf(card))
            && (costLimit < 0 || PriceOf(card) <= costLimit)).ToList();
        if (specificRequire.Contains("expensive"))
        {
            return Offered(cards.MaxBy(PriceOf));
        }

        return specificRequire.Contains("noFree")
            ? Offered(cards.Where(card => PriceOf(card) > 0).MinBy(PriceOf) ?? cards.FirstOrDefault())
            : Draw(cards);
    }

    private SkillSelectData? GetPickThreeSkill(List<SkillSelectData> offer, bool isFree)
    {
        if (!isFree && EloManager.Instance.ShouldProvidePickThreeAdjust())
        {
            var tables = CSVLoader.Instance;
            var index = Utils.GetRandomIndex(tables.GetRequiredFloatList("startPickThreeChapterAdsAdjustChance"));
            var identifier = tables.GetRequiredStringList("startPickThreeChapterAdsAdjustSkill")[index];
            return Offered(tables.skillInfoDict[identifier]);
        }

        return Draw(Cards.Where(card =>
            (isFree ? card.freeStartPickThree : card.adsStartPickThree) && !IsAmong(card, offer) && !SharesGroup(card, offer)));
    }

    private SkillSelectData? GetSkillWithRarity(
        List<SkillSelectData> offer, List<SkillSelectData> shown, int rarity, bool isFirstBatch)
    {
        var summonsOnly = isFirstBatch && !MinionManager.Instance.hasEnoughMinion(SmallestArmy);
        return Draw(DrawableCards.Where(card =>
            (rarity == AnyRarity || card.rarity == rarity)
            && !card.disbleInSpeedMode
            && (card.isSummon || !summonsOnly)
            && isSkillValid(card, offer, shown, ignoreTreatAsDuplicate: true)));
    }
}
