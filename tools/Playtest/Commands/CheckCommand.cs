/*
 * Goes through the checks one after another, printing a verdict for each with its faults indented
 * below, and returns 1 if any check found a fault.
 */
namespace Orehold.Playtest;

/// <summary>Runs every <see cref="Check"/> and prints the faults.</summary>
internal static class CheckCommand
{
    public static int Run(Arguments _)
    {
        var faultCount = 0;
        foreach (var check in Check.All())
        {
            var faults = check.FindFaults();
            Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {check.GetType().Name}");
            faults.ForEach(fault => Console.WriteLine("     " + fault));
            faultCount += faults.Count;
        }

        return faultCount == 0 ? 0 : 1;
    }
}
