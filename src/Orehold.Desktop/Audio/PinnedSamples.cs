using System.Buffers;

namespace Orehold.Desktop;

/// <summary>A clip's samples, rendered off the main thread and pinned so that streams can read them without a copy.</summary>
internal sealed unsafe class PinnedSamples(AudioClip clip) : IDisposable
{
    private readonly Task<short[]> rendering = Task.Run(() => clip.Samples);
    private MemoryHandle pin;

    /// <summary>0 until the clip is rendered, and for good if that fails, which the warm-up logs.</summary>
    public int ByteCount => rendering.IsCompletedSuccessfully ? rendering.Result.Length * sizeof(short) : 0;

    public nint Address
    {
        get
        {
            if (pin.Pointer is null)
            {
                pin = rendering.Result.AsMemory().Pin();
            }

            return (nint)pin.Pointer;
        }
    }

    public void Dispose() => pin.Dispose();
}
