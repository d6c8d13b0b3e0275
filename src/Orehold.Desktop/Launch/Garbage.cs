namespace Orehold.Desktop;

/// <summary>Collects at moments when a short pause does not show, so that less has to be collected in a battle.</summary>
internal static class Garbage
{
    public static void ReturnToSystem() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
