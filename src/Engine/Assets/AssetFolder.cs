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

    /// <summary>
    /// Finds "assets": in a checkout the one beside its solution, so that edited assets need no rebuild and the tools write
    /// where the sources are; elsewhere the one that the build put beside the program, or else the nearest above it.
    /// </summary>
    public static AssetFolder Locate()
    {
        var program = new DirectoryInfo(AppContext.BaseDirectory);
        var holder = InOrAbove(program).FirstOrDefault(folder => HasAssets(folder) && folder.EnumerateFiles("*.slnx").Any())
            ?? InOrAbove(program).FirstOrDefault(HasAssets)
            ?? throw new AssetException($"There is no assets folder in or above {AppContext.BaseDirectory}");
        return new AssetFolder(Path.Combine(holder.FullName, "assets"));
    }

    private static IEnumerable<DirectoryInfo> InOrAbove(DirectoryInfo folder)
    {
        for (var at = folder; at is not null; at = at.Parent)
            yield return at;
    }

    private static bool HasAssets(DirectoryInfo folder) => Directory.Exists(Path.Combine(folder.FullName, "assets"));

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
