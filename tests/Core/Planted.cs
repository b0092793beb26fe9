using System.Diagnostics;

namespace SkilletStreet.Tests.Core;

/// <summary>Entries that someone may leave where the game keeps a file or a folder of its own, and a way to tell them apart.</summary>
internal static class Planted
{
    /// <summary>Puts an entry at the path; links point into <paramref name="outside"/>, which holds one file of the player's.</summary>
    public static void Entry(string path, string entry, string outside)
    {
        Directory.CreateDirectory(Path.Combine(outside, "folder"));
        File.WriteAllText(Path.Combine(outside, "mine"), "mine");
        File.WriteAllText(Path.Combine(outside, "folder", "mine"), "mine");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (entry)
        {
            case "a link to a file outside":
                File.CreateSymbolicLink(path, Path.Combine(outside, "mine"));
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, Path.Combine(outside, "nothing"));
                break;
            case "a link to a folder outside":
                Directory.CreateSymbolicLink(path, Path.Combine(outside, "folder"));
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "kept"), "kept");
                break;
            case "a file":
                File.WriteAllText(path, "kept");
                break;
            case "a pipe":
                MakePipe(path);
                break;
            default:
                throw new ArgumentException($"No such entry as {entry}", nameof(entry));
        }
    }

    /// <summary>Opening a pipe waits for the other end, which never comes.</summary>
    public static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
    }

    /// <summary>What stands at the path itself, without following a link: "file", "folder", "link", "pipe" or "" for nothing.</summary>
    public static string KindOf(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            return "link";
        if (Directory.Exists(path))
            return "folder";
        if (!info.Exists)
            return "";
        return Regular(path) ? "file" : "pipe";
    }

    /// <summary>Every entry under the folder, with the bytes of each file, to show that nothing in it changed.</summary>
    public static string Snapshot(string folder) => string.Join('\n',
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).Select(path =>
            KindOf(path) == "file" ? $"{path}: {Convert.ToBase64String(File.ReadAllBytes(path))}" : $"{path}: {KindOf(path)}"));

    /// <summary>The entries under the folder that are links, but for those that the game has set aside.</summary>
    public static string[] LinksIn(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Where(path => KindOf(path) == "link" && !path.Contains(".damaged-") && !path.Contains("/damaged-")),
    ];

    private static bool Regular(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true })!;
        var kind = stat.StandardOutput.ReadToEnd();
        stat.WaitForExit();
        return kind.StartsWith("regular", StringComparison.Ordinal);
    }
}
