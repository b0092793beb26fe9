using System.Runtime.InteropServices;

namespace SkilletStreet.Platform.Storage;

internal enum EntryKind
{
    None,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket, all of which the standard calls take for files.</summary>
    Other,
}

/// <summary>
/// Tells what stands at a path without following a link. The game writes only files and folders of its own: a write through a
/// link would land outside its folder, and opening a pipe waits for a reader or a writer that never comes.
/// </summary>
internal static class Entries
{
    private const int AtWorkingFolder = -100;
    private const int NoFollow = 0x100;
    private const uint TypeWanted = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;

    public static EntryKind KindOf(string path)
    {
        var status = new byte[256];
        if (OperatingSystem.IsLinux() && StatX(AtWorkingFolder, path, NoFollow, TypeWanted, status) == 0 &&
            (BitConverter.ToUInt32(status, 0) & TypeWanted) != 0)
        {
            return (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) switch
            {
                0x8000 => EntryKind.File,
                0x4000 => EntryKind.Folder,
                0xA000 => EntryKind.Link,
                _ => EntryKind.Other,
            };
        }

        // Where the kind cannot be learnt so, as off Linux, whatever is neither a link nor a folder counts as a file.
        if (new FileInfo(path).LinkTarget is not null)
            return EntryKind.Link;
        if (Directory.Exists(path))
            return EntryKind.Folder;
        return File.Exists(path) ? EntryKind.File : EntryKind.None;
    }

    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.None => "nothing",
        EntryKind.File => "a file",
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        _ => "a pipe, a device or a socket",
    };

    /// <summary>
    /// Moves whatever stands at the path, unless it is of the kind wanted, to the first free "path.damaged-N", untouched.
    /// Returns what it did, for the log, or null when nothing was in the way.
    /// </summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static string? ClearWay(string path, EntryKind wanted)
    {
        var kind = KindOf(path);
        if (kind == EntryKind.None || kind == wanted)
            return null;
        var aside = AsideNames.FirstFree($"{path}.damaged", taken => KindOf(taken) != EntryKind.None);
        try
        {
            // A link to a folder is moved as a folder is, which moves the link and not what it points to.
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }

        return $"{path} is {Describe(kind)}, not {Describe(wanted)} that the game can use, and is moved to {aside}.";
    }

    // Its record has one layout on every processor, unlike the older stat calls'.
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int StatX(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}
