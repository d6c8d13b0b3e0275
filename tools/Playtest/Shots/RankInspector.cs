using SkiaSharp;

namespace Orehold.Playtest;

/// <summary>
/// Finds the player's fighters that are drawn over the wall or past the screen's edge, pixel by pixel, and those whose places
/// are so near that they push each other off them.
/// </summary>
public sealed class RankInspector
{
    /// <summary>Fighters nearer than this are pushed apart.</summary>
    public const float Separation = 0.3f;

    /// <summary>Every second pixel of a part is enough to find it over something.</summary>
    private const int Stride = 2;

    private readonly Dictionary<Sprite, SKBitmap> pictures = [];
    private readonly Picture wall;
    private readonly Box screen = Box.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit);

    public RankInspector() =>
        wall = new Picture(BattleArea.Instance.goodGate.Children.First(child => child.Name == "gate/wall").Get<WorldSprite>()!);

    /// <summary>Warriors leave their places to fight, so only those behind the wall are looked at once the fight is on.</summary>
    public List<string> Faults(BattleManager battle, bool atTheirPlaces)
    {
        List<string> faults = [];
        var army = battle.allBattleMinions.FindAll(minion => !minion.isTempGenerated);
        foreach (var minion in army.Where(minion => !minion.isDead && (atTheirPlaces || !minion.characterInfo.isOutOfCastle)))
        {
            var (overWall, pastEdge) = Inspect(minion.mainCharacterAnimationController.Skeleton!);
            if (overWall)
            {
                faults.Add($"{minion.Node.Name} is drawn over the wall");
            }

            if (pastEdge)
            {
                faults.Add($"{minion.Node.Name} is cut by the edge of the screen");
            }
        }

        foreach (var (first, second) in Pairs(army))
        {
            if (Vector2.Distance(first.startPosition, second.startPosition) < Separation)
            {
                faults.Add($"{first.Node.Name} and {second.Node.Name} have their places nearer than {Separation}");
            }
        }

        return faults;
    }

    /// <summary>Pairs on the same side of the wall.</summary>
    private static IEnumerable<(BattleCharacter, BattleCharacter)> Pairs(List<BattleCharacter> army) =>
        army.SelectMany((first, index) => army.Skip(index + 1)
            .Where(second => first.characterInfo.isOutOfCastle == second.characterInfo.isOutOfCastle)
            .Select(second => (first, second)));

    private (bool OverWall, bool PastEdge) Inspect(Rig body)
    {
        var (overWall, pastEdge) = (false, false);
        foreach (var (sprite, area, toWorld) in body.ShownParts())
        {
            var pixels = Pixels(sprite);
            for (var y = 0; y < pixels.Height; y += Stride)
            {
                for (var x = 0; x < pixels.Width; x += Stride)
                {
                    if (pixels.GetPixel(x, y).Alpha > 127)
                    {
                        var world = Vector2.Transform(PointOf(area, pixels, x, y), toWorld);
                        overWall |= wall.IsOpaqueAt(world);
                        pastEdge |= !screen.Contains(world);
                    }
                }
            }
        }

        return (overWall, pastEdge);
    }

    private static Vector2 PointOf(Box area, SKBitmap pixels, int x, int y) =>
        new(area.Min.X + ((x + 0.5f) / pixels.Width * area.Size.X), area.Max.Y - ((y + 0.5f) / pixels.Height * area.Size.Y));

    private SKBitmap Pixels(Sprite sprite)
    {
        if (!pictures.TryGetValue(sprite, out var pixels))
        {
            pictures[sprite] = pixels = sprite.Rasterize(Math.Max(1, (int)sprite.Size.X), Math.Max(1, (int)sprite.Size.Y));
        }

        return pixels;
    }

    /// <summary>A picture's opaque pixels, where they are in the world.</summary>
    private sealed class Picture
    {
        private readonly SKBitmap pixels;
        private readonly Box bounds;
        private readonly Matrix3x2 fromWorld;

        public Picture(WorldSprite picture)
        {
            var sprite = picture.Sprite!;
            pixels = sprite.Rasterize((int)sprite.Size.X, (int)sprite.Size.Y);
            bounds = picture.Bounds;
            Matrix3x2.Invert(picture.Node.ToWorldMatrix, out fromWorld);
        }

        public bool IsOpaqueAt(Vector2 world)
        {
            var share = (Vector2.Transform(world, fromWorld) - bounds.Min) / bounds.Size;
            var (x, y) = ((int)(share.X * pixels.Width), (int)((1 - share.Y) * pixels.Height));
            return x >= 0 && y >= 0 && x < pixels.Width && y < pixels.Height && pixels.GetPixel(x, y).Alpha > 127;
        }
    }
}
