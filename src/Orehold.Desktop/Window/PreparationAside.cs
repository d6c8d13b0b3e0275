using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Orehold.Desktop;

/// <summary>
/// Lends the window's context to a thread of its own for the driver's first work, while the window's thread shows the
/// splash's colour through a plain context that draws nothing but that. On the window's thread, the driver's first image,
/// first quads and first atlas pages made splash frames of 20 to 50 ms, and the first of each is the context's own:
/// drawn first through another context, they took nearly as long again.
/// </summary>
internal sealed unsafe class PreparationAside : IDisposable
{
    private const uint ColorBufferBit = 0x4000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* lent;
    private readonly int swapInterval;
    private readonly Action work;
    private readonly delegate* unmanaged<float, float, float, float, void> clearColor;
    private readonly delegate* unmanaged<uint, void> clear;
    private readonly Thread thread;

    /// <summary>Set once the plain context is made, or could not be.</summary>
    private readonly ManualResetEventSlim plainMade = new();

    /// <summary>Set once the window's thread has let go of its context.</summary>
    private readonly ManualResetEventSlim lentOut = new();
    private SDL_GLContextState* plain;
    private bool isDone;
    private ExceptionDispatchInfo? failure;

    /// <summary>Call on the window's thread, whose current context is the one to lend.</summary>
    /// <param name="swapInterval">As the window's own context has it.</param>
    public PreparationAside(SDL_Window* window, SDL_GLContextState* context, int swapInterval, Action work)
    {
        this.window = window;
        lent = context;
        this.swapInterval = swapInterval;
        this.work = work;
        clearColor = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
        clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
        thread = new Thread(Run) { IsBackground = true, Name = "Driver" };
        thread.Start();
    }

    public bool IsOver => !thread.IsAlive;

    /// <summary>
    /// Shows a colour on the window's thread: through the window's own context until the plain one is made, so that the
    /// first frame need not wait for it, and then through the plain one.
    /// </summary>
    public void Present(SKColor color)
    {
        if (plainMade.IsSet)
        {
            LendOut();
        }

        clearColor(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
        clear(ColorBufferBit);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Waits for the work, and makes the window's context the calling thread's again. Where no plain context could be
    /// made, the work is done here.
    /// </summary>
    /// <exception cref="Exception">Whatever stopped the work, as it was raised there.</exception>
    public void End()
    {
        plainMade.Wait();
        LendOut();
        thread.Join();
        SDL_GL_MakeCurrent(window, lent);
        if (plain is not null)
        {
            SDL_GL_DestroyContext(plain);
        }

        Dispose();
        failure?.Throw();
        if (!isDone)
        {
            work();
        }
    }

    public void Dispose()
    {
        plainMade.Dispose();
        lentOut.Dispose();
    }

    private void LendOut()
    {
        if (!lentOut.IsSet && plain is not null)
        {
            SDL_GL_MakeCurrent(window, plain);
        }

        lentOut.Set();
    }

    private void Run()
    {
        try
        {
            // A context made on this thread becomes its current one; it is let go of at once, for the window's thread.
            plain = SDL_GL_CreateContext(window);
            if (plain is not null)
            {
                SDL_GL_SetSwapInterval(swapInterval);
                SDL_GL_MakeCurrent(window, null);
            }

            plainMade.Set();
            if (plain is null)
            {
                return;
            }

            lentOut.Wait();
            if (!SDL_GL_MakeCurrent(window, lent))
            {
                throw GlCanvas.Unavailable();
            }

            work();
            isDone = true;
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            plainMade.Set();
            SDL_GL_MakeCurrent(window, null);
        }
    }
}
