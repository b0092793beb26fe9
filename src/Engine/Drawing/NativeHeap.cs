using System.Runtime.InteropServices;

namespace SkilletStreet.Engine.Drawing;

/// <summary>The C allocator's memory, which rasterising on many threads spreads over many arenas.</summary>
internal static class NativeHeap
{
    /// <summary>Hands the pages that the last scene's art left free back to the system, where the allocator allows it.</summary>
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux() && !OperatingSystem.IsAndroid())
            _ = Trim(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
