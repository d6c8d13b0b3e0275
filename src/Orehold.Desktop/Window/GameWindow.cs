using System.Diagnostics;
using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>The resizable window, which shows the logical screen as large as it fits.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Orehold";

    private const float ShareOfDisplay = 0.93f;
    private const int SmallestSide = 160;
    private const int IconSide = 128;

    /// <summary>Where the driver ignores vsync, frames are still held to a little above the display's rate.</summary>
    private const double ShortestFrameShare = 0.8;

    /// <summary>What <see cref="PrepareDriver"/> draws: an image, quads, and a copy of the window's own pixels.</summary>
    private const int KindsOfPicture = 3;

    private static readonly SKColor SplashColor = new(0x24, 0x1F, 0x4A);

    private readonly Vector2 screenSize;
    private readonly SDL_Window* handle;
    private readonly GlCanvas canvas;
    private readonly bool waitsForDisplay;
    private long lastPresented;
    private int driverPreparations;
    private SKImage? splash;
    private SKImage? frozen;
    private PreparationAside? aside;

    public GameWindow(LaunchOptions options)
    {
        (screenSize, waitsForDisplay) = (options.ScreenSize, options.WaitsForDisplay);
        StartVideo();
        GlCanvas.RequestFormat();
        var size = options.WindowSize ?? FitToDisplay(screenSize);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        if (handle is null)
        {
            throw GlCanvas.Unavailable();
        }

        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
        canvas = new GlCanvas(handle);
        Renderer = new Renderer(canvas.Gpu, paintsAhead: true, new GlTextures(canvas.Gpu));
        SDL_GL_SetSwapInterval(SwapInterval);
    }

    public Renderer Renderer { get; }

    private int SwapInterval => waitsForDisplay ? 1 : 0;

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The point of the logical screen under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y) =>
        new Letterbox(screenSize, PixelSize).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    /// <summary>Text input is on only while it is wanted, as it brings up input methods and on-screen keyboards.</summary>
    public void AcceptText(bool isWanted)
    {
        if (isWanted != (bool)SDL_TextInputActive(handle))
        {
            _ = isWanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <summary>The side of the splash's emblem, in pixels.</summary>
    public int SplashSide => Math.Min(PixelSize.Width, PixelSize.Height) * 2 / 5;

    /// <summary>Paints the icon, which may be done on any thread.</summary>
    public static SKBitmap RasterizeIcon(Sprite emblem) => emblem.Rasterize(IconSide, IconSide);

    public void SetIcon(SKBitmap bitmap)
    {
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Something to look at until the first frame, which has the whole game to load.</summary>
    /// <param name="emblem">Painted at <see cref="SplashSide"/>. The window keeps a copy until <see cref="EndSplash"/>.</param>
    public void KeepSplash(SKBitmap emblem)
    {
        splash?.Dispose();
        splash = SKImage.FromBitmap(emblem);
    }

    /// <summary>Shows the splash as a frame of its own, at the pace of the game's frames.</summary>
    public void PresentSplash()
    {
        if (aside is null)
        {
            PresentStill(splash, SplashColor);
            return;
        }

        aside.Present(SplashColor);
        HoldFrameRateIfWanted();
    }

    /// <summary>
    /// Keeps a picture of the current scene as the last frame showed it, for the frames of a switch of scenes, which cannot
    /// draw either scene while the game is busy elsewhere. It is opaque, as the window's frames are, so that showing it
    /// takes no blending.
    /// </summary>
    public void Freeze()
    {
        var size = PixelSize;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(canvas.Gpu, budgeted: false, info) ?? throw GlCanvas.Unavailable();
        Renderer.DrawStill(surface.Canvas, new Letterbox(screenSize, size).Area);
        frozen?.Dispose();
        frozen = surface.Snapshot();
    }

    /// <summary>Shows the picture kept by <see cref="Freeze"/> as a frame of its own, at the pace of the game's frames.</summary>
    public void PresentFrozen() => PresentStill(frozen, SKColors.Black);

    public void Thaw()
    {
        frozen?.Dispose();
        frozen = null;
    }

    /// <summary>Whether each kind of picture that the game draws has been drawn once, unseen (<see cref="PrepareDriver"/>).</summary>
    public bool IsDriverPrepared => driverPreparations == KindsOfPicture;

    /// <summary>
    /// Draws the next kind of picture that the game draws, unseen, as the driver takes tens of milliseconds over its first
    /// of each: an image, as the splash's emblem is, then quads from a page, as the game's frames are, and then a copy of
    /// the window's pixels, as frames draw what stands still at their back. The next frame's picture covers it.
    /// </summary>
    public void PrepareDriver()
    {
        using var dot = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        dot.Erase(SKColors.Transparent);
        using var image = SKImage.FromBitmap(dot);
        var target = BeginFrame();
        target.Clear(SplashColor);
        if (driverPreparations == 0)
        {
            target.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }
        else if (driverPreparations == 1)
        {
            DrawQuadsOnce(target, image);
        }
        else
        {
            // The frame that took a run's first copy took 62 to 103 ms without this, and 17 to 30 ms with it.
            Renderer.PrepareStillCopy(canvas.Begin(PixelSize));
        }

        canvas.Gpu.Flush();
        driverPreparations = Math.Min(driverPreparations + 1, KindsOfPicture);
    }

    /// <summary>
    /// Starts the driver's first work (<see cref="PrepareDriver"/>, and then the first atlas pages) with this window's
    /// context on a thread of its own, while the splash's frames show its colour through another. Comes before the first
    /// frame; <see cref="EndPreparing"/> ends it.
    /// </summary>
    public void PrepareAside() => aside = new PreparationAside(handle, canvas.Context, SwapInterval, () =>
    {
        while (!IsDriverPrepared)
        {
            PrepareDriver();
        }

        while (Renderer.MakePageAhead())
        {
        }
    });

    /// <summary>Whether the thread aside is still at the driver's first work.</summary>
    public bool IsPreparing => aside is { IsOver: false };

    /// <summary>Waits for the driver's first work, and takes this window's context back.</summary>
    public void EndPreparing()
    {
        aside?.End();
        aside = null;
    }

    public void EndSplash()
    {
        splash?.Dispose();
        splash = null;
    }

    /// <summary>Where the logical screen is shown in the window, in pixels.</summary>
    public SKRect ScreenArea => new Letterbox(screenSize, PixelSize).Area;

    /// <summary>Has the renderer paint what the current scene shows, ahead of its first frame.</summary>
    /// <param name="helpers">Threads to lend the painter meanwhile.</param>
    public void PaintAhead(int helpers) => Renderer.PaintAhead(ScreenArea, helpers);

    public SKCanvas BeginFrame() => canvas.Begin(PixelSize).Canvas;

    /// <summary>Shows what has been drawn.</summary>
    public void EndFrame()
    {
        canvas.Gpu.Flush();
        SDL_GL_SwapWindow(handle);
    }

    /// <summary>Draws the current scene and shows it.</summary>
    public void Present()
    {
        Renderer.Draw(canvas.Begin(PixelSize), new Letterbox(screenSize, PixelSize).Area);
        EndFrame();
        HoldFrameRateIfWanted();
    }

    public void Dispose()
    {
        EndPreparing();
        EndSplash();
        Thaw();
        Renderer.Dispose();
        canvas.Dispose();
        SDL_DestroyWindow(handle);
    }

    /// <summary>Tells SDL what it reads as each of its parts starts, so must come before the first.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Without an identifier, task bars file the window under "dotnet".
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    private static void StartVideo()
    {
        SetHints();

        // Left without a display, SDL settles for a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new FatalException("Orehold needs a display, and none was found.");
        }
    }

    private static Vector2 FitToDisplay(Vector2 screenSize)
    {
        SDL_Rect usable;
        var isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        var room = isKnown ? new Vector2(usable.w, usable.h) : new Vector2(1280, 720);
        var scale = room * ShareOfDisplay / screenSize;
        return Vector2.Round(screenSize * MathF.Min(scale.X, scale.Y));
    }

    /// <summary>As the renderer draws a batch of quads from a page: coloured, clipped and sampled smoothly.</summary>
    private static void DrawQuadsOnce(SKCanvas target, SKImage page)
    {
        using var shader = page.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        SKPoint[] corners = [new(0, 0), new(1, 0), new(1, 1)];
        SKColor[] colors = [SKColors.Transparent, SKColors.Transparent, SKColors.Transparent];
        using var quads = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, corners, colors);
        target.Save();
        target.ClipRect(SKRect.Create(1, 1));
        target.DrawVertices(quads, SKBlendMode.Modulate, paint);
        target.Restore();
    }

    private void PresentStill(SKImage? picture, SKColor background)
    {
        var size = PixelSize;
        var target = BeginFrame();
        if (picture is null || picture.AlphaType != SKAlphaType.Opaque || picture.Width < size.Width || picture.Height < size.Height)
        {
            target.Clear(background);
        }

        if (picture is not null)
        {
            target.DrawImage(picture, (size.Width - picture.Width) / 2, (size.Height - picture.Height) / 2, SKSamplingOptions.Default);
        }

        EndFrame();
        HoldFrameRateIfWanted();
    }

    private void HoldFrameRateIfWanted()
    {
        if (!waitsForDisplay)
        {
            return;
        }

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        var early = TimeSpan.FromSeconds(ShortestFrameShare / rate) - Stopwatch.GetElapsedTime(lastPresented);
        if (early > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        }

        lastPresented = Stopwatch.GetTimestamp();
    }
}
