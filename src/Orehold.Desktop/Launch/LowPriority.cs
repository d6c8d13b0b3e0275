using System.Runtime.InteropServices;

namespace Orehold.Desktop;

/// <summary>
/// Lets the window's thread go first where a thread's work can wait. On Linux .NET leaves a thread's priority as it was,
/// so the kernel is asked itself: any thread may lower its own.
/// </summary>
public static partial class LowPriority
{
    /// <summary>With a thread's identifier, Linux reads "process" as that one thread.</summary>
    private const int OfProcess = 0;

    /// <summary>Gets about a tenth of a core that a thread of the usual priority wants too.</summary>
    public const int Niceness = 10;

    /// <summary>Does nothing where the system has no such setting.</summary>
    public static void ForCallingThread()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetPriority(OfProcess, ThreadId(), Niceness);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without gettid, which Linux has had since glibc 2.30.
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}
