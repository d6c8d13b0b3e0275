/*
 * Works out which opponents a timed special hits. getAOETargets picks the test by the special's
 * shape and gathers the result in covered, using GetTargetsNearPos for circles and
 * FindObjectsInSector for fans and half circles. Both take their candidates from battle.TargetsOf
 * and first ask Reaches whether the nearest one is close enough.
 */
namespace Orehold.Game.Battle;

// Whom the shape of a timed special covers.
public sealed partial class BattleCharacter
{
    /// <summary>
    /// The full opening in degrees, so a fan reaches 20 to either side of the facing.
    /// </summary>
    private const float FanAngle = 40;

    /// <summary>A fan also catches whoever stands this close to the caster.</summary>
    private const float FanNearRadius = 1;

    private readonly List<BattleCharacter> covered = [];

    private Vector2 Facing => IsFacingRight ? Vector2.UnitX : -Vector2.UnitX;

    public IReadOnlyList<BattleCharacter> GetTargetInView() => battle.GetTargetsInVew(this);

    /// <summary>The list is reused by the fighter's next call.</summary>
    public List<BattleCharacter> getAOETargets(AOEAttackData data)
    {
        covered.Clear();
        var attributes = data.specialAttackInfo.Attributes;
        // A shape without a case here, or a circle without a centre, leaves the list empty.
        switch (data.shape)
        {
            case "circle" when CircleCentre(data) is { } centre:
                GetTargetsNearPos(centre, 2 * data.attackRange, attributes, covered);
                break;
            case "fan":
                FindObjectsInSector(Facing, FanAngle, data.attackRange, covered);
                // Comes after the sector, because only this method skips fighters already in the
                // list.
                GetTargetsNearPos(Position, FanNearRadius, attributes, covered);
                break;
            case "semiCircle":
                FindObjectsInSector(Facing, 180, data.attackRange, covered);
                break;
            case "all" or AOEAttackData.Single:
                // Copied, because the pool refills its own list in place while callers may be
                // hurting the fighters in this one.
                covered.AddRange(GetTargetInView());
                break;
        }

        return covered;
    }

    /// <summary>Spares the walk through the whole pool in the many frames in which nobody is near.</summary>
    private static bool Reaches(TargetPool pool, Vector2 centre, float radius) =>
        pool.Nearest(centre) is { } nearest && Vector2.Distance(nearest.Position, centre) <= radius;

    /// <summary>
    /// At the cast targetPos is still null, so the default centre is a random alive enemy.
    /// StartAreaAttack then stores the first covered fighter's position, and later hits centre
    /// there.
    /// </summary>
    private Vector2? CircleCentre(AOEAttackData data) => data.specialAttackInfo.targetType switch
    {
        "self" => Position,
        "target" => data.sourcePos ?? Position,
        _ => data.targetPos ?? TargetPool.AnyOf(battle.AllEnemies(this))?.Position,
    };

    /// <summary>Adds those that the list does not hold yet.</summary>
    private void GetTargetsNearPos(Vector2 centre, float radius, List<string> attributes, List<BattleCharacter> found)
    {
        var pool = battle.TargetsOf(this, attributes);
        if (!Reaches(pool, centre, radius))
        {
            return;
        }

        // Only entries from before this call can be duplicates, so the search stops there.
        var foundBefore = found.Count;
        foreach (var opponent in pool.Members)
        {
            if (Vector2.Distance(opponent.Position, centre) < radius && found.IndexOf(opponent, 0, foundBefore) < 0)
            {
                found.Add(opponent);
            }
        }
    }

    /// <summary>
    /// Asks for targets without attributes, so an enemy's sector covers only minions outside the
    /// wall, even when its special reaches inside.
    /// </summary>
    private void FindObjectsInSector(Vector2 direction, float angle, float radius, List<BattleCharacter> found)
    {
        var pool = battle.TargetsOf(this);
        if (!Reaches(pool, Position, radius))
        {
            return;
        }

        foreach (var opponent in pool.Members)
        {
            var way = opponent.Position - Position;
            // Rounding can push the product just past 1, where Acos gives NaN and a fighter
            // straight ahead would be missed.
            var cosine = Math.Clamp(Vector2.Dot(way.Normalized(), direction), -1, 1);
            if (way.Length() <= radius && float.RadiansToDegrees(MathF.Acos(cosine)) <= angle / 2)
            {
                found.Add(opponent);
            }
        }
    }
}
