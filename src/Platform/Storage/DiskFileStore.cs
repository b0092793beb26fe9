using Microsoft.Extensions.Logging.Abstractions;

namespace SkilletStreet.Platform.Storage;

/// <summary>
/// Files under one folder, readable by their owner only. Below that folder it uses only files and folders of its own, and never
/// goes through a link: whatever else stands where it writes is moved aside to "name.damaged-N" first, and the log says so.
/// </summary>
/// <param name="durable">Whether a write waits for the disk itself; scripted runs need not outlive a power cut.</param>
public sealed class DiskFileStore(string root, bool durable = true, ILogger? log = null) : IFileStore
{
    private readonly string root = FolderPath.Of(root);
    private readonly ILogger log = log ?? NullLogger.Instance;

    public bool Exists(string name) => KindAt(name) == EntryKind.File;

    public bool IsFolder(string name) => KindAt(name) == EntryKind.Folder;

    public bool IsTaken(string name) => KindAt(name) != EntryKind.None;

    public byte[]? Read(string name)
    {
        var kind = KindAt(name);
        if (kind == EntryKind.File)
            return Guarded(() => File.ReadAllBytes(PathOf(name)));
        if (kind != EntryKind.None)
            log.LogWarning("{Name} is {Kind}, not a file that the game can use, and is not read", name, Entries.Describe(kind));
        return null;
    }

    public void Write(string name, byte[] bytes) => Guarded(() =>
    {
        var path = Prepare(name);
        // A new file is made only where nothing stands, so that not even a link made meanwhile is followed.
        var options = new FileStreamOptions
        {
            Mode = Entries.KindOf(path) == EntryKind.File ? FileMode.Create : FileMode.CreateNew,
            Access = FileAccess.Write,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(path, options);
        stream.Write(bytes);
        stream.Flush(durable);
    });

    public void Move(string from, string to) => Guarded(() =>
    {
        var source = KindAt(from) != EntryKind.None ? PathOf(from) : throw new FileNotFoundException($"There is no {from} to move.");
        var destination = Prepare(to);
        // A rename moves a link itself, never what it points to.
        if (Directory.Exists(source))
            Directory.Move(source, destination);
        else
            File.Move(source, destination, overwrite: true);
    });

    public void Delete(string name)
    {
        if (Exists(name))
            Guarded(() => File.Delete(PathOf(name)));
    }

    public IReadOnlyList<string> List(string folder)
    {
        if (!IsFolder(folder))
            return [];
        var paths = Guarded(() => Directory.GetFiles(PathOf(folder)));
        return [.. paths.Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    /// <summary>The full path of a name, which must not lead out of the folder.</summary>
    /// <exception cref="IOException">It leads out.</exception>
    internal string PathOf(string name) => FolderPath.Inside(root, name) ?? throw new IOException($"\"{name}\" is outside {root}");

    // What stands at the name as the game sees it: nothing, where the way to it is not made of folders of its own.
    private EntryKind KindAt(string name)
    {
        var path = PathOf(name);
        return FoldersOnTheWay(path).All(folder => Entries.KindOf(folder) == EntryKind.Folder) ? Entries.KindOf(path) : EntryKind.None;
    }

    private IEnumerable<string> FoldersOnTheWay(string path)
    {
        // The folder itself, named without its separator, has none on the way.
        if (path.Length <= root.Length)
            yield break;
        var separator = Path.DirectorySeparatorChar;
        for (var end = path.IndexOf(separator, root.Length); end > 0; end = path.IndexOf(separator, end + 1))
            yield return path[..end];
    }

    // Makes the folders on the way, and clears the way for a file at the name.
    private string Prepare(string name)
    {
        var path = PathOf(name);
        foreach (var folder in FoldersOnTheWay(path))
        {
            Tell(Entries.ClearWay(folder, EntryKind.Folder));
            Directory.CreateDirectory(folder);
        }
        Tell(Entries.ClearWay(path, EntryKind.File));
        return path;
    }

    private void Tell(string? note)
    {
        if (note is not null)
            log.LogWarning("{Note}", note);
    }

    private static void Guarded(Action operation) => Guarded(() =>
    {
        operation();
        return true;
    });

    private static T Guarded<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
