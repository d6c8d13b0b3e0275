using System.Runtime.InteropServices;

namespace Orehold.Desktop;

/// <summary>
/// Keeps the native heap from growing scene after scene. Left to itself, glibc's allocator serves large blocks from the
/// heap once one such block has been freed, and the atlas pages and rasters that each scene makes and drops then leave
/// holes in it that are never handed back.
/// </summary>
internal static partial class NativeHeap
{
    // The options' numbers in glibc's malloc.h. Once either is set, the allocator no longer raises them by itself.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size on get pages of their own, which go back to the system as soon as they are freed.</summary>
    private const int OwnPagesFrom = 256 << 10;

    /// <summary>
    /// How much free memory the top of the heap keeps. Handing back less would have the heap shrink and grow again in
    /// every frame, and pay for fresh pages each time.
    /// </summary>
    private const int KeptAtTop = 8 << 20;

    /// <summary>Does nothing where the allocator is not glibc's.</summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThreshold, OwnPagesFrom);
            _ = SetOption(TrimThreshold, KeptAtTop);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has no such setting.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
