using SkilletStreet.Engine.Animation.Skeletons;

namespace SkilletStreet.Engine.Assets;

/// <summary>The read-only files a game ships with. Paths are relative and use '/'. Games running side by side may share one.</summary>
public sealed class AssetFolder
{
    public AssetFolder(string root)
    {
        Root = root;
        Sprites = new SpriteLibrary(this);
        Rigs = new RigLibrary(this);
    }

    public string Root { get; }

    public SpriteLibrary Sprites { get; }

    public RigLibrary Rigs { get; }

    /// <summary>Finds "assets" beside the program or, in a checkout, above it, so that edited assets need no rebuild.</summary>
    public static AssetFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return new AssetFolder(candidate);
        }
        throw new AssetException($"There is no assets folder in or above {AppContext.BaseDirectory}");
    }

    public bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"assets/{path} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>The matching files in a folder and below it, in the same order on every system.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var start = Path.Combine(Root, folder);
        if (!Directory.Exists(start))
            return [];
        return [.. Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
