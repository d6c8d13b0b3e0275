namespace Orehold.Engine.Physics;

/// <summary>An area made of convex pieces. It never changes, so colliders and hosts share it.</summary>
public sealed class Shape
{
    internal Shape(Vector2[][] pieces)
    {
        Pieces = pieces;
        var corners = pieces.SelectMany(piece => piece).DefaultIfEmpty().ToList();
        Bounds = new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public static Shape Empty { get; } = new([]);

    public Box Bounds { get; }

    internal Vector2[][] Pieces { get; }

    public static Shape Convex(params Vector2[] corners) => new([corners]);

    public static Shape Of(Box box) => Convex(box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y));

    /// <summary>The opaque part of a sprite that is drawn at that size around the origin.</summary>
    public static Shape Of(Sprite sprite, Vector2 size)
    {
        var stretch = size / sprite.Size;
        return new(Array.ConvertAll(SpriteOutline.Of(sprite), piece => Array.ConvertAll(piece, corner => corner * stretch)));
    }
}
