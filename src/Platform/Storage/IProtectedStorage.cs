/*
 * Keeps secrets by key in credentials.json, each encrypted by a Data Protection protector made for
 * its key. Get and Set both pass through Convert, which opens the key ring on first use and turns
 * an expected failure into a logged null. The dictionary holds encrypted texts only; it is loaded
 * on first use and written out whole after a change.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.DependencyInjection;

namespace SkilletStreet.Platform.Storage;

/// <summary>Credentials, kept encrypted and never logged.</summary>
public interface IProtectedStorage
{
    /// <summary>The empty text when there is none.</summary>
    string Get(string key);

    void Set(string key, string secret);

    void Delete(string key);
}

internal sealed class ProtectedStorage(IFileStore files, string keyFolder, ILogger log) : IProtectedStorage, IDisposable
{
    private readonly JsonFile<Dictionary<string, string>> file = new(files, "credentials.json", log);
    private ServiceProvider? keyRing;

    private Dictionary<string, string> Sealed => field ??= file.Load();

    /// <summary>
    /// An unknown key gives the empty text without opening the key ring. A text that cannot be
    /// decrypted gives it too, and its entry stays in the file.
    /// </summary>
    public string Get(string key) =>
        Sealed.TryGetValue(key, out var text) ? Convert(key, protector => protector.Unprotect(text)) ?? "" : "";

    public void Set(string key, string secret)
    {
        // A failed encryption returns before the dictionary is touched, so an earlier secret under
        // the key survives.
        if (Convert(key, protector => protector.Protect(secret)) is not { } text)
            return;
        Sealed[key] = text;
        file.Save(Sealed);
    }

    public void Delete(string key)
    {
        if (Sealed.Remove(key))
            file.Save(Sealed);
    }

    public void Dispose() => keyRing?.Dispose();

    private string? Convert(string key, Func<IDataProtector, string> conversion)
    {
        try
        {
            keyRing ??= OpenKeyRing();
            // The key serves as the protector's purpose, so a text sealed under one key does not
            // open under another.
            return conversion(keyRing.GetDataProtector(key));
        }
        catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The credential {Key} is unavailable: {Reason}", key, failure.Message);
            return null;
        }
    }

    private ServiceProvider OpenKeyRing()
    {
        // This comes before CreateDirectory, which throws when a file stands at the path.
        if (Entries.ClearWay(keyFolder, EntryKind.Folder) is { } note)
            log.LogWarning("{Note}", note);
        var services = new ServiceCollection();
        var protection = services.AddDataProtection().SetApplicationName("SkilletStreet");
        if (OperatingSystem.IsWindows())
            protection.PersistKeysToFileSystem(Directory.CreateDirectory(keyFolder)).ProtectKeysWithDpapi();
        else
            protection.PersistKeysToFileSystem(
                Directory.CreateDirectory(keyFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute));
        return services.BuildServiceProvider();
    }
}
