namespace Orehold.Game.Run;

/// <summary>Gathers figures in loose rings around the origin, each as near to it as the others leave room for.</summary>
/// <param name="overlapFactor">The share of their two radii that two figures keep between them.</param>
public sealed class CrowdPlacement(float overlapFactor)
{
    private const float FarthestRing = 100;
    private const float ringStep = 0.5f;
    private const float angleStep = 10;
    private const float randomValue = 0.2f;

    private readonly List<(Vector2 Position, float Radius)> placed = [];

    /// <summary>The middle of the crowd's extent, and how far from there it reaches.</summary>
    public (Vector2 Center, float Reach) Measure()
    {
        var min = placed.Aggregate(Vector2.Zero, (corner, figure) => Vector2.Min(corner, figure.Position));
        var max = placed.Aggregate(Vector2.Zero, (corner, figure) => Vector2.Max(corner, figure.Position));
        var center = (min + max) / 2;
        return (center, placed.Max(figure => (float?)(Vector2.Distance(figure.Position, center) + figure.Radius)) ?? 0);
    }

    public void Clear() => placed.Clear();

    /// <summary>Takes a place for one more figure; null when there is none.</summary>
    public Vector2? Place(float radius)
    {
        foreach (var candidate in placed.Count == 0 ? [Vector2.Zero] : Candidates(radius))
        {
            if (IsValidPosition(candidate, radius))
            {
                placed.Add((candidate, radius));
                return candidate;
            }
        }

        return null;
    }

    private static IEnumerable<Vector2> Candidates(float radius)
    {
        for (var distance = radius * 0.5f; distance < FarthestRing; distance += ringStep)
        {
            for (var angle = 0f; angle < 360; angle += angleStep)
            {
                yield return Angles.Direction(angle) * distance * (1 + Dice.Range(-randomValue, 0f));
            }
        }
    }

    private bool IsValidPosition(Vector2 candidate, float radius) =>
        placed.TrueForAll(figure => Vector2.Distance(figure.Position, candidate) >= (figure.Radius + radius) * overlapFactor);
}
