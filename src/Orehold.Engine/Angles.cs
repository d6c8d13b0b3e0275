namespace Orehold.Engine;

/// <summary>Directions as degrees, counter-clockwise from the positive x axis.</summary>
public static class Angles
{
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    /// <summary>The transform that scales, then turns, then moves.</summary>
    public static Matrix3x2 Pose(Vector2 position, float degrees, Vector2 scale)
    {
        var right = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new Matrix3x2(
            right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }
}
