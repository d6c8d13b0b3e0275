/*
 * Moves one strip, bothMenu, to the position of a battle or a mine marker, and switches the mine's
 * items along with it. Both public methods go through MoveTo, and ShowMine also starts either the
 * tutorial or the mining.
 */
namespace Orehold.Game.Run;

/// <summary>Slides the run's strip between the battlefield and the mine below it.</summary>
public sealed class Menus : Singleton<Menus>, ISceneManager
{
    public const float moveTime = 0.5f;

    public Node bothMenu = null!;
    public Node bothMenuBattlePosition = null!;
    public Node bothMenuMinePosition = null!;
    public Node mineItems = null!;

    /// <summary>Plain colour above and below the painted strip, for screens taller than it.</summary>
    public Image fillSky = null!;
    public Image fillMine = null!;

    public void ShowBattle(bool skipMove)
    {
        MoveTo(bothMenuBattlePosition, skipMove);
        mineItems.Active = false;
    }

    public void ShowMine(bool skipMove = false)
    {
        MoveTo(bothMenuMinePosition, skipMove);
        mineItems.Active = true;
        if (GameRoundManager.Instance.shouldShowTutorial())
        {
            Run(MineTutorial.Instance.ShowTutorial());
        }
        else
        {
            MineHooksMainController.Instance.startMining = true;
        }

        // Runs after either branch, so startMining is already set when the hooks are reset.
        MineHooksMainController.Instance.Reset();
    }

    private void MoveTo(Node marker, bool atOnce)
    {
        // Without this, a slide still running from an earlier call would keep pulling the strip
        // towards its old marker.
        bothMenu.KillTweens();
        if (atOnce)
        {
            bothMenu.Position = marker.Position;
        }
        else
        {
            bothMenu.TweenPosition(marker.Position, moveTime);
        }
    }
}
