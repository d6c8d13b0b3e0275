using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with. Everything becomes textured quads, and runs of them one draw call.</summary>
public sealed class SpriteBatch : IDisposable
{
    private static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    private readonly SpriteAtlas atlas;
    private readonly QuadBuffer quads = new();
    private Matrix3x2 view;
    private Matrix3x2 toCanvas;
    private float density;
    private float zoom;
    private float alpha;
    private Box visible;
    private Box visibleInWorld;

    internal SpriteBatch(SpriteAtlas atlas) => this.atlas = atlas;

    /// <summary>Nothing is shown: drawing only announces the sprites that may be needed later.</summary>
    internal bool IsRehearsing => atlas.IsRehearsing;

    /// <summary>Changes the space that the following calls draw in; the identity is the world.</summary>
    public void SetTransform(in Matrix3x2 toWorld)
    {
        toCanvas = toWorld * view;
        var across = (toCanvas.M11 * toCanvas.M11) + (toCanvas.M12 * toCanvas.M12);
        var up = (toCanvas.M21 * toCanvas.M21) + (toCanvas.M22 * toCanvas.M22);
        zoom = MathF.Sqrt(MathF.Max(across, up)) / density;
    }

    public void Draw(Sprite sprite, Box area, Color color) => Draw(sprite, area, color, Whole);

    /// <summary>
    /// Draws a part of the sprite, given in fractions from its bottom left corner, at its place within the area.
    /// </summary>
    public void Draw(Sprite sprite, Box area, Color color, Box part)
    {
        if (Shows(area, color))
        {
            var size = area.Size;
            var target = new Box(area.Min + (size * part.Min), area.Min + (size * part.Max));
            AddQuad(Resolve(sprite, area), target, part, Pack(color));
        }
    }

    /// <summary>Stretches the middle and keeps the margins, which shrink together when the area is too small for them.</summary>
    public void DrawSliced(Sprite sprite, Box area, Color color, float pixelSize = 1)
    {
        if (!Shows(area, color))
        {
            return;
        }

        var low = new Vector2(sprite.Slice.X, sprite.Slice.W);
        var high = new Vector2(sprite.Slice.Z, sprite.Slice.Y);
        var room = area.Size / Vector2.Max(low + high, new Vector2(1e-3f));
        var margin = MathF.Min(pixelSize, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> targets = [area.Min, area.Min + (low * margin), area.Max - (high * margin), area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / sprite.Size, Vector2.One - (high / sprite.Size), Vector2.One];
        var region = atlas.Find(sprite, MathF.Max(1, zoom * pixelSize));
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var target = Cell(targets, column, row);
            if (target.Size is { X: > 0, Y: > 0 })
            {
                AddQuad(region, target, Cell(sources, column, row), Pack(color));
            }
        }

        static Box Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Draws a slice of pie, clockwise from the top.</summary>
    public void DrawRadial(Sprite sprite, Box area, Color color, float fill)
    {
        var region = Resolve(sprite, area);
        var packed = Pack(color);
        for (var from = 0f; from < fill * 360; from += 45)
        {
            var (a, b) = (Rim(from), Rim(MathF.Min(from + 45, fill * 360)));
            quads.Add(region.Page, Corner(Anchors.Center), Corner(a), Corner(b), Corner(Anchors.Center));
        }

        static Vector2 Rim(float degrees)
        {
            var direction = Angles.Direction(90 - degrees);
            return Anchors.Center + (direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
        }

        Vertex Corner(Vector2 fraction) => At(area.Min + (area.Size * fraction), region.Texel(fraction), packed);
    }

    /// <summary>Draws a plain band that changes in width and colour from one end to the other.</summary>
    public void DrawBand(Vector2 from, Vector2 fromSide, Color fromColor, Vector2 to, Vector2 toSide, Color toColor)
    {
        var region = atlas.Find(Sprite.Solid, 1);
        var (texel, first, last) = (region.Texel(Anchors.Center), Pack(fromColor), Pack(toColor));
        quads.Add(
            region.Page,
            At(from - fromSide, texel, first),
            At(from + fromSide, texel, first),
            At(to + toSide, texel, last),
            At(to - toSide, texel, last));
    }

    public void Dispose() => quads.Dispose();

    /// <param name="canvas">Null to throw the quads away.</param>
    /// <param name="rehearses">Whether sprites are only ordered, and the hidden ones too.</param>
    /// <param name="still">For a frame's canvas, which it has begun: keeps what stands still as a picture.</param>
    internal void Begin(
        SKCanvas? canvas,
        Matrix3x2 worldToCanvas,
        float pixelDensity,
        QuadRecording? recording,
        bool rehearses,
        StillUnderlay? still = null)
    {
        view = worldToCanvas;
        (visibleInWorld, visible) = (default, default);
        density = pixelDensity;
        atlas.IsRehearsing = rehearses;
        quads.Begin(canvas, recording, still);
    }

    internal void Prepare(in Matrix3x2 toWorld, float opacity, Box worldClip)
    {
        SetTransform(toWorld);
        alpha = opacity;
        if (worldClip != visibleInWorld)
        {
            // Graphics in a row mostly share their clip.
            (visibleInWorld, visible) = (worldClip, worldClip.Size is { X: > 0, Y: > 0 } ? worldClip.Transform(view) : default);
        }

        quads.Clip = visible;
    }

    internal void End() => quads.End();

    private bool Shows(Box area, Color color) =>
        zoom > 0 && (IsRehearsing || (color.A > 0 && area.Transform(toCanvas).Overlaps(visible)));

    private uint Pack(Color color) => color.Faded(alpha).ToArgb();

    private AtlasRegion Resolve(Sprite sprite, Box area)
    {
        if (sprite == Sprite.Solid)
        {
            // Only its middle is used, as stretched edges would fade into the padding around it.
            var solid = atlas.Find(sprite, 1);
            return solid with { Origin = solid.Texel(Anchors.Center), Size = Vector2.Zero };
        }

        var stretch = Vector2.Abs(area.Size) / sprite.Size;
        return atlas.Find(sprite, zoom * MathF.Max(stretch.X, stretch.Y));
    }

    private void AddQuad(AtlasRegion region, Box target, Box source, uint color)
    {
        var (low, high) = (region.Texel(source.Min), region.Texel(source.Max));
        quads.Add(
            region.Page,
            At(target.Min, low, color),
            At(new Vector2(target.Max.X, target.Min.Y), new Vector2(high.X, low.Y), color),
            At(target.Max, high, color),
            At(new Vector2(target.Min.X, target.Max.Y), new Vector2(low.X, high.Y), color));
    }

    private Vertex At(Vector2 point, Vector2 texel, uint color) => new(Vector2.Transform(point, toCanvas), texel, color);
}
