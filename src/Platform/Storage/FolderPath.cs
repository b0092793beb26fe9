namespace SkilletStreet.Platform.Storage;

/// <summary>Whether a name stays inside a folder, for any folder, the root of the system or of a drive among them.</summary>
internal static class FolderPath
{
    /// <summary>
    /// The folder's full path, ending in one separator. A root already ends in its own, and a second would make "//", which
    /// no path below it starts with.
    /// </summary>
    public static string Of(string folder)
    {
        var full = Path.GetFullPath(folder);
        return Path.EndsInDirectorySeparator(full) ? full : full + Path.DirectorySeparatorChar;
    }

    /// <summary>The full path of a name under a folder given by <see cref="Of"/>, the folder itself included; null when it leads out.</summary>
    public static string? Inside(string folder, string name)
    {
        var path = Path.GetFullPath(Path.Combine(folder, name));
        return path.StartsWith(folder, StringComparison.Ordinal) || path + Path.DirectorySeparatorChar == folder ? path : null;
    }
}
