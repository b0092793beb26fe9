using System.Text;

namespace SkilletStreet.Platform.Storage;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The folder that holds everything the game stores, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;
    private readonly string lockFile;
    private readonly IReadOnlyList<string> made;
    private readonly bool madeLock;

    // Room under the folder's own path for the longest name the game gives a file in it, within what file systems take.
    private const int LongestPath = 4000;
    private const int LongestName = 255;

    /// <exception cref="DataFolderException">The folder cannot be named so, is not writable, or another game holds it.</exception>
    public DataFolder(string path)
    {
        Root = Refusal(path) is { } refusal ? throw new DataFolderException($"The data folder {refusal}.") : Path.GetFullPath(path);
        made = Missing(Root).Missing;
        lockFile = Path.Combine(Root, "game.lock");
        var probe = Path.Combine(Root, Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(Root);
            // The lock file outlives a run, so opening it says nothing about whether new files can be made.
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            // No game holds anything but a file, so whatever else stands there is nobody's lock.
            if (Entries.ClearWay(lockFile, EntryKind.File) is { } note)
                Notes = [note];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            RemoveMadeFolders();
            throw Unwritable(failure, probe);
        }

        madeLock = Entries.KindOf(lockFile) == EntryKind.None;
        try
        {
            hold = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            RemoveMadeFolders();
            throw failure is UnauthorizedAccessException
                ? Unwritable(failure)
                : new DataFolderException($"Another Skillet Street is using {Root}. Close it, or choose another folder with --data.", failure);
        }
    }

    /// <summary>The system's per-user application folder.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SkilletStreet");

    public string Root { get; }

    /// <summary>What was moved aside on opening, for the log that opens in the folder.</summary>
    public IReadOnlyList<string> Notes { get; } = [];

    /// <summary>Why a path cannot name a data folder, as the end of a sentence that begins with what it was given as; null when it can.</summary>
    public static string? Refusal(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
            return "names no folder: it is empty or only spaces";
        if (path.Contains('\0'))
            return "cannot hold a NUL character";
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception failure) when (failure is ArgumentException or IOException)
        {
            return $"is not a path ({failure.Message})";
        }
        if (Encoding.UTF8.GetByteCount(full) > LongestPath)
            return $"is too long: its full path may have {LongestPath} bytes at most";
        if (full.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar).Any(name => Encoding.UTF8.GetByteCount(name) > LongestName))
            return $"is too long: each folder's name may have {LongestName} bytes at most";

        // The folder or the first one above it that stands must be a folder, or a link to one, for the game to make or use it.
        var (standing, missing) = Missing(full);
        if (Directory.Exists(standing))
            return null;
        var kind = Entries.Describe(Entries.KindOf(standing));
        return missing.Count == 0 ? $"names {kind}, not a folder: {standing}" : $"cannot be made inside {kind}: {standing}";
    }

    public void Dispose() => hold.Dispose();

    /// <summary>
    /// Lets the folder go after a start that failed, and takes away the lock and the folders that this run made, so that a folder
    /// the game could not use is left as it was found.
    /// </summary>
    public void GiveBack()
    {
        // Unlinked while still held where the system allows it: a game that opened it in between would hold a lock nobody sees.
        if (madeLock && !OperatingSystem.IsWindows())
            File.Delete(lockFile);
        hold.Dispose();
        if (madeLock && OperatingSystem.IsWindows())
            File.Delete(lockFile);
        RemoveMadeFolders();
    }

    // The folders from the path up to the first that stands, innermost first, and that one.
    private static (string Standing, IReadOnlyList<string> Missing) Missing(string full)
    {
        var missing = new List<string>();
        var standing = Path.TrimEndingDirectorySeparator(full);
        while (Entries.KindOf(standing) == EntryKind.None && Path.GetDirectoryName(standing) is { } parent)
        {
            missing.Add(standing);
            standing = parent;
        }

        return (standing, missing);
    }

    // Only while they are empty: whatever came to be in them meanwhile is not ours to take away.
    private void RemoveMadeFolders()
    {
        foreach (var folder in made.Where(Directory.Exists))
        {
            if (Directory.EnumerateFileSystemEntries(folder).Any())
                return;
            Directory.Delete(folder);
        }
    }

    // The trial file's made-up name would only puzzle the player: the folder is what they chose.
    private DataFolderException Unwritable(Exception failure, string? probe = null) =>
        new($"Cannot write to {Root} ({(probe is null ? failure.Message : failure.Message.Replace(probe, Root))}). " +
            "Choose another folder with --data.", failure);
}
