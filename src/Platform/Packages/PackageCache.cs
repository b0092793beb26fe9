namespace SkilletStreet.Platform.Packages;

/// <summary>Downloaded packages, one folder each, filed by key and version hash. Failures are <see cref="IOException"/>s.</summary>
public sealed class PackageCache(IFileStore files)
{
    /// <summary>Folder names come from saved and downloaded lists, so they may hold only letters, digits, '_' and '-'.</summary>
    public static bool IsValidName(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>Whether packages can be filed and read yet. A disk needs no warming up, so this one always can.</summary>
    public bool IsReady => true;

    public bool Contains(string folder, string key, string hash) => IsValidName(folder) && files.Exists(FileOf(folder, key, hash));

    public byte[] Read(string folder, string key, string hash) =>
        files.Read(FileOf(folder, key, hash)) ?? throw new IOException($"{key} is not in the cache");

    public void Store(string folder, string key, string hash, byte[] content)
    {
        var file = FileOf(folder, key, hash);
        files.Write(file + ".tmp", content);
        files.Move(file + ".tmp", file);
    }

    public void Clear(string folder)
    {
        foreach (var file in files.List(FolderOf(folder)))
            files.Delete(file);
    }

    private static string FolderOf(string name) =>
        IsValidName(name) ? "cache/" + name : throw new IOException($"\"{name}\" is not a package name");

    private static string FileOf(string folder, string key, string hash) => $"{FolderOf(folder)}/{Uri.EscapeDataString($"{key}.{hash}")}";
}
