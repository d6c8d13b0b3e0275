/*
 * Moves a fighter from the X of the walk-in point to startPosition, in one level leg or, for a row
 * marked as outside, in two legs by way of a random point in the gate area. WalkIn waits out each
 * WalkFromAToB before it goes on. The tween in there sets position, draw order and alpha together
 * through Place.
 */
namespace Orehold.Game.Battle;

// A new minion's walk to its place.
public sealed partial class BattleCharacter
{
    private const float WallHalfWidth = 0.4f;

    public required MoveController moveController;

    public IEnumerator<Wait> WalkIn(float time, bool alwayStrightLineWalke)
    {
        var field = Node.Parent!;
        var entryX = field.ToLocal(battle.walkInPoint.Position).X;
        if (alwayStrightLineWalke || !Traits.IsOutside)
        {
            yield return Wait.For(WalkFromAToB(new Vector2(entryX, startPosition.Y), startPosition, time));
        }
        else
        {
            var aroundGate = battle.gateAreaGeneration.GenerateRandomPosition([]);
            var toGate = MathF.Abs(aroundGate.X - entryX);
            // The first leg is level, so its length is the difference in X alone. Time is shared
            // by length to keep one pace: with 6 to the gate, 2 beyond it and 4 seconds, the legs
            // take 3 and 1.
            var timeToGate = time * toGate / (toGate + Vector2.Distance(aroundGate, startPosition));
            BattleArea.Instance.OpenGate();
            yield return Wait.For(WalkFromAToB(new Vector2(entryX, aroundGate.Y), aroundGate, timeToGate));
            yield return Wait.For(WalkFromAToB(aroundGate, startPosition, time - timeToGate));
        }

        BattleArea.Instance.CloseGate();
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> WalkFromAToB(Vector2 a, Vector2 b, float time)
    {
        Place(0);
        CurrentBody.PlayAnimation("Walk", loop: true);
        moveController.StartSpawnDust();
        Tween.Number(Node, 0, 1, time, Place).Eased(Ease.Linear);
        yield return Wait.Seconds(time);
        moveController.StopSpawnDust();
        PlayIdle();

        void Place(float progress)
        {
            Position = Vector2.Lerp(a, b, progress);
            UpdateDrawOrder();
            // Full alpha is forced only at the end of the last leg; at the gate point the faded
            // share still applies.
            Node.Alpha = progress < 1 || b != startPosition ? ShareOutsideTheWall() : 1;
        }
    }

    /// <summary>The wall is drawn behind every fighter, so one that passes through it fades out for those steps.</summary>
    private float ShareOutsideTheWall()
    {
        // Alpha is 0 up to 0.4 from the middle line and 1 from 0.8 on; at 0.6 it is 0.6 / 0.4 - 1
        // = 0.5.
        var fromMiddle = MathF.Abs(Position.X - (battle.mainGate.Position.X - WallHalfWidth));
        return Math.Clamp((fromMiddle / WallHalfWidth) - 1, 0, 1);
    }
}
