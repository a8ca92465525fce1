using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Larkspur.Desktop.Audio;

internal static unsafe class AlsaMessages
{
    /// <summary>Without a sound card ALSA prints a page of complaints to the terminal; our log says it in one line.</summary>
    public static void Silence()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
