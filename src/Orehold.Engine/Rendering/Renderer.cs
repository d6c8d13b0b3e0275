using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>Draws the current host's scene, the same way on the graphics card and in memory.</summary>
/// <param name="gpu">The context of the canvases that will be drawn on; null for canvases in memory.</param>
public sealed class Renderer(GRContext? gpu = null) : IDisposable
{
    private readonly DrawList drawList = new();
    private readonly SpriteBatch batch = new(gpu);

    /// <summary>While set, receives the four corners of every quad that is drawn.</summary>
    public List<Vertex>? Recording { get; set; }

    /// <summary>Draws the logical screen into an area of the canvas that has its shape.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var camera = Scene.Camera;
        var density = area.Width / Screen.Width;
        var zoom = density * Screen.PixelsPerUnit;
        var view = Matrix3x2.CreateTranslation(-camera.Position) * new Matrix3x2(zoom, 0, 0, -zoom, area.MidX, area.MidY);

        canvas.Clear(new SKColor(camera.Background.ToArgb()));
        drawList.Collect(onlyTouchTargets: false);
        batch.Begin(canvas, view, density, Recording);
        for (var i = 0; i < drawList.Count; i++)
        {
            var (graphic, alpha, clip) = drawList[i];
            batch.Prepare(graphic.Node.ToWorldMatrix, alpha, clip);
            graphic.Draw(batch);
        }

        batch.End();
    }

    /// <summary>Saves the scene as a PNG that is <paramref name="width"/> pixels wide. For renderers without a graphics context.</summary>
    public void SavePng(string path, int width)
    {
        var height = (int)MathF.Round(width * Screen.Height / Screen.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, SKRect.Create(width, height));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => batch.Dispose();
}
