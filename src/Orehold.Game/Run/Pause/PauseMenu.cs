/*
 * Lists the run's skills and minions as tiles while game time stands still. Show rebuilds both
 * shelves and sets the time scale to 0, and Hide sets it to 1. Pressing a skill tile fills and
 * places the one shared detail panel, while pressing a minion tile opens CardInfoMenu instead.
 * Between presses, isDetailUp remembers which side of a tile the panel was last put on.
 */
namespace Orehold.Game.Run;

/// <summary>The pause screen, where the player can look over what the run has brought so far.</summary>
public sealed class PauseMenu : MenuBase
{
    public const int Columns = 6;

    /// <summary>The gap between the middle of a cell and its detail panel.</summary>
    private const float DetailGap = 80;

    /// <summary>In cell widths, by column: keeps the detail panel of an outer cell on the screen.</summary>
    private static readonly float[] DetailShifts = [1.5f, 0.5f, 0, 0, -0.5f, -1.5f];

    public required Node pauseButton;
    public required Button settingButton;
    public required Button homeButton;
    public required Button bkButton;
    public required Node skillsParent;
    public required Node minionsParent;
    public required Node noSkillsHint;
    public required Node detailPanel;
    public required Node detailPanelArrow;
    public required IconWithRarity detailIcon;
    public required Label detailText;

    /// <summary>
    /// Must stay in step with the arrow, whose offset and scale are mirrored rather than set
    /// afresh.
    /// </summary>
    private bool isDetailUp = true;

    public override void Show(bool immediate)
    {
        base.Show(immediate: false);
        detailPanel.Active = false;
        Time.Scale = 0;
        ListSkills();
        ListMinions();
    }

    public override void Hide(bool immediate)
    {
        base.Hide(immediate);
        Time.Scale = 1;
    }

    protected override void OnStart()
    {
        base.OnStart();
        pauseButton.Require<Button>().Clicked += () => Show(false);
        bkButton.Clicked += () => detailPanel.Active = false;
        settingButton.Clicked += OpenMenu<SettingMenu>;
        homeButton.Clicked += SettingMenu.homeButtonLogic;
    }

    private static bool IsInUpperHalf(Node cell) => Scene.Camera.WorldToScreen(cell.Position).Y > Screen.Height / 2;

    private static PauseMenuCell AddCell(Node parent, Action<PauseMenuCell> click)
    {
        var cell = parent.Add(PauseLayout.Cell()).Require<PauseMenuCell>();
        cell.button.Clicked += () => click(cell);
        return cell;
    }

    private void ListSkills()
    {
        skillsParent.DestroyChildren();
        foreach (var (identifier, level) in SkillManager.Instance.skillLevelDict)
        {
            var info = CSVLoader.Instance.skillInfoDict[identifier];
            if (!info.isMinionGenerated)
            {
                AddCell(skillsParent, cell => ShowDetail(cell, info, level)).Init(info, level);
            }
        }

        // Counted after the filter, so the hint also appears when the run has skills but each is
        // marked isMinionGenerated.
        noSkillsHint.Active = skillsParent.Children.Count == 0;
    }

    private void ListMinions()
    {
        minionsParent.DestroyChildren();
        // Minions A, A and B give two tiles, counted 2 and 1. The first of a kind supplies the
        // picture and level for its tile.
        foreach (var kind in MinionManager.Instance.minions.GroupBy(minion => minion.characterInfo.identifier))
        {
            var info = kind.First().characterInfo;
            AddCell(minionsParent, _ => ShowMinion(info)).InitMinion(info, kind.Count());
        }
    }

    private void ShowMinion(CharacterInfo info)
    {
        detailPanel.Active = false;
        Scene.Find<CardInfoMenu>()!.Show(info, CardInfoMenuType.InBattle, false, false);
    }

    private void ShowDetail(PauseMenuCell cell, SkillInfo info, int level)
    {
        decideDetailedPanelPosition(cell);
        detailIcon.Init(info.icon, info.rarity);
        detailText.Text = info.descWithLevel(level);
        // Time.Scale is 0 while this screen is up, so a fade on game time would never leave zero
        // alpha.
        detailPanel.Faded(0).TweenAlpha(1, 0.12f).InRealTime();
    }

    private void decideDetailedPanelPosition(PauseMenuCell cell)
    {
        // The tile with index 7 is in column 1, so its shift is 0.5 × 140 = 70.
        var shift = DetailShifts[cell.Node.SiblingIndex % Columns] * skillsParent.Require<GridLayout>().CellSize.X;
        // The panel goes below a tile in the upper half and above one in the lower half. The two
        // sides are equal just when the panel is on the wrong side, so the arrow is mirrored once
        // per change.
        if (isDetailUp == IsInUpperHalf(cell.Node))
        {
            isDetailUp = !isDetailUp;
            detailPanelArrow.AnchoredPosition *= new Vector2(1, -1);
            detailPanelArrow.LocalScale *= new Vector2(1, -1);
        }

        // Position is the panel's bottom edge, so going below also subtracts its height: 300 high
        // gives -80 - 300 = -380. The arrow then moves back by the shift to keep pointing at the
        // tile.
        detailPanel.Position = cell.Node.ToWorld(new Vector2(shift, isDetailUp ? DetailGap : -DetailGap - detailPanel.Size.Y));
        detailPanelArrow.AnchoredPosition = detailPanelArrow.AnchoredPosition with { X = -shift };
        detailPanel.Active = true;
    }
}
