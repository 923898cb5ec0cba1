using System.Runtime.InteropServices;

namespace Orvanel.Desktop.Rendering;

/// <summary>
/// Hears what a debugging driver says of the drawing and logs its faults as errors. Mesa forgives much that other drivers
/// refuse or draw wrongly, so whatever it only grumbles about counts here too.
/// </summary>
sealed class DrawingCheck
{
    readonly GL gl;

    // The driver holds only a pointer to it, so the check keeps it alive.
    readonly DebugProc listener;

    public DrawingCheck(GL gl)
    {
        this.gl = gl;
        listener = Heard;
        gl.Enable(EnableCap.DebugOutput);

        // Told during the call that caused it, before the next one can bury it.
        gl.Enable(EnableCap.DebugOutputSynchronous);
        unsafe
        {
            gl.DebugMessageCallback(listener, null);
        }
    }

    /// <summary>A driver may keep quiet about a fault that it only records; this asks after each picture.</summary>
    public void AfterPicture()
    {
        for (var error = gl.GetError(); error != GLEnum.NoError; error = gl.GetError())
            Log.Error($"OpenGL reported {error} while drawing a picture.");
    }

    void Heard(GLEnum source, GLEnum type, int id, GLEnum severity, int length, nint message, nint user)
    {
        if (type != GLEnum.DebugTypeError && severity != GLEnum.DebugSeverityHigh) return;
        var text = Marshal.PtrToStringUTF8(message, length);
        Log.Error($"OpenGL {type} {severity} from {source}: {text}");
    }
}
