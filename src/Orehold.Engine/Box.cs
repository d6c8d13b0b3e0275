/*
 * An axis-aligned box with plain value arithmetic, held as two corners whose order nothing checks.
 */
namespace Orehold.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static readonly Box Everything = new(new Vector2(-1e9f), new Vector2(1e9f));

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    /// <summary>
    /// Min is inside and Max is not, so boxes laid edge to edge never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// Boxes that lie apart give a Min beyond Max, a negative size that contains no point.
    /// </summary>
    public Box Intersect(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest box around this one once it is transformed.</summary>
    public Box Transform(in Matrix3x2 matrix)
    {
        var size = Size;
        // Absolute values keep the extents positive under rotation: a quarter turn makes 4 by 2
        // into 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * size.Y);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
