namespace Orehold.Game.Run;

/// <summary>Gathers figures in loose rings around the origin, each as near to it as the others leave room for.</summary>
/// <param name="overlapFactor">The share of their two radii that two figures keep between them.</param>
/// <remarks>
/// Plain loops over a list of objects: the telescope opens once a run, and there the runtime compiled the code of
/// iterators, queries and lists of tuples for the first time, which took milliseconds of the frame that opened it.
/// </remarks>
public sealed class CrowdPlacement(float overlapFactor)
{
    private const float FarthestRing = 100;
    private const float ringStep = 0.5f;
    private const float angleStep = 10;
    private const float randomValue = 0.2f;

    private readonly List<Figure> placed = [];

    /// <summary>The middle of the crowd's extent, and how far from there it reaches.</summary>
    public (Vector2 Center, float Reach) Measure()
    {
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var figure in placed)
        {
            (min, max) = (Vector2.Min(min, figure.Position), Vector2.Max(max, figure.Position));
        }

        var center = (min + max) / 2;
        var reach = float.NegativeInfinity;
        foreach (var figure in placed)
        {
            reach = MathF.Max(reach, Vector2.Distance(figure.Position, center) + figure.Radius);
        }

        return (center, placed.Count > 0 ? reach : 0);
    }

    public void Clear() => placed.Clear();

    /// <summary>Takes a place for one more figure; null when there is none.</summary>
    /// <remarks>Every place that is tried draws the dice once.</remarks>
    public Vector2? Place(float radius)
    {
        if (placed.Count == 0)
        {
            placed.Add(new Figure(Vector2.Zero, radius));
            return Vector2.Zero;
        }

        for (var distance = radius * 0.5f; distance < FarthestRing; distance += ringStep)
        {
            for (var angle = 0f; angle < 360; angle += angleStep)
            {
                var candidate = Angles.Direction(angle) * distance * (1 + Dice.Range(-randomValue, 0f));
                if (IsValidPosition(candidate, radius))
                {
                    placed.Add(new Figure(candidate, radius));
                    return candidate;
                }
            }
        }

        return null;
    }

    private bool IsValidPosition(Vector2 candidate, float radius)
    {
        foreach (var figure in placed)
        {
            if (Vector2.Distance(figure.Position, candidate) < (figure.Radius + radius) * overlapFactor)
            {
                return false;
            }
        }

        return true;
    }

    private sealed record Figure(Vector2 Position, float Radius);
}
