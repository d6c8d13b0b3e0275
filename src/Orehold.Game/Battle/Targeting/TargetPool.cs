/*
 * Keeps one side's fighters that pass a filter and answers random and nearest-fighter queries
 * about them. Queries on a pool go through Members, which refills the list when side.Renew reports
 * that the stamp is out of date. Refill also empties the height-sorted copy, and the next Search
 * rebuilds it, so a pool that is never searched pays for no sorting.
 */
using System.Runtime.InteropServices;

namespace Orehold.Game.Battle;

/// <summary>The fighters of a side that can be targeted now and pass a test. Of two equally near, the older wins.</summary>
internal sealed class TargetPool(SideIndex side, Func<BattleCharacter, bool> admits)
{
    private readonly List<BattleCharacter> members = [];

    // The members from the bottom of the field to the top, so that a search can start level with the seeker and stop early.
    private readonly List<float> heights = [];
    /// <summary>
    /// Runs parallel to heights. Member is an index into members, so it also tells age: the lower
    /// index is the older fighter.
    /// </summary>
    private readonly List<(float X, int Member)> byHeight = [];
    private (float Min, float Max) across;
    private SideIndex.Stamp stamp;

    /// <summary>In the order of the side's alive list.</summary>
    public List<BattleCharacter> Members
    {
        get
        {
            if (side.Renew(ref stamp))
            {
                Refill();
            }

            return members;
        }
    }

    public static BattleCharacter? AnyOf(List<BattleCharacter> fighters) =>
        fighters.Count == 0 ? null : fighters[Dice.Range(0, fighters.Count)];

    public BattleCharacter? Any() => AnyOf(Members);

    public BattleCharacter? Nearest(Vector2 point) => Search(point, acrossWeight: 1);

    public BattleCharacter? NearestLevelWith(float y) => Search(new Vector2(0, y), acrossWeight: 0);

    /// <summary>
    /// Walks in age order and replaces only on a strictly smaller distance, so the older of two
    /// equals stays.
    /// </summary>
    public BattleCharacter? NearestAcross(float x, List<BattleCharacter> except)
    {
        var (nearest, best) = ((BattleCharacter?)null, float.MaxValue);
        foreach (var fighter in Members)
        {
            var distance = MathF.Abs(fighter.Position.X - x);
            if (distance < best && !except.Contains(fighter))
            {
                (nearest, best) = (fighter, distance);
            }
        }

        return nearest;
    }

    private BattleCharacter? Search(Vector2 point, float acrossWeight)
    {
        if (Members.Count == 0)
        {
            return null;
        }

        SortByHeight();
        // How far the point lies outside the members' span of X, or zero within it. With members
        // from 2 to 5 and the point at 0 it is 2, so nobody can be nearer than 4 plus the squared
        // height difference.
        var gap = acrossWeight * (Math.Clamp(point.X, across.Min, across.Max) - point.X);
        var found = heights.BinarySearch(point.Y);
        // Without an exact match BinarySearch returns the complement of the insertion point:
        // heights 1, 3, 5 and a point at 4 give ~2, so one sweep starts at 5 and the other at 3.
        var level = found >= 0 ? found : ~found;
        var (nearest, best) = (0, float.MaxValue);
        Sweep(from: level, step: 1);
        Sweep(from: level - 1, step: -1);
        return members[nearest];

        void Sweep(int from, int step)
        {
            for (var i = from; i >= 0 && i < heights.Count; i += step)
            {
                var (dx, dy) = (acrossWeight * (byHeight[i].X - point.X), heights[i] - point.Y);
                // Height differences only grow along a sweep, so nothing further on can win. An
                // equal bound goes on, as an older fighter may still tie.
                if ((gap * gap) + (dy * dy) > best)
                {
                    return;
                }

                var distance = (dx * dx) + (dy * dy);
                if (distance < best || (distance == best && byHeight[i].Member < nearest))
                {
                    (nearest, best) = (byHeight[i].Member, distance);
                }
            }
        }
    }

    private void Refill()
    {
        members.Clear();
        heights.Clear();
        byHeight.Clear();
        foreach (var fighter in side.Alive)
        {
            if (fighter.canBeTargeted() && admits(fighter) && fighter.isReadyToAttack())
            {
                members.Add(fighter);
            }
        }
    }

    private void SortByHeight()
    {
        // Filled heights mean that the order still fits members, since Refill clears both
        // together.
        if (heights.Count > 0)
        {
            return;
        }

        across = (float.MaxValue, float.MinValue);
        for (var i = 0; i < members.Count; i++)
        {
            var position = members[i].Position;
            heights.Add(position.Y);
            byHeight.Add((position.X, i));
            across = (MathF.Min(across.Min, position.X), MathF.Max(across.Max, position.X));
        }

        // Sorts heights and moves byHeight along with it, which keeps the two parallel.
        CollectionsMarshal.AsSpan(heights).Sort(CollectionsMarshal.AsSpan(byHeight));
    }
}
