namespace MirpoLab.Engine;

/// <summary>
/// Collects the managed heap at moments when a short pause goes unseen. Decoded pictures are large and short-lived: they
/// are garbage once on the graphics card, and the collector, left to itself, lets them pile up for a whole round.
/// </summary>
public static class ManagedHeap
{
    /// <summary>Collects everything, compacts what is left and gives the freed pages back to the system.</summary>
    public static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
