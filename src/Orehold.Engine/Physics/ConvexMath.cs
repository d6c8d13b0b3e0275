/*
 * Tests convex polygons by looking for a line that separates them, trying only the directions of
 * their edges. ClosestPoint uses the same test to tell whether a point is inside, and otherwise
 * walks the edges. Corners must be in order around the polygon, and the last joins the first.
 */
namespace Orehold.Engine.Physics;

/// <summary>Overlap and distance of convex polygons, whichever way round their corners run.</summary>
internal static class ConvexMath
{
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b) =>
        !HasGapAlongEdge(a, b) && !HasGapAlongEdge(b, a);

    public static Vector2 ClosestPoint(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        if (!HasGapAlongEdge(polygon, [point]))
        {
            return point;
        }

        var best = polygon[0];
        for (var i = 0; i < polygon.Length; i++)
        {
            var edge = polygon[(i + 1) % polygon.Length] - polygon[i];
            // Clamping keeps the foot of the perpendicular on the edge. A repeated corner gives 0
            // / 0, and Nearer then keeps the earlier best, as comparing with NaN is false.
            var along = Math.Clamp(Vector2.Dot(point - polygon[i], edge) / edge.LengthSquared(), 0, 1);
            best = Nearer(point, best, polygon[i] + (edge * along));
        }

        return best;
    }

    public static Vector2 Nearer(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(point, b) < Vector2.DistanceSquared(point, a) ? b : a;

    private static bool HasGapAlongEdge(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var edge = polygon[(i + 1) % polygon.Length] - polygon[i];
            // Its length doesn't matter, since both shadows are stretched alike.
            var axis = new Vector2(edge.Y, -edge.X);
            var (own, others) = (Shadow(polygon, axis), Shadow(other, axis));
            // Strict comparisons, so polygons that merely touch count as overlapping.
            if (own.Max < others.Min || others.Max < own.Min)
            {
                return true;
            }
        }

        return false;
    }

    private static (float Min, float Max) Shadow(ReadOnlySpan<Vector2> polygon, Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var corner in polygon)
        {
            var place = Vector2.Dot(corner, axis);
            (min, max) = (float.MinNative(min, place), float.MaxNative(max, place));
        }

        return (min, max);
    }
}
