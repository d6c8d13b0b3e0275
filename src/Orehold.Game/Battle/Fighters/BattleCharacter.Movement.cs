/*
 * Moves the fighter in two ways each frame: KeepApart nudges it off close neighbours, and Walk
 * takes it toward its goal. FightOrWalk calls Walk only when nothing makes the fighter hold its
 * ground. The two share isMoving with the footsteps: Move sets it with the walk clip, StopWalking
 * clears it.
 */
namespace Orehold.Game.Battle;

// Walking, and the push that keeps a side from standing in one spot.
public sealed partial class BattleCharacter
{
    private const float WalkFactor = 0.4f;
    private const float PushFactor = 0.1f;
    private const float PersonalSpace = 0.3f;

    public bool isMoving;

    private float moveTime;
    private float moveTimer;
    /// <summary>
    /// Flips between 0 and 1 at each due step and is appended to moveSFX, so two sounds alternate.
    /// </summary>
    private int moveSFXId;

    public bool canMove() => characterInfo.moveSpeed > 0;

    public void Move(BattleCharacter target)
    {
        // A special cast on the way ends in "Idle", and the fighter would slide on in that pose.
        if ((!isMoving || bodyRig.CurrentClip == "Idle") && aoeAttackData is not { specialAttackInfo.stopAttack: true })
        {
            isMoving = true;
            CurrentBody.PlayAnimation("Walk", loop: true);
        }

        UpdateFace(target);
    }

    public Vector2 CalculateSeparationForce()
    {
        var force = Vector2.Zero;
        foreach (var neighbour in Side.Around(Position, PersonalSpace))
        {
            var away = Position - neighbour.Position;
            // Nearer neighbours weigh more: one at 0.1 adds 10, one at 0.25 adds 4. One on the
            // same spot gives no direction and adds nothing, which avoids dividing by zero.
            force += away == Vector2.Zero ? away : away.Normalized() / away.Length();
        }

        return force;
    }

    private void KeepApart(float time)
    {
        // Normalizing keeps only the direction, so a denser crowd pushes no faster: a quarter of
        // walking pace, 0.1 against 0.4.
        if (canMove() && isReadyToAttack() && CalculateSeparationForce().Normalized() is var push && push != Vector2.Zero)
        {
            Position += push * (MoveSpeed * time * PushFactor);
        }
    }

    private void Walk(float time)
    {
        if (!canMove() || bodyRig.CurrentClip == "Attack")
        {
            return;
        }

        if (!isReadyToAttack())
        {
            Move(battle.mainGate);
            StepToward(Position - Vector2.UnitX, time);
        }
        else if (FindTargetInSeekRange() is not { } target)
        {
            StopWalking();
        }
        else
        {
            Move(target);
            if (currentTarget is not null)
            {
                var goal = target.Position;
                // The gate is approached straight across, at the fighter's own height.
                StepToward(new Vector2(KeepsToItsColumn ? Position.X : goal.X, target.isGate ? Position.Y : goal.Y), time);
            }
        }
    }

    private void StepToward(Vector2 goal, float time)
    {
        var (way, step) = (goal - Position, MoveSpeed * WalkFactor * time);
        // Landing on the goal when it is within one step prevents overshooting and jittering
        // around it.
        Position = way.Length() <= step ? goal : Position + (way.Normalized() * step);
    }

    private void StopWalking()
    {
        if (isMoving)
        {
            isMoving = false;
            PlayIdle();
        }
    }

    private void RunFootsteps(float time)
    {
        moveTimer = isMoving ? moveTimer + time : 0;
        if (!isMoving || moveTimer < moveTime)
        {
            return;
        }

        if (!string.IsNullOrEmpty(characterInfo.moveSFX))
        {
            SfxManager.Instance.PlaySkillOnce(characterInfo.moveSFX + moveSFXId);
        }

        (moveTimer, moveSFXId) = (0, 1 - moveSFXId);
    }
}
