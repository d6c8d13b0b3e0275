using System.Diagnostics;
using SkiaSharp;

namespace Orehold.Engine.Rendering;

/// <summary>Draws the current host's scene, the same way on the graphics card and in memory.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Threads that join the painter while what the game has ordered ahead is painted.</summary>
    private const int OrderHelpers = 1;

    /// <summary>What the rehearsal of hidden graphics may add to a frame.</summary>
    private static readonly TimeSpan RehearsalPerFrame = TimeSpan.FromMilliseconds(1.5);

    /// <summary>What ordering a scene's pictures ahead may take of a frame that only waits for them.</summary>
    private static readonly TimeSpan OrderingPerFrame = TimeSpan.FromMilliseconds(4);

    private readonly DrawList drawList = new();
    private readonly SpriteAtlas atlas;
    private readonly SpriteBatch batch;
    private readonly bool paintsAhead;
    private readonly StillUnderlay underlay = new();
    private readonly List<Graphic> unrehearsed = [];
    private readonly List<DrawList.Entry> unordered = [];
    private int nextRehearsed;
    private Camera? sceneCamera;
    private int framesOfScene;
    private bool isPaintedAhead;
    private int nextOrdered;
    private int orderingHelpers;
    private SKRect orderingArea;
    private SceneDefinition? foreseen;

    /// <summary>When the hidden graphics may be gone through again, as a stopwatch's timestamp.</summary>
    private long rehearsesFrom;

    /// <param name="gpu">The context of the canvases that will be drawn on; null for canvases in memory.</param>
    /// <param name="paintsAhead">For moving pictures: what a scene does not show yet is rasterised in the background.</param>
    /// <param name="textures">Makes the atlas pages on the graphics card, where drawing into surfaces would be slow.</param>
    public Renderer(GRContext? gpu = null, bool paintsAhead = false, IPageTextures? textures = null)
    {
        this.paintsAhead = paintsAhead;
        atlas = new SpriteAtlas(gpu, paintsAhead, textures);
        batch = new SpriteBatch(atlas);
    }

    /// <summary>How many of the last frame's quads were drawn from a picture of what stood still, for a measurement.</summary>
    public int StillQuads => underlay.Shown;

    /// <summary>While set, receives every quad that is drawn, and counts the draw calls.</summary>
    public QuadRecording? Recording { get; set; }

    /// <summary>What has been ordered is still being painted, or waits to be placed on its page, or to be ordered.</summary>
    public bool IsPainting => atlas.IsPainting || nextOrdered < unordered.Count;

    /// <summary>
    /// Whether sprites that the scene shows or hides are still being rasterised ahead of their use, or its hidden screens
    /// still being gone through. Only renderers that paint ahead ever are.
    /// </summary>
    public bool IsPaintingAhead => paintsAhead && (framesOfScene < 2 || unrehearsed.Count > 0 || IsPainting);

    /// <summary>
    /// Has the background painter rasterise what a new scene shows, so that its first frame, drawn into an area of that
    /// size once <see cref="IsPainting"/> is false, finds its sprites painted. Only for renderers that paint ahead. This
    /// frame lets go of the last scene's pages, and <see cref="PlacePainted"/> orders the sprites in the next ones, a few
    /// at a time, which must leave the scene as it is.
    /// </summary>
    /// <param name="helpers">Threads that join the painter once all is ordered, for a moment when little else runs.</param>
    public void PaintAhead(SKRect area, int helpers)
    {
        if (!paintsAhead)
        {
            return;
        }

        EnterScene();
        atlas.UseDensity(DensityOf(area));

        // What the game foresees for the scene's first moments is painted meanwhile too, after what it shows at once.
        TakePaintOrders(area);
        drawList.Collect(DrawScope.Visible);
        unordered.Clear();
        for (var i = 0; i < drawList.Count; i++)
        {
            unordered.Add(drawList[i]);
        }

        (nextOrdered, orderingHelpers, orderingArea, isPaintedAhead) = (0, helpers, area, true);
    }

    /// <summary>
    /// Lets go of the last scene's pages once the new scene is built, which <see cref="PaintAhead"/> and
    /// <see cref="Draw(SKCanvas, SKRect)"/> would otherwise do: the driver takes milliseconds to free them, which a frame of
    /// a switch of scenes can carry better on its own.
    /// </summary>
    public void LeaveLastScene() => EnterScene();

    /// <summary>Draws the logical screen into an area of the canvas that has its shape.</summary>
    public void Draw(SKCanvas canvas, SKRect area) => Draw(canvas, area, surface: null);

    /// <summary>
    /// Draws the logical screen into an area of a surface that shows frame after frame, such as a window's. What stands
    /// still at the back of the frames is drawn from a picture of it (<see cref="StillUnderlay"/>).
    /// </summary>
    public void Draw(SKSurface surface, SKRect area) => Draw(surface.Canvas, area, surface);

    /// <summary>
    /// Copies a little of the surface and draws it back, as frames drawn on it do with what stands still, for a driver
    /// that takes long over its first copy. What the surface shows is changed.
    /// </summary>
    public void PrepareStillCopy(SKSurface surface) => underlay.Rehearse(surface);

    public void Dispose()
    {
        batch.Dispose();
        underlay.Dispose();
        atlas.Dispose();
    }

    private void Draw(SKCanvas canvas, SKRect area, SKSurface? surface)
    {
        PaintNextBackdrops();
        EnterScene();

        // What is left to order ahead, this frame draws.
        nextOrdered = 0;
        unordered.Clear();
        atlas.BeginFrame(DensityOf(area));
        TakePaintOrders(area);
        if (paintsAhead && framesOfScene == 0 && !isPaintedAhead)
        {
            // The painter starts at the front of the picture, and meets this thread coming from the back.
            DrawGraphics(DrawScope.Visible, target: null, area, rehearses: true);
        }

        var background = new SKColor(Scene.Camera.Background.ToArgb());
        canvas.Clear(background);

        // A frame whose quads are recorded draws them all.
        var still = surface is not null && Recording is null ? underlay : null;
        still?.BeginFrame(surface!, background);
        DrawGraphics(DrawScope.Visible, canvas, area, rehearses: false, still);
        if (paintsAhead && framesOfScene == 1)
        {
            // Hidden screens find their sprites ready when they open. The first frame has enough to do without them.
            drawList.Collect(DrawScope.Everything);
            for (var i = 0; i < drawList.Count; i++)
            {
                unrehearsed.Add(drawList[i].Graphic);
            }
        }

        RehearseHidden(area);
        framesOfScene = Math.Min(framesOfScene + 1, 2);
    }

    /// <summary>
    /// Draws the scene once more as the last frame showed it, for a still picture of it. Nothing is placed on the pages,
    /// ordered or rehearsed meanwhile, so that the driver has only the drawing to carry out.
    /// </summary>
    public void DrawStill(SKCanvas canvas, SKRect area)
    {
        atlas.UseDensity(DensityOf(area));
        canvas.Clear(new SKColor(Scene.Camera.Background.ToArgb()));
        DrawGraphics(DrawScope.Visible, canvas, area, rehearses: false);
    }

    /// <summary>
    /// Places some of what <see cref="PaintAhead"/> ordered on the atlas pages, for a frame of something else, such as a
    /// splash, to upload.
    /// </summary>
    public void PlacePainted()
    {
        OrderSomeAhead();
        atlas.CollectPainted();
    }

    /// <summary>
    /// Orders at once what <see cref="PaintAhead"/> listed, for a thread that has the scene to itself before its first frame,
    /// such as the one that built it. <see cref="PlacePainted"/> then only places what is painted.
    /// </summary>
    public void OrderAhead()
    {
        while (nextOrdered < unordered.Count)
        {
            OrderSomeAhead();
        }
    }

    /// <summary>
    /// Leaves the hidden graphics alone for a while, for frames that should have the processor to themselves: painting
    /// what they hold, and the garbage of that, slowed the launch's first frames of the home screen.
    /// </summary>
    public void PutOffRehearsal(TimeSpan time) =>
        rehearsesFrom = Stopwatch.GetTimestamp() + (long)(time.TotalSeconds * Stopwatch.Frequency);

    /// <summary>
    /// Sets up one of the atlas pages that the first frames of a scene may need, for a frame that has time to spare: the
    /// driver takes long over a new page. False once there is none left to set up.
    /// </summary>
    public bool MakePageAhead() => atlas.MakePageAhead();

    /// <summary>
    /// Has the backdrops of a scene that has been asked for painted in the background. Worth calling as soon as a load may
    /// have been asked for, as the scene's first frame would otherwise wait for them; drawing calls it too.
    /// </summary>
    public void PaintNextBackdrops()
    {
        if (paintsAhead && Scene.Upcoming is { Backdrops: { } backdrops } upcoming && upcoming != foreseen && atlas.CanForesee)
        {
            foreseen = upcoming;
            atlas.Foresee(backdrops());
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

    private static float DensityOf(SKRect area) => area.Width / Screen.Width;

    private static Matrix3x2 ViewOf(SKRect area)
    {
        var zoom = DensityOf(area) * Screen.PixelsPerUnit;
        return Matrix3x2.CreateTranslation(-Scene.Camera.Position) * new Matrix3x2(zoom, 0, 0, -zoom, area.MidX, area.MidY);
    }

    /// <summary>A new camera is a new scene, which lets go of most of what the last one showed.</summary>
    private void EnterScene()
    {
        if (Scene.Camera != sceneCamera)
        {
            sceneCamera = Scene.Camera;
            foreseen = null;
            framesOfScene = 0;
            isPaintedAhead = false;
            nextOrdered = 0;
            unordered.Clear();
            nextRehearsed = 0;
            unrehearsed.Clear();
            atlas.BeginScene();
        }
    }

    private void TakePaintOrders(SKRect area)
    {
        if (!paintsAhead)
        {
            return;
        }

        var orders = Host.State<PaintOrders>();
        orders.IsTaken = true;
        var hasOrders = orders.Pending.Count + orders.PendingGraphics.Count > 0;
        foreach (var (sprite, scale) in orders.Pending)
        {
            atlas.Order(sprite, scale);
        }

        orders.Pending.Clear();
        if (orders.PendingGraphics.Count > 0)
        {
            batch.Begin(null, ViewOf(area), DensityOf(area), recording: null, rehearses: true);
            foreach (var (graphic, pose) in orders.PendingGraphics)
            {
                RehearseOne(graphic, pose);
            }

            batch.End();
            orders.PendingGraphics.Clear();
        }

        if (hasOrders)
        {
            // What the game foresees tends to come within a few frames, sooner than one thread paints it, and the painter
            // may be held up by a large picture that is only rehearsed.
            atlas.HurryPainting(OrderHelpers);
        }
    }

    /// <param name="target">Null to put the sprites on their pages, or with <paramref name="rehearses"/> only to order them.</param>
    private void DrawGraphics(DrawScope scope, SKCanvas? target, SKRect area, bool rehearses, StillUnderlay? still = null)
    {
        drawList.Collect(scope);
        batch.Begin(target, ViewOf(area), DensityOf(area), Recording, rehearses, still);
        for (var i = 0; i < drawList.Count; i++)
        {
            var (graphic, alpha, clip) = drawList[i];
            batch.Prepare(graphic.Node.ToWorldMatrix, alpha, clip);
            graphic.Draw(batch);
        }

        batch.End();
    }

    /// <summary>Orders what <see cref="PaintAhead"/> listed from the back, as the painter starts with the latest order.</summary>
    private void OrderSomeAhead()
    {
        if (nextOrdered == unordered.Count)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        batch.Begin(null, ViewOf(orderingArea), DensityOf(orderingArea), recording: null, rehearses: true);
        do
        {
            var (graphic, alpha, clip) = unordered[nextOrdered++];
            batch.Prepare(graphic.Node.ToWorldMatrix, alpha, clip);
            graphic.Draw(batch);
        }
        while (nextOrdered < unordered.Count && Stopwatch.GetElapsedTime(start) < OrderingPerFrame);

        batch.End();
        if (nextOrdered == unordered.Count)
        {
            nextOrdered = 0;
            unordered.Clear();
            atlas.HurryPainting(orderingHelpers);
        }
    }

    /// <summary>Goes through the hidden graphics a few at a time, so that no frame has to wait for all of them.</summary>
    private void RehearseHidden(SKRect area)
    {
        if (nextRehearsed == unrehearsed.Count || Stopwatch.GetTimestamp() < rehearsesFrom)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        batch.Begin(null, ViewOf(area), DensityOf(area), recording: null, rehearses: true);
        atlas.IsSpeculating = true;
        do
        {
            RehearseOne(unrehearsed[nextRehearsed++]);
        }
        while (nextRehearsed < unrehearsed.Count && Stopwatch.GetElapsedTime(start) < RehearsalPerFrame);

        atlas.IsSpeculating = false;
        batch.End();
        if (nextRehearsed == unrehearsed.Count)
        {
            nextRehearsed = 0;
            unrehearsed.Clear();
        }
    }

    /// <summary>Orders what a graphic would draw now; one that has left the scene since it was listed is passed over.</summary>
    /// <param name="pose">Where it was when it was ordered; by default where it is now.</param>
    private void RehearseOne(Graphic graphic, Matrix3x2? pose = null)
    {
        if (graphic is { Exists: true, Enabled: true })
        {
            batch.Prepare(pose ?? graphic.Node.ToWorldMatrix, opacity: 1, worldClip: default);
            graphic.Draw(batch);
        }
    }
}
