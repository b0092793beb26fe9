namespace SkilletStreet.Platform.Storage;

/// <summary>Files under one folder, readable by their owner only.</summary>
/// <param name="durable">Whether a write waits for the disk itself; scripted runs need not outlive a power cut.</param>
public sealed class DiskFileStore(string root, bool durable = true) : IFileStore
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public bool Exists(string name)
    {
        var path = PathOf(name);
        return File.Exists(path) && RegularFiles.IsRegular(path);
    }

    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    public bool IsTaken(string name)
    {
        var path = PathOf(name);
        return Path.Exists(path) || new FileInfo(path).LinkTarget is not null;
    }

    public byte[]? Read(string name) => Exists(name) ? Guarded(() => File.ReadAllBytes(PathOf(name))) : null;

    public void Write(string name, byte[] bytes) => Guarded(() =>
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var stream = new FileStream(Prepare(name), options);
        stream.Write(bytes);
        stream.Flush(durable);
    });

    public void Move(string from, string to) => Guarded(() =>
    {
        if (IsFolder(from))
            Directory.Move(PathOf(from), Prepare(to));
        else
            File.Move(PathOf(from), Prepare(to), overwrite: true);
    });

    public void Delete(string name)
    {
        if (Exists(name))
            Guarded(() => File.Delete(PathOf(name)));
    }

    public IReadOnlyList<string> List(string folder)
    {
        if (!Directory.Exists(PathOf(folder)))
            return [];
        var paths = Guarded(() => Directory.GetFiles(PathOf(folder)));
        return [.. paths.Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    private string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Combine(root, name));
        return path.StartsWith(root, StringComparison.Ordinal) ? path : throw new IOException($"\"{name}\" is outside {root}");
    }

    private string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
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
