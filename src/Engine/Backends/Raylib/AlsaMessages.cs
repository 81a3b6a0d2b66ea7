using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Stops the ALSA sound library printing its own error lines to the terminal while the audio
/// device is probed: on a machine without a sound card it prints dozens, and the game already
/// says in one log line that it runs silent.
/// </summary>
public static unsafe class AlsaMessages
{
    /// <summary>Call once before the audio device is opened; does nothing where ALSA is absent.</summary>
    public static void Silence()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler is variadic; a handler that reads none of the extra arguments is safe to call that way.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
