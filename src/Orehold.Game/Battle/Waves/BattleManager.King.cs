/*
 * Picks the king's animations from blows on the gate and from the time fought, with a timer that
 * UpdateKing runs down and GateGetDamage restarts.
 */
namespace Orehold.Game.Battle;

// How the king takes the fight.
public sealed partial class BattleManager
{
    private const float KingSwitchAnimTime = 8;
    private const float wallGetAttackTime = 2;
    private const float GateNearlyDown = 0.2f;

    private float wallGetAttackTimer;
    private bool hasBeenAttackGateInThisWave;

    private static AnimationControllerBaseUI King => BattleArea.Instance.kingsAnim;

    public void GateGetDamage()
    {
        // The blow that felled the gate: the king has begun to mourn, and must not be interrupted.
        if (HasOutcome)
        {
            return;
        }

        if (mainGate.HPPercentage() < GateNearlyDown)
        {
            // Each blow restarts the two seconds, so steady blows don't restart the clip: of blows
            // at 0, 1 and 2.5 seconds, only the first plays it.
            if (wallGetAttackTimer <= 0)
            {
                King.PlayAnimationOnceWithFollowing("Underattack2", "Underattack3");
            }

            wallGetAttackTimer = wallGetAttackTime;
        }
        else if (!hasBeenAttackGateInThisWave)
        {
            hasBeenAttackGateInThisWave = true;
            King.PlayAnimationOnceWithFollowing("Underattack", "Idle2");
        }
    }

    private void UpdateKing(float dt)
    {
        wallGetAttackTimer -= dt;
        // True only for the step that crosses 8 seconds, such as 7.99 plus 0.02, provided
        // battleTimer doesn't include dt yet.
        if (battleTimer < KingSwitchAnimTime && battleTimer + dt >= KingSwitchAnimTime)
        {
            King.PlayAnimation("Idle2", true);
        }
    }
}
