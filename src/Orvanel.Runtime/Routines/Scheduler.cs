namespace Orvanel.Runtime.Routines;

/// <summary>Wakes sleeping routines in the order in which they went to sleep.</summary>
internal static class Scheduler
{
    static List<Routine> sleeping = null!;

    public static void Sleep(Routine routine) => sleeping.Add(routine);

    public static void RunDue()
    {
        // Routines that sleep again are appended behind those still waiting, and the gaps close up afterwards.
        var count = sleeping.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = sleeping[i];
            if (routine.IsDone) continue;
            if (routine.IsDue) routine.Resume();
            else if (kept++ != i) sleeping[kept - 1] = routine;
        }

        sleeping.RemoveRange(kept, count - kept);
    }

    static void ResetStatics() => sleeping = [];
}
