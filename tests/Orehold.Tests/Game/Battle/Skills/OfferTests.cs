/*
 * Checks which cards are offered, by purse, conditions, duplicates, rarity and earlier defeats.
 * The constructor empties the card table, so a test sees just the cards it adds through Add. Draws
 * are random: Many repeats one 60 times and Seen reduces the results to the distinct ones in
 * sorted order, so a test states the full set of possible offers. Names sorts the cards within an
 * offer, and tests that care about position read the index instead.
 */
using static Orehold.Tests.Game.WaveFixture;

namespace Orehold.Tests.Game;

public sealed class OfferTests : IDisposable
{
    private readonly WaveFixture wave = new();

    public OfferTests()
    {
        Tables.skillInfoDict.Clear();
        // Zero keeps the first place free of a forced card; the tests about first-batch cards set
        // it to 1.
        Tables.miscellaneousInfoDict["stopForceMinion"].intValue = 0;
    }

    public void Dispose() => wave.Dispose();

    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(150, "0 100", "0 100")]
    [InlineData(200, "0", "0 100")]
    [InlineData(300, "100 300", "100 300")]
    [InlineData(1500, "100 300", "100 300")]
    [InlineData(2000, "300", "300")]
    public void ThePurseDecidesWhichPricesAreOffered(int gold, string firstPrices, string otherPrices)
    {
        for (var i = 0; i < 12; i++)
        {
            // Four cards each cost 0, 100 and 300, enough to fill an offer of three from any one
            // price.
            Add($"card{i}", price: i < 4 ? 0 : i < 8 ? 100 : 300);
        }

        Round.gold = gold;

        var offers = Many(() => Skills.GetPurchaseableSkills([], 3, true));

        // The first card is judged apart from the rest because its rule is stricter: with 200 gold
        // it is free, while the others may also cost 100. From 300 gold on free cards disappear,
        // and at 2000 those for 100 do too.
        Assert.Equal(firstPrices, Seen(offers.Select(offer => offer[0].price)));
        Assert.Equal(otherPrices, Seen(offers.SelectMany(offer => offer[1..]).Select(card => card.price)));
    }

    [Fact]
    public void CardsThatAreLockedEarlySpentOrUnmetAreNeverOffered()
    {
        Add("plain");
        Add("unlocked").isLocked = true;
        Add("locked").isLocked = true;
        Add("early").wave = 2;
        Add("undrawn").canBeDraw = false;
        // The level already reached equals the maximum, so nothing is left to buy.
        Add("spent").maxLevel = Skills.skillLevelDict["spent"] = 2;
        Add("met").condition = ["hasMinion", "0", "1"];
        Add("unmet").condition = ["hasMinion", "3", "1"];
        Add("doubled").condition = ["noDoubleGold", "1"];
        Skills.buffManager.AddBuff("doubleGold", 1);
        // A saved unlock overrules the lock on the card, which is why this one is offered and its
        // twin named locked is not.
        Saved.unlockedSkill.Add("unlocked");

        // Nine are asked for, more than can qualify, so no eligible card is missing by chance.
        Assert.Equal("met plain unlocked", Names(Skills.GetPurchaseableSkills([], 9, true)));
    }

    [Fact]
    public void AnOfferAvoidsTheLastOneAndDuplicatesAndLeadsWithAFirstBatchCard()
    {
        var last = new SkillSelectData(Add("last"), 1);
        Add("first").isFirstBatch = true;
        Add("other");
        Add("twinA").treatAsDuplicateString = Add("twinB").treatAsDuplicateString = "x";
        Tables.miscellaneousInfoDict["stopForceMinion"].intValue = 1;

        var offers = Many(() => Skills.GetPurchaseableSkills([last], 3, true));

        Assert.All(offers, offer => Assert.Equal("first", offer[0].info.identifier));
        // The last offer's card never returns, and the two cards with the same duplicate string
        // replace each other but do not appear together.
        Assert.Equal("first other twinA first other twinB", Seen(offers.Select(Names)));
    }

    [Fact]
    public void AShortOfferIsFilledUpWithFreeCardsButNeverWithADuplicate()
    {
        Add("dear", price: 100).treatAsDuplicateString = Add("twin").treatAsDuplicateString = "x";
        Add("freeA");
        Add("freeB");
        Round.gold = 300;

        // With 300 gold free cards are normally left out, so only the one for 100 qualifies and
        // two places stay open. Free cards fill them, but not the twin, which shares its duplicate
        // string with the first.
        Assert.Equal("dear freeA freeB", Seen(Many(() => Skills.GetPurchaseableSkills([], 3, true)).Select(Names)));
    }

    [Theory]
    [InlineData(2, "summon")]
    [InlineData(3, "merge plain summon")]
    [InlineData(5, "merge")]
    public void AfterADefeatTheSecondCardLeadsTowardsALegendary(int rares, string secondCards)
    {
        Add("plain");
        Add("summon", action: "addMinion").isPickCardAdjust = Add("merge", action: "mergeMinion").isPickCardAdjust = true;
        Add("first").isFirstBatch = true;
        Tables.miscellaneousInfoDict["stopForceMinion"].intValue = 1;
        // The number of rare minions steers the second card: two call for a summon, five for the
        // merge, and with three the draw is left open. The first place is taken by the first-batch
        // card.
        Roster.AddMinion("RareMage", rares, false);
        LoseSeveralRuns();

        Assert.Equal(secondCards, Seen(Many(() => Skills.GetPurchaseableSkills([], 3, true)[1].info.identifier)));
    }

    [Theory]
    [InlineData("a b rare", "a b epic")]
    [InlineData("a b legendA", "a b legendB")]
    [InlineData("a epic rare", "a epic rare")]
    [InlineData("a b", "a b")]
    public void TheThirdCardIfThereIsOneIsRaisedARarityWhateverThePrice(string before, string after)
    {
        Add("a");
        Add("b");
        (Add("rare").rarity, Add("epic", 999).rarity, Add("legendA").rarity, Add("legendB", 999).rarity) = (1, 2, 3, 3);
        var offer = before.Split(' ').Select(card => new SkillSelectData(Tables.skillInfoDict[card], 1)).ToList();

        // A rare third card becomes the epic one despite its price of 999, and a legendary one is
        // exchanged for another legendary. If the only epic is already in the offer, or there are
        // just two cards, nothing changes.
        Assert.Equal(after, Names(Skills.UpgradeOneSkill(offer, [])));
    }

    [Fact]
    public void AChapterOpensWithTwoFreeCardsAndAnAdvertCardThatDefeatsImprove()
    {
        Add("freeA", 999).freeStartPickThree = Add("freeB").freeStartPickThree = Add("advert").adsStartPickThree = true;
        Add("comeback");
        // Chances of 0 before and 1 after the defeats leave nothing to luck: the third card is
        // first the advert card and then comeback.
        Tables.miscellaneousInfoDict["startPickThreeChapterAdsAdjustChance"].floatValueList = [0, 1];
        Tables.miscellaneousInfoDict["startPickThreeChapterAdsAdjustSkill"].stringValueList = ["advert", "comeback"];

        var offer = Skills.GetPickThreeSkills(3);
        Assert.Equal(("freeA freeB", "advert"), (Names(offer[..2]), offer[2].info.identifier));

        LoseSeveralRuns();
        Assert.Equal("comeback", Skills.GetPickThreeSkills(3)[2].info.identifier);
    }

    [Fact]
    public void SpeedModeDealsASmallArmyItsSummonsFirst()
    {
        Add("summon", 999, "addMinion").rarity = Add("buff").rarity = Add("barred").rarity = 1;
        Tables.skillInfoDict["barred"].disbleInSpeedMode = true;
        Add("common", action: "addMinion");
        Roster.ClearMinion();

        // The cards are joined unsorted here because their order is the point: the summon comes
        // first in spite of its price. The common card has the wrong rarity and the barred one is
        // excluded by its flag, so two come back for three asked.
        var offers = Many(() => string.Join(' ', Skills.GetSkillsWithRarity([], 3, 1).Select(card => card.info.identifier)));

        Assert.Equal("summon buff", Seen(offers));
    }

    [Theory]
    [InlineData(0, "m0 a0 w0")]
    [InlineData(500, "m100 a100 w200")]
    [InlineData(600, "m100 a100 w400")]
    public void TheScriptedOfferSpendsThePurseOnOneSummonOfEachType(int gold, string cards)
    {
        foreach (var type in new[] { "w", "a", "m" })
        {
            Array.ForEach([0, 100, 200, 400], (int price) => Add(type + price, price, "addMinion").type = type);
        }

        Round.gold = gold;

        // The first two summons take 100 each and the warrior gets the dearest card that the rest
        // can pay for: 300 left buys the one for 200, and 400 left buys the one for 400.
        Assert.Equal(cards.Split(' '), Skills.GetTutorialPickSkillsAfterRefresh().Select(card => card.info.identifier));
    }

    /// <summary>
    /// The assignment also yields the new card, so callers can go on to set single fields in the
    /// same statement.
    /// </summary>
    private static SkillInfo Add(string identifier, int price = 0, string action = "") => Tables.skillInfoDict[identifier] =
        new SkillInfo { identifier = identifier, initialCost = price, actions = [action], canBeDraw = true, maxLevel = 9 };

    /// <summary>
    /// Sets a losing streak of 9 against a trigger of 1, so that the help after defeats is due.
    /// </summary>
    private static void LoseSeveralRuns()
    {
        Save.SetCurrentValueDict("losingStreak", 9);
        EloManager.Instance.eloInfo = new EloRankInfo { forceDrawRareMinionWave = [1, 9], startPick3LoseTriggerTime = 1 };
    }

    /// <summary>
    /// Sixty draws give each possible result a good chance to appear, and also one that must not.
    /// </summary>
    private static List<T> Many<T>(Func<T> draw) => [.. Enumerable.Range(0, 60).Select(_ => draw())];

    private static string Seen<T>(IEnumerable<T> values) => string.Join(' ', values.Distinct().Order());

    private static string Names(List<SkillSelectData> offer) =>
        string.Join(' ', offer.Select(card => card.info.identifier).Order());
}
