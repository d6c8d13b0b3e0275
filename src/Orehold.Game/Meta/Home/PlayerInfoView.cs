namespace Orehold.Game.Meta;

/// <summary>The player's level and experience, in the header.</summary>
public sealed class PlayerInfoView : Component
{
    public required HPBar expBar;
    public required Label level;

    public void UpdateView()
    {
        var player = PlayerManager.Instance;
        expBar.SetHP(player.exp, player.upgradeNeedExp);
        level.Text = Kit.Term("playerLevel", player.level);
    }
}
