namespace SkilletStreet.Platform.Storage;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The folder that holds everything the game stores, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream hold;

    /// <exception cref="DataFolderException">The folder is not writable, or another game holds it.</exception>
    public DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        var lockFile = Path.Combine(Root, "game.lock");
        try
        {
            Directory.CreateDirectory(Root);
            // The lock file outlives a run, so opening it says nothing about whether new files can be made.
            File.Create(Path.Combine(Root, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(failure);
        }

        try
        {
            hold = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(failure);
        }
        catch (IOException failure)
        {
            throw new DataFolderException(
                $"Another Skillet Street is using {Root}. Close it, or choose another folder with --data.", failure);
        }
    }

    /// <summary>The system's per-user application folder.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SkilletStreet");

    public string Root { get; }

    public void Dispose() => hold.Dispose();

    private DataFolderException Unwritable(Exception failure) =>
        new($"Cannot write to {Root} ({failure.Message}). Choose another folder with --data.", failure);
}
