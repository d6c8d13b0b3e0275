using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Orehold.Engine.Rendering;

/// <summary>
/// Paints rasters on a thread of its own. The latest order comes first, as it is the likeliest to be on screen.
/// </summary>
internal sealed class BackgroundPainter : IDisposable
{
    private readonly BlockingCollection<Raster> orders = new(new ConcurrentStack<Raster>());
    private readonly ConcurrentQueue<Raster> painted = new();
    private readonly List<Thread> threads = [];
    private int unfinished;

    public BackgroundPainter() => Start(WaitForOrders);

    /// <summary>Every order has been painted and collected, or has failed.</summary>
    public bool IsIdle => Volatile.Read(ref unfinished) == 0;

    public void Order(Raster raster)
    {
        Interlocked.Increment(ref unfinished);
        orders.Add(raster);
    }

    /// <summary>Paints the orders so far on more threads, which end when none are left.</summary>
    public void Hurry(int helpers)
    {
        threads.RemoveAll(static thread => !thread.IsAlive);
        for (var i = 0; i < helpers; i++)
        {
            Start(PaintWhatIsLeft);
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
        orders.CompleteAdding();
        threads.ForEach(static thread => thread.Join());
        orders.Dispose();
    }

    private void Start(ThreadStart work)
    {
        threads.Add(new Thread(work) { IsBackground = true, Name = "Painter" });
        threads[^1].Start();
    }

    private void WaitForOrders()
    {
        while (orders.TryTake(out var raster, Timeout.Infinite) && !orders.IsAddingCompleted)
        {
            Paint(raster);
        }
    }

    private void PaintWhatIsLeft()
    {
        while (!orders.IsAddingCompleted && orders.TryTake(out var raster))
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
