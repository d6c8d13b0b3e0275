/*
 * Shows either a skill or a kind of minion on the same tile, depending on whether Init or
 * InitMinion is called after it is built. Both go through Dress, which sets the shared pictures
 * and switches between stars and minion labels.
 */
namespace Orehold.Game.Run;

/// <summary>A small tile for one of the run's cards, or for one kind of minion.</summary>
public sealed class PauseMenuCell : Component
{
    public required Button button;
    public required Image boarder;
    public required Image icon;
    public required Label minionCount;
    public required Label minionLevel;
    public required LevelAsIcons levelAsIcons;
    public required Node descPanel;

    /// <summary>
    /// Stays null on a minion tile, for which ShowDescPanel then shows an empty text.
    /// </summary>
    private SkillInfo? skillInfo;
    private int level;

    public void Init(SkillInfo info, int level)
    {
        skillInfo = info;
        this.level = level;
        Dress(info.icon, info.type, isMinion: false);
        levelAsIcons.Init(level, info.maxLevel);
    }

    public void InitMinion(CharacterInfo info, int count)
    {
        Dress(info.icon, info.type, isMinion: true);
        minionCount.Text = $"{count}";
        minionLevel.Text = Kit.Term("pauseMinionLevel", info.level);
    }

    public void ShowDescPanel()
    {
        descPanel.Active = true;
        descPanel.Require<Label>().Text = skillInfo?.descWithLevel(level) ?? "";
    }

    public void HideDescPanel() => descPanel.Active = false;

    /// <summary>
    /// The minion's level and the stars occupy the same place at the tile's lower edge, so just one
    /// of them is switched on.
    /// </summary>
    private void Dress(Sprite? picture, string type, bool isMinion)
    {
        icon.Sprite = picture;
        boarder.Sprite = SpriteUtils.GetSkillBKSprite(type);
        minionCount.Node.Active = minionLevel.Node.Active = isMinion;
        levelAsIcons.Node.Active = !isMinion;
    }
}
