using System.Runtime.InteropServices;

namespace Pawcel.Desktop;

/// <summary>
/// The C library's heap, on Linux. By default glibc keeps freed memory for later use, and raises that allowance each
/// time a large block is freed; the graphics driver frees large blocks while it loads fonts and textures, so a run
/// would hold on to megabytes it never uses again. Fixed thresholds hand such memory back to the system.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int Bytes = 128 * 1024;

    public static void ReturnFreedMemory()
    {
        // The C library is already loaded; looking the call up there costs nothing, and a library without it is left be.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(TrimThreshold, Bytes);
        mallopt(MmapThreshold, Bytes);
    }
}
