using Orehold.Desktop;

namespace Orehold.Tests.Desktop;

public sealed class LowPriorityTests
{
    [Fact]
    public void AThreadWhoseWorkCanWaitIsGivenALowerPriorityByTheSystem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var niceness = 0;
        var worker = new Thread(() =>
        {
            LowPriority.ForCallingThread();
            niceness = NicenessOfCallingThread();
        });
        worker.Start();
        worker.Join();

        Assert.Equal((0, LowPriority.Niceness), (NicenessOfCallingThread(), niceness));
    }

    private static int NicenessOfCallingThread()
    {
        // The fields after the thread's name, which is in brackets and may hold spaces, begin with the third.
        var status = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[19 - 3]);
    }
}
