/*
 * Supplies the device's id, read from device.json if a non-empty one is stored there and otherwise
 * made, saved and kept in memory.
 */
using System.Security.Cryptography;

namespace SkilletStreet.Platform.Backend;

/// <summary>Made once and kept outside the preferences, which the player can erase.</summary>
internal sealed class DeviceIdentity(IFileStore files, int? seed, ILogger log)
{
    private readonly JsonFile<Record> file = new(files, "device.json", log);

    public string Id => field ??= LoadOrCreate();

    private string LoadOrCreate()
    {
        if (file.Load().Id is { Length: > 0 } known)
            return known;
        var bytes = RandomNumberGenerator.GetBytes(16);
        // A seed overwrites the random bytes, so equal seeds give equal ids. The 16 bytes become
        // 32 hex digits.
        if (seed is { } repeatable)
            new Random(repeatable).NextBytes(bytes);
        var made = new Record { Id = Convert.ToHexStringLower(bytes) };
        file.Save(made);
        return made.Id;
    }

    private sealed class Record
    {
        public string Id { get; init; } = "";
    }
}
