namespace Orvanel.Runtime;

/// <summary>Collects the game's hints that a lot of garbage has just been made.</summary>
public static class Memory
{
    static bool wanted;

    /// <summary>Asks for a collection. It happens only where the player can't see the pause, if at all.</summary>
    public static void Reclaim() => wanted = true;

    /// <summary>Acts on the hints so far. The program calls this behind the loading screen.</summary>
    public static void ReclaimIfWanted()
    {
        if (!wanted) return;
        wanted = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
