/*
 * Draws random points in the rectangle around the node's local position until one keeps
 * minDistance from the points given, or maxAttempts runs out. The minion and enemy methods collect
 * the places already in use through ApartFrom and hand them to GenerateRandomPosition, which does
 * the drawing.
 */
namespace Orehold.Game.Battle;

/// <summary>Draws points of the battlefield inside its node's rectangle, apart from others where there is room.</summary>
public sealed class RandomSpritePositionGeneration : Component
{
    public float minDistance = 1;
    public int maxAttempts = 50;

    /// <summary>
    /// Scratch space, refilled at each call to save an allocation.
    /// </summary>
    private readonly List<Vector2> taken = [];

    public Box areaCollider => Box.Around(Node.LocalPosition, Node.Size);

    /// <summary>The first draw that is clear of every existing point, or else the least crowded one.</summary>
    public Vector2 GenerateRandomPosition(IReadOnlyList<Vector2> existing)
    {
        var area = areaCollider;
        // The centre is the answer when no draw has any room at all or maxAttempts is zero. With
        // minDistance 1, draws with room 0.4, 0.7 and 0.6 give the second.
        var (best, bestRoom) = (area.Center, 0f);
        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            var point = new Vector2(Dice.Range(area.Min.X, area.Max.X), Dice.Range(area.Min.Y, area.Max.Y));
            var room = DistanceToNearest(point, existing);
            if (room >= minDistance)
            {
                return point;
            }

            if (room > bestRoom)
            {
                (best, bestRoom) = (point, room);
            }
        }

        return best;
    }

    /// <summary>
    /// Minions are kept apart by their starting places, wherever they stand now; enemies by their
    /// current positions.
    /// </summary>
    public Vector2 GenerateRandomPositionForMinion() =>
        ApartFrom(MinionManager.Instance.minions, static minion => minion.startPosition);

    public Vector2 GenerateRandomPositionForEnemy() =>
        ApartFrom(BattleManager.Instance.allBattleEnemies, static enemy => enemy.Node.LocalPosition);

    public Vector2 GenerateMiddlePosition() => areaCollider.Center;

    /// <summary>
    /// Stores the place as startPosition too, so that later draws for minions keep clear of it once
    /// the newcomer is in the minion list.
    /// </summary>
    public void GenerateNewRandomPosition(Node newcomer)
    {
        newcomer.LocalPosition = GenerateRandomPositionForMinion();
        newcomer.Get<BattleCharacter>()?.startPosition = newcomer.LocalPosition;
    }

    protected override void OnCreate()
    {
        if (Node.Size == Vector2.Zero)
        {
            Log.Error($"No box area was found on {Node}: give it a size to define the spawn area.");
        }
    }

    private static float DistanceToNearest(Vector2 point, IReadOnlyList<Vector2> others)
    {
        // With no others the result stays infinite, so the first draw is accepted. Squares are
        // compared and one root is taken at the end: 9 and 4 give 2.
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < others.Count; i++)
        {
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, others[i]));
        }

        return MathF.Sqrt(nearest);
    }

    private Vector2 ApartFrom(List<BattleCharacter> fighters, Func<BattleCharacter, Vector2> placeOf)
    {
        taken.Clear();
        foreach (var fighter in fighters)
        {
            taken.Add(placeOf(fighter));
        }

        return GenerateRandomPosition(taken);
    }
}
