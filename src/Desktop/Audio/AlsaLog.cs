using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pawcel.Desktop.Audio;

/// <summary>
/// The Linux sound library's own error lines: on a machine without a sound card it writes dozens of them to the
/// console while the device is looked for, none of which a player can act on. The game says it once instead.
/// </summary>
internal static unsafe partial class AlsaLog
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library the sound device is not looked for through it, so it has nothing to say.
        }
    }

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);

    // The library passes a format's values after these; a handler that reads none of them may leave them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
