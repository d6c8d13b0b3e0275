using System.Runtime.InteropServices;

namespace Orehold.Desktop;

/// <summary>
/// Keeps the native heap from growing scene after scene. Left to itself, glibc's allocator serves large blocks from the
/// heap once one such block has been freed, and the atlas pages and rasters that each scene makes and drops then leave
/// holes in it that are never handed back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The option's number in glibc's malloc.h. Once it is set, the allocator no longer raises it by itself.</summary>
    private const int MmapThreshold = -3;

    /// <summary>Blocks from this size on get pages of their own, which go back to the system as soon as they are freed.</summary>
    private const int OwnPagesFrom = 256 << 10;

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
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has no such setting.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
