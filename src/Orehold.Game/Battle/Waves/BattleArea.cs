/*
 * Shows the gate's state by switching nodes in two independent pairs: whole or broken, and open or
 * closed. Each gate method sets both nodes of its pair, so one is shown and the other hidden. The
 * fields start as null and must be assigned before Init.
 */
namespace Orehold.Game.Battle;

/// <summary>The scenery that a run acts on: the landscape, the gate's looks, the king and his machine.</summary>
public sealed class BattleArea : Singleton<BattleArea>, ISceneManager
{
    public Node goodGate = null!;
    public Node goodGateOpen = null!;
    public Node goodGateClosed = null!;
    public Node brokenGate = null!;
    public Node gateBottomLeft = null!;
    public WorldSprite bkSprite = null!;
    public AnimationControllerBaseUI kingsAnim = null!;
    public AnimationControllerBaseUI miningMachineAnim = null!;
    public AnimationControllerBaseUI brokenAnim = null!;

    public void Init()
    {
        // Breaking the gate leaves the open and closed nodes as they were, so both pairs are
        // reset.
        ReviveGate();
        CloseGate();
    }

    public void OpenGate() => (goodGateOpen.Active, goodGateClosed.Active) = (true, false);

    public void CloseGate() => (goodGateOpen.Active, goodGateClosed.Active) = (false, true);

    public void BreakGate()
    {
        (goodGate.Active, brokenGate.Active) = (false, true);
        brokenAnim.PlayAnimation("Start", false, true);
        SfxManager.Instance.PlayOneShot("GateBroken", false);
    }

    public void ReviveGate() => (goodGate.Active, brokenGate.Active) = (true, false);
}
