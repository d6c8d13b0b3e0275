namespace Orehold.Game.Run;

// Drawing the offer, and the buttons that depend on it.
public sealed partial class PickSkillMenu
{
    private const int MostAdvertUses = 3;
    private const int WavesBetweenAdverts = 3;
    private const float DealGap = 0.07f;

    public int adsAllButtonClicked;
    public int adsAllButtonLastWave = 1;

    /// <summary>The place on the price ladder; below zero while free refreshes remain.</summary>
    private int costIndex;
    private List<int> costs = [];
    private List<SkillSelectData> lastSkills = [];

    /// <summary>What the refresh button asks.</summary>
    public int cost => costs[Math.Max(costIndex, 0)];

    public IEnumerable<SkillSelectCell> ShownCells => cells.Where(cell => cell.Node.Active);

    /// <summary>
    /// Whether anything on the screen leads on: a card that can be paid for, a refresh that can, the redig or
    /// everything for an advert. The screen has no close button, so without any of these the player would be stuck.
    /// </summary>
    private bool CanAct =>
        ShownCells.Any(cell => Round.hasEnoughGold(cell.cost))
        || (refreshButton.Node.Active && Round.hasEnoughGold(cost))
        || redigButton.Node.Active
        || takeAllAdsButton.Node.Active;

    public void Init()
    {
        adsAllButtonClicked = 0;
        adsAllButtonLastWave = 1;
    }

    public bool canShowAllAdsButton() =>
        CheatMenu.Current is { alwaysShowAdsButton: true }
        || (adsAllButtonClicked < MostAdvertUses
            && Round.currentWave >= adsAllButtonLastWave + WavesBetweenAdverts
            && Round.currentChapter != 1);

    public void Refresh()
    {
        if (pickType != PickType.pickWithRarity)
        {
            Round.DecreaseGold(cost);
        }

        costIndex = Math.Min(costIndex + 1, costs.Count - 1);
        var offer = Draw();
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Node.Active = i < offer.Count;
            if (i < offer.Count)
            {
                var isAds = pickType == PickType.pickThreeAtStart && i == cells.Length - 1;
                cells[i].Init(offer[i], isFree: pickType != PickType.pickBetweenWave && !isAds, isAds);
            }
        }

        var canRefresh = Round.hasEnoughGold(cost);
        refreshButton.Node.Require<NormalButton>().SetInteractable(canRefresh);
        ShowPrice(refreshButton, cost, canRefresh);
        if (pickType == PickType.pickWithRarity)
        {
            refreshButton.Node.Active = cost <= 0;
        }
        else if (pickType == PickType.pickBetweenWave)
        {
            OfferTakeAll(offer);
        }
    }

    private static void ShowPrice(Button button, int price, bool isAffordable)
    {
        var cell = button.Node.Require<CostCell>();
        cell.Init(price);
        cell.Tint(SkillSelectCell.PriceColor(isAffordable));
    }

    private List<SkillSelectData> Draw()
    {
        var skills = SkillManager.Instance;
        switch (pickType)
        {
            case PickType.pickThreeAtStart:
                return skills.GetPickThreeSkills(cells.Length);
            case PickType.pickWithRarity:
                return lastSkills = skills.GetSkillsWithRarity(lastSkills, cells.Length, rarity);
            default:
                var offer = skills.GetPurchaseableSkills(lastSkills, cells.Length, true);
                return lastSkills = canShowAllAdsButton() ? skills.UpgradeOneSkill(offer, lastSkills) : offer;
        }
    }

    private void OfferTakeAll(List<SkillSelectData> offer)
    {
        // Taking all of an empty offer would close the screen with no card, and so with no step of the round.
        var hasCards = offer.Count > 0;
        var sum = offer.Sum(card => card.price);
        var canBuyAll = hasCards && offer.Count(card => card.price == 0) <= 1 && Round.hasEnoughGold(sum);
        takeAllButton.Node.Active = canBuyAll;
        takeAllAdsButton.Node.Active = hasCards && !canBuyAll && canShowAllAdsButton();
        ShowPrice(canBuyAll ? takeAllButton : takeAllAdsButton, sum, canBuyAll);
    }

    private void DealCards()
    {
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Deal(i * DealGap);
        }
    }
}
