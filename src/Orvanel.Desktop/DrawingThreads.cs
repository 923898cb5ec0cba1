using System.Text;

namespace Orvanel.Desktop;

/// <summary>How many threads a software renderer may paint pictures with.</summary>
static unsafe class DrawingThreads
{
    /// <summary>What the software renderer reads when the window's drawing is set up; a graphics card ignores it.</summary>
    const string Variable = "LP_NUM_THREADS";

    /// <summary>
    /// By itself it takes a thread for every core. The game's own thread, the sound and the compiler then push one of
    /// them aside now and then, and the whole picture waits for that one: a stutter, most of all in the first seconds
    /// of a run. One core less costs a little of every picture and spares those. A value the player set stays.
    /// </summary>
    public static void LeaveACoreForTheGame()
    {
        var cores = Environment.ProcessorCount;
        if (cores < 3 || Environment.GetEnvironmentVariable(Variable) is not null) return;

        // The library reads the process's own environment, which the runtime's copy does not reach.
        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)LibC.Export("setenv");
        if (setenv is null) return;
        fixed (byte* name = Encoding.ASCII.GetBytes(Variable + "\0"))
        fixed (byte* value = Encoding.ASCII.GetBytes($"{cores - 1}\0"))
            setenv(name, value, 0);
    }
}
