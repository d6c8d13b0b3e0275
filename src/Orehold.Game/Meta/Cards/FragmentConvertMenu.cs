/*
 * Confirms and carries out a conversion whose size the caller has worked out. Show stores the card
 * and the count, and Convert pays, saves and plays the flight before the screen closes by itself.
 */
namespace Orehold.Game.Meta;

/// <summary>Turns general fragments into those of one card.</summary>
public sealed class FragmentConvertMenu : MenuBase
{
    private const float FlightTime = 0.8f;
    /// <summary>
    /// The flight of 0.8 seconds and the card's jump of 0.2 fill this second exactly; lengthen it
    /// along with them.
    /// </summary>
    private const float CloseDelay = 1;

    public required Image fragment;
    public required CardInfoListCell cardCell;
    public required Label label;
    public required Button convertButton;
    public required CostCell costCell;

    /// <summary>What clears away while the fragment flies to the card.</summary>
    public required Node allContent;

    private CharacterInfo info = null!;
    private int convertCount;
    /// <summary>
    /// Where the fragment rests, noted at creation before a flight can move it.
    /// </summary>
    private Vector2 fragmentOriginPosition;

    public void Show(CharacterInfo card, int count)
    {
        (info, convertCount) = (card, count);
        // The last conversion left the fragment shrunk to nothing at the card's place, so it is
        // put back first.
        fragment.Node.KillTweens();
        fragment.Node.Scaled(1).AnchoredPosition = fragmentOriginPosition;
        allContent.Active = true;
        Show(false);
        cardCell.Init(card);
        label.Text = Kit.Term("ConvertFragment", count, Kit.Term("rarity" + card.rarity), card.generalFragmentCount);
        fragment.Sprite = SpriteUtils.GetFragmentSprite(card.rarity);
        costCell.Init(fragment.Sprite, count);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fragmentOriginPosition = fragment.Node.AnchoredPosition;
        convertButton.Clicked += Convert;
    }

    private void Convert()
    {
        AnalyticsManager.Instance.LogConvertFragmentADay();
        ResourceManager.Instance.SpendGeneralFragment(info.rarity, convertCount);
        ResourceManager.Instance.AddHeroFragment(info.identifier, convertCount);
        RewardLedger.Instance.SaveAtEndOfFrame();

        allContent.Active = false;
        // Follows the payment, so the card already shows the added fragments.
        cardCell.Init(info);
        // Both nodes have the same parent, so the card's position can serve as the target
        // directly.
        fragment.Node.TweenAnchoredPosition(cardCell.Node.AnchoredPosition, FlightTime);
        fragment.Node.TweenScale(0, FlightTime).Eased(Ease.InBack).OnComplete(() => cardCell.Node.PunchScale(0.2f, 0.2f));
        After(Wait.Seconds(CloseDelay), () => Hide(false));
        Scene.Find<CardInfoMenu>()?.UpdateView();
        OpenMenu<CardInfoListMenu>();
        SfxManager.Instance.PlayConvertFragmentSfx();
    }
}
