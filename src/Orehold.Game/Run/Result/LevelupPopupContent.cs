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

    /// <summary>Where the icon that unlocks the upgrade tab sets off from.</summary>
    public required Node upgradeIcon;

    public void Show(int oldLevel, int level)
    {
        Node.Active = true;
        originalLevel.Text = $"{oldLevel}";
        newLevel.Text = $"{level}";
        expBar.SetHP(0, 100);
        expBar.SetHPGradually(100, 100, FillTime);
        SetClosable(false);
        After(Wait.Seconds(FillTime), () =>
        {
            SetClosable(true);
            burst.PlayAnimation("Start", force: true);
            newLevel.Node.Parent!.PunchScale(0.3f, 0.4f).InRealTime();
        });
    }

    protected override void OnCreate() => closeButton.Clicked += () => PopupMenu.Current.Hide(false);

    private void SetClosable(bool isClosable) => closeButton.Node.Require<NormalButton>().SetInteractable(isClosable);
}
