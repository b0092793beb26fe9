using System.Runtime.InteropServices;

namespace SkilletStreet.Desktop;

/// <summary>Left to itself, glibc keeps what rasterising a scene on every core once needed: over 100 MB that is never used again.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(MmapThreshold, 128 * 1024);
        mallopt(ArenaMax, 4);
    }
}
