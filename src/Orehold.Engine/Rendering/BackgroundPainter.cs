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
    private readonly Thread thread;

    public BackgroundPainter()
    {
        thread = new Thread(Work) { IsBackground = true, Name = "Painter" };
        thread.Start();
    }

    public void Order(Raster raster) => orders.Add(raster);

    public bool TryCollect([NotNullWhen(true)] out Raster? raster) => painted.TryDequeue(out raster);

    public void Dispose()
    {
        orders.CompleteAdding();
        thread.Join();
        orders.Dispose();
    }

    private void Work()
    {
        while (orders.TryTake(out var raster, Timeout.Infinite) && !orders.IsAddingCompleted)
        {
            try
            {
                _ = raster.Bitmap;
                painted.Enqueue(raster);
            }
            catch (Exception)
            {
                // The raster keeps the failure, and raises it in the frame that draws the sprite.
            }
        }
    }
}
