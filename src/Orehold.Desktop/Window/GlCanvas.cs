using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>A window's OpenGL framebuffer as a canvas.</summary>
internal sealed unsafe class GlCanvas : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>Every sprite reaches its atlas page through a texture of its own, and the cache would keep them all.</summary>
    private const int LargestCacheBytes = 4 << 20;

    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlCanvas(SDL_Window* window)
    {
        context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw Unavailable();
        }

        // GLX hands out an address for any name at all, and calling the made-up EGL ones crashes.
        functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)) ?? throw Unavailable();
        Gpu = GRContext.CreateGl(functions) ?? throw Unavailable();
        Gpu.SetResourceCacheLimit(LargestCacheBytes);
    }

    public GRContext Gpu { get; }

    public SDL_GLContextState* Context => context;

    /// <summary>Must come before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static FatalException Unavailable() =>
        new($"Orehold needs OpenGL, which could not be started. {SDL_GetError()}".TrimEnd());

    public SKSurface Begin(SKSizeI size)
    {
        if (surface is null || target?.Size != size)
        {
            ReleaseSurface();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888) ?? throw Unavailable();
        }

        return surface;
    }

    public void Dispose()
    {
        ReleaseSurface();
        Gpu.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
