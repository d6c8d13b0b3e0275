using System.Runtime.InteropServices;

namespace Orehold.Engine.Audio;

/// <summary>
/// Samples outside the collected heap. A render's arrays are large and soon dropped, and as ordinary arrays the music's
/// set off full collections, which stop every thread, the window's too.
/// </summary>
internal sealed unsafe class NativeSamples : IDisposable
{
    private float* start;

    /// <param name="length">Samples, all silent to begin with.</param>
    public NativeSamples(int length)
    {
        Length = length;
        start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(start is null, this);
            return new Span<float>(start, Length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
