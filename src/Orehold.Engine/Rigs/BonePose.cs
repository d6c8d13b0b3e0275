namespace Orehold.Engine.Rigs;

/// <summary>A bone's place relative to its parent, in pixels with y up.</summary>
internal readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public Matrix3x2 Matrix => Angles.Pose(Position, Rotation, Scale);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        from.Rotation + (MathF.IEEERemainder(to.Rotation - from.Rotation, 360) * t),
        Vector2.Lerp(from.Scale, to.Scale, t));
}
