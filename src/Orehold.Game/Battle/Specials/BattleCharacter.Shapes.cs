/*
 * Works out which opponents a timed special hits. getAOETargets empties the shared list, and the
 * shape then decides whether a circle, a sector in front of the caster or everybody in view is
 * added to it. An unknown shape, or a circle without a centre, leaves the list empty. A caller
 * that needs the result beyond the next call must copy it.
 */
namespace Orehold.Game.Battle;

// Whom the shape of a timed special covers.
public sealed partial class BattleCharacter
{
    private const float FanAngle = 40;

    /// <summary>A fan also catches whoever stands this close to the caster.</summary>
    private const float FanNearRadius = 1;

    private readonly List<BattleCharacter> covered = [];

    /// <summary>The list is reused by the fighter's next call.</summary>
    public List<BattleCharacter> getAOETargets(AOEAttackData data)
    {
        covered.Clear();
        var attributes = data.specialAttackInfo.Attributes;
        switch (data.shape)
        {
            case "circle" when CircleCentre(data) is { } centre:
                CoverCircle(battle.TargetsOf(this, attributes), centre, 2 * data.attackRange);
                break;
            case "fan":
                CoverSector(FanAngle, data.attackRange);
                // The sector has to come first: only CoverCircle checks for fighters already in
                // the list, so the other order could enter somebody twice.
                CoverCircle(battle.TargetsOf(this, attributes), Position, FanNearRadius);
                break;
            case "semiCircle":
                CoverSector(180, data.attackRange);
                break;
            case "all" or AOEAttackData.Single:
                covered.AddRange(battle.GetTargetsInVew(this));
                break;
        }

        return covered;
    }

    /// <summary>Spares the walk through the whole pool in the many frames in which nobody is near.</summary>
    private static bool Reaches(TargetPool pool, Vector2 centre, float radius) =>
        pool.Nearest(centre) is { } nearest && Vector2.Distance(nearest.Position, centre) <= radius;

    /// <summary>
    /// Null only if the last case finds neither a given position nor a living opponent to centre
    /// on.
    /// </summary>
    private Vector2? CircleCentre(AOEAttackData data) => data.specialAttackInfo.targetType switch
    {
        "self" => Position,
        "target" => data.sourcePos ?? Position,
        _ => data.targetPos ?? TargetPool.AnyOf(Opponents.Alive)?.Position,
    };

    private void CoverCircle(TargetPool pool, Vector2 centre, float radius)
    {
        if (!Reaches(pool, centre, radius))
        {
            return;
        }

        // Only entries from earlier shapes are searched for duplicates, not those that this loop
        // adds.
        var coveredBefore = covered.Count;
        foreach (var opponent in pool.Members)
        {
            if (Vector2.Distance(opponent.Position, centre) < radius && covered.IndexOf(opponent, 0, coveredBefore) < 0)
            {
                covered.Add(opponent);
            }
        }
    }

    private void CoverSector(float angle, float radius)
    {
        var pool = battle.TargetsOf(this);
        if (!Reaches(pool, Position, radius))
        {
            return;
        }

        var facing = IsFacingRight ? 1 : -1;
        foreach (var opponent in pool.Members)
        {
            var way = opponent.Position - Position;
            // Rounding can push the cosine slightly past 1, for which Acos would return NaN and
            // the opponent straight ahead would be missed.
            var cosine = Math.Clamp(way.Normalized().X * facing, -1, 1);
            // The angle spans both sides of the facing direction: 40 admits up to 20 degrees off
            // it, and 180 the whole half in front.
            if (way.Length() <= radius && float.RadiansToDegrees(MathF.Acos(cosine)) <= angle / 2)
            {
                covered.Add(opponent);
            }
        }
    }
}
