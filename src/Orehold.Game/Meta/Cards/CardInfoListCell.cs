/*
 * Shows one card, either locked or unlocked, and keeps it for a later press. Init may be called
 * again with the same or another card, and that is how the cards tab, the detail screen and the
 * conversion screen refresh it. Open needs an earlier Init, since it reads the card stored there.
 */
namespace Orehold.Game.Meta;

/// <summary>A hero card with its level and its fragments towards the next.</summary>
public sealed class CardInfoListCell : Component
{
    public required Image BK;
    public required Image characterIcon;
    public required HPBar progressBar;
    public required Image typeIcon;
    public required Label levelLabel;
    public required Node lockedObj;
    public required Node unlockedObj;
    public required Node canUpgradeObj;
    public required Node canFragmentUpgradeObj;

    public CharacterInfo characterInfo { get; private set; } = null!;

    public void Init(CharacterInfo card)
    {
        characterInfo = card;
        var isUnlocked = card.isUnlocked;
        BK.Sprite = SpriteUtils.GetCardInfoCellBKSprite(card.rarity);
        unlockedObj.Active = isUnlocked;
        lockedObj.Active = !isUnlocked;
        characterIcon.Sprite = card.icon;
        characterIcon.Color = isUnlocked ? Color.White : Color.Black.WithAlpha(0.6f);
        // The type, level and progress parts lie inside unlockedObj, so a locked card leaves them
        // as they are, out of sight.
        if (isUnlocked)
        {
            typeIcon.Sprite = SpriteUtils.GetTypeIconOutlineSprite(card.type);
            levelLabel.Text = Kit.Term("cardLevel", card.level);
            ShowProgress(card);
        }
    }

    /// <summary>Opens the card, or tells how it is unlocked.</summary>
    public void Open()
    {
        if (characterInfo.isUnlocked)
        {
            // Without a detail screen in the scene the press does nothing.
            Scene.Find<CardInfoMenu>()?.Show(characterInfo, CardInfoMenuType.Upgradable);
        }
        else
        {
            ToastManager.Instance.AddToast(UnlockHint(characterInfo.skill));
        }
    }

    private static string UnlockHint(string skill)
    {
        var tables = CSVLoader.Instance;
        // A rank takes precedence over a chapter. A skill without a rank must be listed in the
        // unlockCard of some chapter, because First throws when it finds none.
        return tables.skillInfoDict[skill].unlockRankInfo is { } rank
            ? Kit.Term("UnlockCardTips", rank.level)
            : Kit.Term("UnlockCardChapterTips",
                tables.chapterInfoDict.Values.First(row => row.unlockCard.Contains(skill)).chapter);
    }

    private void ShowProgress(CharacterInfo card)
    {
        canUpgradeObj.Active = card.canUpgrade;
        canFragmentUpgradeObj.Active = CardInfoMenu.ConversionWouldUpgrade(card);
        canFragmentUpgradeObj.Require<Image>().Sprite = SpriteUtils.GetFragmentSprite(card.rarity);
        // Being at the highest level is tested first, so it wins over the fragment count. The
        // result completes the name of the art, as in "fragmentProgress_filled".
        var look = card.isAtMaxLevel ? "max" : card.hasEnoughSelfFragmentToUpgrade ? "filled" : "notFill";
        progressBar.fill.Sprite = Kit.Art("cardUpgradeBK/fragmentProgress_" + look);
        // There is no next level to count towards, so the bar is set full by hand instead of from
        // a fragment count.
        if (card.isAtMaxLevel)
        {
            progressBar.fill.Fill = 1;
            progressBar.xpText?.Text = Kit.Term("cardLevelMax");
        }
        else
        {
            progressBar.SetHP(card.heroFragmentCount, card.requiredFragmentToUpgrade);
        }
    }
}
