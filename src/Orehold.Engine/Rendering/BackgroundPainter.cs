using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Orehold.Engine.Rendering;

/// <summary>
/// Paints rasters on a thread of its own. What is about to be shown comes before what only may be, and within either the
/// latest order comes first, as it is the likeliest to be on screen.
/// </summary>
internal sealed class BackgroundPainter : IDisposable
{
    private readonly ConcurrentStack<Raster> awaited = new();
    private readonly ConcurrentStack<Raster> speculative = new();

    // One for each order not yet taken, so that a thread that gets one always finds an order.
    private readonly SemaphoreSlim untaken = new(0);
    private readonly ConcurrentQueue<Raster> painted = new();

    /// <summary>Wakes a helper, which goes back to sleep when nothing that is awaited is left.</summary>
    private readonly SemaphoreSlim hurried = new(0);
    private readonly List<Thread> threads = [];
    private volatile bool isStopping;
    private int unfinished;

    public BackgroundPainter() => Start(WaitForOrders);

    /// <summary>Every order has been painted and collected, or has failed.</summary>
    public bool IsIdle => Volatile.Read(ref unfinished) == 0;

    /// <param name="isAwaited">It is about to be shown, rather than only rehearsed.</param>
    public void Order(Raster raster, bool isAwaited)
    {
        Interlocked.Increment(ref unfinished);
        (isAwaited ? awaited : speculative).Push(raster);
        untaken.Release();
    }

    /// <summary>
    /// Paints the raster on a thread of the pool, beside the painter's orders, and hands it over like them: a large
    /// picture would hold up the many small ones ordered with it.
    /// </summary>
    public void OrderBeside(Raster raster)
    {
        Interlocked.Increment(ref unfinished);
        ThreadPool.QueueUserWorkItem(static work => work.Painter.Paint(work.Raster), (Painter: this, Raster: raster), preferLocal: false);
    }

    /// <summary>
    /// Paints what is about to be shown on up to that many more threads, which rest when none of it is left. They are
    /// kept for the next time, as starting a thread held up the frame that asked for it by milliseconds on a busy machine.
    /// </summary>
    public void Hurry(int helpers)
    {
        while (threads.Count - 1 < helpers)
        {
            Start(HelpWhenHurried);
        }

        if (helpers > hurried.CurrentCount)
        {
            hurried.Release(helpers - hurried.CurrentCount);
        }
    }

    public bool TryCollect([NotNullWhen(true)] out Raster? raster)
    {
        if (!painted.TryDequeue(out raster))
        {
            return false;
        }

        Interlocked.Decrement(ref unfinished);
        return true;
    }

    public void Dispose()
    {
        isStopping = true;
        untaken.Release(threads.Count);
        hurried.Release(threads.Count);
        threads.ForEach(static thread => thread.Join());
        untaken.Dispose();
        hurried.Dispose();
    }

    private void Start(ThreadStart work)
    {
        threads.Add(new Thread(work) { IsBackground = true, Name = "Painter" });
        threads[^1].Start();
    }

    private void WaitForOrders()
    {
        while (untaken.Wait(Timeout.Infinite) && !isStopping)
        {
            PaintNext();
        }
    }

    private void HelpWhenHurried()
    {
        while (hurried.Wait(Timeout.Infinite) && !isStopping)
        {
            PaintWhatIsAwaited();
        }
    }

    /// <summary>What only may be shown is left to the painter, which has time for it.</summary>
    private void PaintWhatIsAwaited()
    {
        while (!isStopping && untaken.Wait(0))
        {
            if (!awaited.TryPop(out var raster))
            {
                untaken.Release();
                return;
            }

            Paint(raster);
        }
    }

    private void PaintNext()
    {
        if (awaited.TryPop(out var raster) || speculative.TryPop(out raster))
        {
            Paint(raster);
        }
    }

    private void Paint(Raster raster)
    {
        try
        {
            _ = raster.Bitmap;
            painted.Enqueue(raster);
        }
        catch (Exception)
        {
            // The raster keeps the failure, and raises it in the frame that draws the sprite.
            Interlocked.Decrement(ref unfinished);
        }
    }
}
