using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Orehold.Engine.Physics;

/// <summary>Traces the opaque pixels of a sprite and cuts the result into convex pieces, once for the whole process.</summary>
internal sealed class SpriteOutline
{
    /// <summary>Glows and shadows stay below this.</summary>
    private const byte SolidAlpha = 230;

    /// <summary>Pixels that the outline may stray from the picture.</summary>
    private const float Tolerance = 2;

    private const float SmallestArea = 24;

    private static readonly ConditionalWeakTable<Sprite, Vector2[][]> Known = [];

    private readonly int width;
    private readonly int height;

    /// <summary>The solid pixels that belong to no traced island yet, from the bottom row up.</summary>
    private readonly bool[] solid;

    private SpriteOutline(Sprite sprite)
    {
        (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        solid = new bool[width * height];
        using var bitmap = sprite.Rasterize(width, height);
        var rgba = bitmap.GetPixelSpan();
        for (var i = 0; i < solid.Length; i++)
        {
            solid[((height - 1 - (i / width)) * width) + (i % width)] = rgba[(i * 4) + 3] >= SolidAlpha;
        }
    }

    /// <summary>The pieces in pixels from the sprite's centre, y up.</summary>
    public static Vector2[][] Of(Sprite sprite) => Known.GetValue(sprite, static key => [.. new SpriteOutline(key).Pieces()]);

    private IEnumerable<Vector2[]> Pieces()
    {
        var centre = new Vector2(width, height) / 2;
        for (var i = Array.IndexOf(solid, true); i >= 0; i = Array.IndexOf(solid, true, i))
        {
            var border = Trace(i % width, i / width);
            Erase(i % width, i / width);
            var outline = SimplifyTools.DouglasPeuckerSimplify(border, Tolerance);
            if (outline.Count < 3 || outline.GetArea() < SmallestArea)
            {
                continue;
            }

            foreach (var piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip))
            {
                yield return [.. piece.Select(corner => new Vector2(corner.X, corner.Y) - centre)];
            }
        }
    }

    /// <summary>Walks along the pixel edges of an island from its lowest corner, keeping it on the left.</summary>
    private Vertices Trace(int startX, int startY)
    {
        Vertices border = [];
        var (x, y, dx, dy) = (startX, startY, 1, 0);
        do
        {
            border.Add(new(x, y));
            (x, y) = (x + dx, y + dy);
            if (!IsSolidTowards(x, y, dx - dy, dy + dx))
            {
                (dx, dy) = (-dy, dx);
            }
            else if (IsSolidTowards(x, y, dx + dy, dy - dx))
            {
                (dx, dy) = (dy, -dx);
            }
        }
        while (x != startX || y != startY);

        return border;
    }

    private void Erase(int startX, int startY)
    {
        var open = new Stack<(int X, int Y)>([(startX, startY)]);
        while (open.TryPop(out var pixel))
        {
            if (IsSolid(pixel.X, pixel.Y))
            {
                solid[(pixel.Y * width) + pixel.X] = false;
                open.Push((pixel.X + 1, pixel.Y));
                open.Push((pixel.X - 1, pixel.Y));
                open.Push((pixel.X, pixel.Y + 1));
                open.Push((pixel.X, pixel.Y - 1));
            }
        }
    }

    /// <summary>The pixel that lies diagonally off a corner.</summary>
    private bool IsSolidTowards(int x, int y, int signX, int signY) => IsSolid(signX > 0 ? x : x - 1, signY > 0 ? y : y - 1);

    private bool IsSolid(int x, int y) => x >= 0 && x < width && y >= 0 && y < height && solid[(y * width) + x];
}
