/*
 * Shows one offered card with its price, and takes it when it is bought. Init stores the offer,
 * settles what a press costs and fills in the pictures and texts; it has to run before purchase,
 * because data is null until then. Deal plays the entrance, and purchase hands the card to the
 * PickSkillMenu above the cell and pays for it, or starts an advert first. PaintAheadAs and
 * ShowCard both read PicturesOf, so the pictures prepared early are the ones shown later.
 */
namespace Orehold.Game.Run;

/// <summary>One card on the pick screen, with its price below it.</summary>
public sealed class SkillSelectCell : Component
{
    private const int Legendary = 3;
    private const float DealTime = 0.4f;

    public required Label skillName;
    public required Label skillDesc;
    public required Label rarityName;
    public required CostCell costCell;
    public required Button button;
    public required Node adsImage;
    public required Image border;
    public required Image iconBK;
    public required Image icon;
    public required Image iconTopRight;
    public required Image titleIcon;
    public required Image titleBK;
    public required Image rarityBK;
    public required Image priceBK;
    public required LevelAsIcons levelIcons;
    public required Node repeatableNote;
    public required Node legendaryShine;

    /// <summary>Everything that moves; the cell's own node stays where its row puts it.</summary>
    public required Node body;

    public SkillSelectData data { get; private set; } = null!;

    /// <summary>What a press charges, which is not always the card's price.</summary>
    public int cost { get; private set; }

    public bool isFree { get; private set; }

    public bool isAds { get; private set; }

    private PickSkillMenu Menu => Node.FindAbove<PickSkillMenu>()!;

    public static Color PriceColor(bool isAffordable) => isAffordable ? Color.White : Color.Red;

    public void Init(SkillSelectData data, bool isFree, bool isAds)
    {
        this.data = data;
        this.isFree = isFree;
        this.isAds = isAds;
        // A card priced 30 costs 30 here, but 0 when it is free or paid for by an advert. The gold
        // check below uses this figure, not the card's price.
        cost = isFree || isAds ? 0 : data.price;
        ShowCard(data.info, data.level);

        var isAffordable = GameRoundManager.Instance.hasEnoughGold(cost);
        button.Interactable = isAffordable;
        // The advert is tested first, so such a card is yellow whatever the gold; the other two
        // colours follow the gold check.
        priceBK.Sprite = Assets.Sprite(isAds ? "ui/button-yellow" : isAffordable ? "ui/button-green" : "ui/button-gray");
        adsImage.Active = isAds;
        costCell.Node.Active = !isAds;
        // A free card shows the word alone, so the icon beside the amount is hidden.
        costCell.icon.Node.Active = !isFree;
        costCell.Init(isFree ? Kit.Term("Free") : $"{cost}");
        costCell.Tint(PriceColor(isAffordable));
    }

    /// <summary>Takes the card, which leaps out of the row. An advert's card has to wait for the advert.</summary>
    public void purchase(bool free)
    {
        // A press on an advert card ends here with nothing selected or charged. The callback asks
        // the menu to take this cell with free set to true, which is what lets a call get past
        // this check.
        if (isAds && !free)
        {
            Menu.WatchAdvert("TakeStartPickThreeAdsOne", () => Menu.Take([this], free: true));
            return;
        }

        Menu.SelectCard(data);
        // Both flags matter: a card taken with free set to true may still have a cost above zero,
        // as Init worked that out from isFree and isAds alone.
        if (!free && !isFree)
        {
            GameRoundManager.Instance.DecreaseGold(cost);
        }

        // A press may come while the card is still being dealt; without this the deal's tweens
        // would go on pulling scale and position against the leap.
        body.KillTweens();
        body.TweenScale(1.25f, 0.15f).InRealTime();
        body.TweenAnchoredPosition(new Vector2(0, 120), 0.15f).InRealTime();
    }

    public void Deal(float delay)
    {
        // The start values are set before the delayed tweens, so a card waiting its turn is
        // transparent, small and 260 below its place. The fade takes a third of DealTime, about
        // 0.13 s, so the card is solid well before it settles.
        body.KillTweens();
        body.Faded(0).TweenAlpha(1, DealTime / 3).Delayed(delay).InRealTime();
        body.Scaled(0.6f).TweenScale(1, DealTime).Eased(Ease.OutBack).Delayed(delay).InRealTime();
        body.At(0, -260).TweenAnchoredPosition(Vector2.Zero, DealTime).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }

    /// <summary>Has the pictures that the card would show for the row painted ahead, at the size that the card has now.</summary>
    public void PaintAheadAs(SkillInfo info)
    {
        foreach (var (image, sprite) in PicturesOf(info))
        {
            // There is nothing to paint for a missing picture. ShowCard does assign the null,
            // which keeps an earlier card's picture from staying on.
            if (sprite is not null)
            {
                PaintAhead.Image(image, sprite);
            }
        }
    }

    /// <summary>
    /// Pairs each image with its picture for this card. A picture added here is both shown and
    /// painted ahead; one set elsewhere would miss the second.
    /// </summary>
    private (Image Image, Sprite? Sprite)[] PicturesOf(SkillInfo info) =>
    [
        (border, Assets.Sprite($"cardBorder/Icon_Card_{info.rarity}")),
        (rarityBK, SpriteUtils.RarityBkSprite(info.rarity)),
        (iconTopRight, SpriteUtils.RaritySprite(info.rarity)),
        (iconBK, SpriteUtils.GetSkillBKSprite(info.type)),
        (titleIcon, SpriteUtils.GetTypeIconSprite(info.type)),
        (titleBK, SpriteUtils.TypeBkSprite(info.type)),
        (icon, info.icon),
    ];

    private void ShowCard(SkillInfo info, int level)
    {
        foreach (var (image, sprite) in PicturesOf(info))
        {
            image.Sprite = sprite;
        }

        rarityName.Text = Kit.Term("rarity" + info.rarity);
        legendaryShine.Active = info.rarity == Legendary;
        skillName.Text = Kit.Term("CardType_" + info.type);
        skillDesc.Text = StringUtil.AddColorToLinks(info.localizationDescWithData(level));
        levelIcons.Init(level, info.maxLevel);
        // Judged by the highest level the card can reach, not by the level it has now.
        repeatableNote.Active = info.maxLevel > CardLayout.MostStars;
    }
}
