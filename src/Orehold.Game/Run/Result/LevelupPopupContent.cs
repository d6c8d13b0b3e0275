/*
 * Plays the level-up in two steps. Show writes both levels, hides the glory, locks the close
 * button and fills the bar; after FillTime a callback unlocks the button, plays the burst and pops
 * the badge.
 */
namespace Orehold.Game.Run;

/// <summary>Celebrates a new player level.</summary>
public sealed class LevelupPopupContent : PopupContent
{
    private const float FillTime = 1;

    public required Label originalLevel;
    public required Label newLevel;
    public required HPBar expBar;
    public required AnimationControllerBaseUI burst;
    public required Button closeButton;

    /// <summary>What appears around the new level once the bar is full.</summary>
    public required Node glory;

    /// <summary>Where the icon that unlocks the upgrade tab sets off from.</summary>
    public required Node upgradeIcon;

    /// <summary>
    /// The picture that holds the number, so that scaling it takes both along.
    /// </summary>
    private Node Badge => newLevel.Node.Parent!;

    public void Show(int oldLevel, int level)
    {
        Node.Active = true;
        originalLevel.Text = $"{oldLevel}";
        newLevel.Text = $"{level}";
        glory.Active = false;
        // Growth, bar and the wait below share FillTime, so the burst comes as the bar gets full.
        Badge.Scaled(0.5f).TweenScale(0.8f, FillTime).Eased(Ease.InQuad);
        expBar.SetHP(0, 100);
        expBar.SetHPGradually(100, 100, FillTime);
        SetClosable(false);
        After(Wait.Seconds(FillTime), () =>
        {
            SetClosable(true);
            burst.PlayAnimation("Start", force: true);
            glory.Active = true;
            // Ends the slow growth first, so that it cannot overwrite the scale of the pop.
            Badge.KillTweens();
            Badge.Scaled(1.5f).TweenScale(1, 0.35f).Eased(Ease.OutBack).InRealTime();
        });
    }

    protected override void OnCreate() => closeButton.Clicked += () => PopupMenu.Current.Hide(false);

    private void SetClosable(bool isClosable) => closeButton.Node.Require<NormalButton>().SetInteractable(isClosable);
}
