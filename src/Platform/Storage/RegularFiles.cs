using System.Runtime.InteropServices;

namespace SkilletStreet.Platform.Storage;

/// <summary>
/// Tells a regular file from a pipe, a device or a socket, all of which the standard calls take for files. Opening a pipe to
/// read waits for a writer, so one where a file is expected would stop the game.
/// </summary>
internal static class RegularFiles
{
    private const int AtWorkingFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>Follows links. Where the kind cannot be learnt, as off Linux, every file counts as regular.</summary>
    public static bool IsRegular(string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        var status = new byte[256];
        if (StatX(AtWorkingFolder, path, 0, TypeWanted, status) != 0 || (BitConverter.ToUInt32(status, 0) & TypeWanted) == 0)
            return true;
        return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == Regular;
    }

    // Its record has one layout on every processor, unlike the older stat calls'.
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
