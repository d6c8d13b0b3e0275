using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>Draws the current host's scene, the same way on the graphics card and in memory.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawList drawList = new();
    private readonly SpriteAtlas atlas;
    private readonly SpriteBatch batch;
    private readonly bool paintsAhead;
    private Camera? lastCamera;

    /// <param name="gpu">The context of the canvases that will be drawn on; null for canvases in memory.</param>
    /// <param name="paintsAhead">For moving pictures: what a scene does not show yet is rasterised in the background.</param>
    public Renderer(GRContext? gpu = null, bool paintsAhead = false)
    {
        this.paintsAhead = paintsAhead;
        atlas = new SpriteAtlas(gpu, paintsAhead);
        batch = new SpriteBatch(atlas);
    }

    /// <summary>While set, receives every quad that is drawn, and counts the draw calls.</summary>
    public QuadRecording? Recording { get; set; }

    /// <summary>Draws the logical screen into an area of the canvas that has its shape.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var camera = Scene.Camera;
        var density = area.Width / Screen.Width;
        var zoom = density * Screen.PixelsPerUnit;
        var view = Matrix3x2.CreateTranslation(-camera.Position) * new Matrix3x2(zoom, 0, 0, -zoom, area.MidX, area.MidY);

        var rehearses = paintsAhead && camera != lastCamera;
        if (camera != lastCamera)
        {
            lastCamera = camera;
            atlas.BeginScene();
        }

        atlas.BeginFrame(density);
        if (rehearses)
        {
            // The painter starts at the front of the picture, and meets this thread coming from the back.
            DrawGraphics(DrawScope.Visible, target: null);
        }

        canvas.Clear(new SKColor(camera.Background.ToArgb()));
        DrawGraphics(DrawScope.Visible, canvas);
        if (rehearses)
        {
            // Hidden screens find their sprites ready when they open.
            DrawGraphics(DrawScope.Everything, target: null);
        }

        void DrawGraphics(DrawScope scope, SKCanvas? target)
        {
            drawList.Collect(scope);
            batch.Begin(target, view, density, Recording);
            for (var i = 0; i < drawList.Count; i++)
            {
                var (graphic, alpha, clip) = drawList[i];
                batch.Prepare(graphic.Node.ToWorldMatrix, alpha, clip);
                graphic.Draw(batch);
            }

            batch.End();
        }
    }

    /// <summary>
    /// Saves the scene as a PNG that is <paramref name="width"/> pixels wide. For renderers without a graphics context.
    /// </summary>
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

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }
}
