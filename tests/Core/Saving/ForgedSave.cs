using System.Security.Cryptography;
using System.Text;

namespace SkilletStreet.Tests.Core.Saving;

/// <summary>
/// Save files as anyone who knows their layout and the password that ships with the game could write them: any body at all,
/// under a checksum that holds.
/// </summary>
internal static class ForgedSave
{
    private const int SaltAt = sizeof(long);
    private const int IvAt = SaltAt + 16;
    private const int BodyAt = IvAt + 16;
    private const int ChecksumSize = 32;

    /// <summary>The file signed again around what <paramref name="body"/> makes of its cipher, its IV and its old body.</summary>
    public static byte[] Reseal(byte[] file, string password, Func<Aes, byte[], byte[], byte[]> body)
    {
        var bytes = Convert.FromBase64String(Encoding.UTF8.GetString(file));
        var keys = Rfc2898DeriveBytes.Pbkdf2(password, bytes[SaltAt..IvAt], 10_000, HashAlgorithmName.SHA256, 64);
        using var aes = Aes.Create();
        aes.Key = keys[..32];
        byte[] signed = [.. bytes[..BodyAt], .. body(aes, bytes[IvAt..BodyAt], bytes[BodyAt..^ChecksumSize])];
        return Encoding.UTF8.GetBytes(Convert.ToBase64String([.. signed, .. HMACSHA256.HashData(keys[32..], signed)]));
    }

    /// <summary>A body whose last block does not end in padding.</summary>
    public static byte[] BadlyPadded(byte[] file, string password) =>
        Reseal(file, password, (aes, iv, _) => aes.EncryptCbc(new byte[16], iv, PaddingMode.None));

    /// <summary>A body that ends part of the way into a block.</summary>
    public static byte[] CutInsideABlock(byte[] file, string password) => Reseal(file, password, (_, _, body) => [.. body, 1, 2, 3, 4, 5]);

    /// <summary>A body that decrypts soundly to these bytes.</summary>
    public static byte[] Holding(byte[] file, string password, byte[] plain) =>
        Reseal(file, password, (aes, iv, _) => aes.EncryptCbc(plain, iv));
}
