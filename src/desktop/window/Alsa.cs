using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Greenwarden.Desktop;

/// <summary>
/// Linux's sound library, which the sound device's driver loads. Searching for a device where there is none, it prints
/// eight lines of its own to the terminal, ahead of the one warning in which the game says that it plays in silence.
/// </summary>
static unsafe class Alsa
{
    const string Library = "libasound.so.2";

    /// <summary>Makes something with the library's complaints kept to itself, where the library is there at all.</summary>
    public static T Hushed<T>(Func<T> make)
    {
        var setHandler = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
            ? (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)export : null;
        if (setHandler != null) setHandler(&Ignore);
        try
        {
            return make();
        }
        finally
        {
            // The library's own handler again, for whatever goes wrong with a device that was found.
            if (setHandler != null) setHandler(null);
        }
    }

    /// <summary>Takes the fixed part of a complaint, and drops it; the rest of its arguments are left where they are.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
