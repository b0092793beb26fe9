using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace SkilletStreet.Game.Core.Saving.Files;

/// <summary>
/// Turns a record into the text of a save file: Base64 of set number, salt, IV, AES-CBC cipher text and a keyed checksum of all that.
/// The password ships with the game, so this obscures a save and reveals damage, but keeps no secret. Safe to share between threads.
/// </summary>
public sealed class SaveCipher(string password)
{
    private const int Iterations = 10_000;
    private const int BlockSize = 16;
    private const int KeySize = 32;
    private const int SaltAt = sizeof(long);
    private const int IvAt = SaltAt + BlockSize;
    private const int BodyAt = IvAt + BlockSize;
    private const int ChecksumSize = HMACSHA256.HashSizeInBytes;

    // A file that passes its checksum was still written by someone, and need not be text.
    private static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Deriving keys is slow by design, so a run writes with a single salt and remembers the ones it reads.
    private readonly byte[] salt = RandomNumberGenerator.GetBytes(BlockSize);
    private readonly ConcurrentDictionary<string, (byte[] Cipher, byte[] Checksum)> keysBySalt = [];

    public string Encode(long set, string json)
    {
        var keys = KeysFor(salt);
        var iv = RandomNumberGenerator.GetBytes(BlockSize);
        using var aes = Aes.Create();
        aes.Key = keys.Cipher;

        byte[] signed = [.. new byte[SaltAt], .. salt, .. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(json), iv)];
        BinaryPrimitives.WriteInt64BigEndian(signed, set);
        return Convert.ToBase64String([.. signed, .. HMACSHA256.HashData(keys.Checksum, signed)]);
    }

    /// <exception cref="InvalidDataException">The text is damaged, or was written with another password.</exception>
    public (long Set, string Json) Decode(string text)
    {
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out int length) || length < BodyAt + BlockSize + ChecksumSize)
            throw new InvalidDataException("It is cut short or garbled.");

        var signed = bytes.AsSpan(0, length - ChecksumSize);
        var keys = KeysFor(signed[SaltAt..IvAt]);
        if (!CryptographicOperations.FixedTimeEquals(HMACSHA256.HashData(keys.Checksum, signed), bytes.AsSpan(signed.Length, ChecksumSize)))
            throw new InvalidDataException("Its checksum does not match.");

        var body = signed[BodyAt..];
        if (body.Length % BlockSize != 0)
            throw new InvalidDataException("Its body is not a whole number of blocks.");
        using var aes = Aes.Create();
        aes.Key = keys.Cipher;
        try
        {
            return (BinaryPrimitives.ReadInt64BigEndian(signed), Text.GetString(aes.DecryptCbc(body, signed[IvAt..BodyAt])));
        }
        catch (CryptographicException error)
        {
            throw new InvalidDataException("Its body does not decrypt.", error);
        }
        catch (DecoderFallbackException error)
        {
            throw new InvalidDataException("Its body is not text.", error);
        }
    }

    private (byte[] Cipher, byte[] Checksum) KeysFor(ReadOnlySpan<byte> fileSalt)
    {
        var name = Convert.ToHexString(fileSalt);
        if (keysBySalt.TryGetValue(name, out var keys))
            return keys;
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, fileSalt, Iterations, HashAlgorithmName.SHA256, 2 * KeySize);
        return keysBySalt.GetOrAdd(name, (derived[..KeySize], derived[KeySize..]));
    }
}
