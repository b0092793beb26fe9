using System.Text;

namespace SkilletStreet.Platform.Storage;

/// <summary>
/// The files of the data folder, named by relative paths with forward slashes. Safe to use from any thread.
/// Failures are <see cref="IOException"/>s.
/// </summary>
public interface IFileStore
{
    /// <summary>
    /// Whether a regular file stands at the name, reached through folders only. A pipe or a device is no file here, as reading one
    /// may never end, and nor is a link, which may lead anywhere.
    /// </summary>
    bool Exists(string name);

    /// <summary>Whether a folder, and not a link to one, stands at the name.</summary>
    bool IsFolder(string name);

    /// <summary>Whether anything at all, a file, a folder, a link or another kind of entry, stands at the name.</summary>
    bool IsTaken(string name);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>
    /// Creates or replaces the file, and returns once the bytes have reached the disk. It never writes through a link: whatever
    /// stands where the file or a folder on the way belongs, and is not one, is moved aside first.
    /// </summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file, a folder or a link itself in one step, replacing any file at the destination as a write does.</summary>
    void Move(string from, string to);

    /// <summary>Deletes the file, if there is one.</summary>
    void Delete(string name);

    /// <summary>The full names of the files directly inside a folder ("" for the top one), in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}

public static class FileStoreExtensions
{
    extension(IFileStore files)
    {
        public string? ReadText(string name) => files.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

        public void WriteText(string name, string text) => files.Write(name, Encoding.UTF8.GetBytes(text));

        /// <summary>Leaves either the old file or the new one, however the game ends.</summary>
        public void WriteAtomically(string name, string text)
        {
            files.WriteText(name + ".tmp", text);
            files.Move(name + ".tmp", name);
        }
    }
}
