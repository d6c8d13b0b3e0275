namespace Orehold.Desktop;

/// <summary>Collects at moments when the garbage is plenty, so that less has to be collected in a battle.</summary>
internal static class Garbage
{
    /// <summary>The collection runs beside the game's thread, so that no frame waits for all of it.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
}
