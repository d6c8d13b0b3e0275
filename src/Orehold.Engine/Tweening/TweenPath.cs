/*
 * Stores points with the path length up to each, so that progress can be measured in distance
 * rather than in points. Curved reduces its curve to samples first, so both kinds are travelled as
 * straight segments.
 */
namespace Orehold.Engine.Tweening;

/// <summary>A line through points, travelled at an even speed.</summary>
public sealed class TweenPath
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    private TweenPath(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
    }

    public static TweenPath Straight(params Vector2[] points) => new(points);

    /// <summary>A Catmull-Rom curve through the points.</summary>
    public static TweenPath Curved(int samplesPerSegment, params Vector2[] points)
    {
        // Three points at 10 samples per segment give 21: ten for each segment, plus the end
        // point.
        var samples = new Vector2[((points.Length - 1) * samplesPerSegment) + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var segment = i / samplesPerSegment;
            var t = (float)(i % samplesPerSegment) / samplesPerSegment;
            var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
            samples[i] = b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
        }

        return new TweenPath(samples);

        // The curve looks one point beyond each end of a segment; clamping repeats the first or
        // last point there.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    public Vector2 At(float progress)
    {
        var distance = progress * distances[^1];
        for (var i = 1; i < points.Length; i++)
        {
            // The second test skips repeated points, whose zero length would be a divisor when
            // progress is negative, as InBack makes it.
            if (distance < distances[i] && distances[i] > distances[i - 1])
            {
                return Vector2.Lerp(points[i - 1], points[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }

        // Reached at progress 1 and beyond, so an overshooting ease stops at the end.
        return points[^1];
    }
}
