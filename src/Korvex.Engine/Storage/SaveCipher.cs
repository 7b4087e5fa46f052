using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Korvex.Engine.Storage;

/// <summary>
/// AES-256-GCM sealing of one entry. The row key is bound in as associated data, so an entry
/// copied to another row fails its check just like a flipped byte does.
/// </summary>
internal static class SaveCipher
{
    public const int NonceSize = 12;
    public const int TagSize = 16;

    // The password is a machine-made hash, not something a person types, so one HKDF step is enough.
    private static readonly byte[] KdfSalt = Encoding.ASCII.GetBytes("korvex-save-store-v1");
    private static readonly ConcurrentDictionary<string, byte[]> Keys = new();

    public static byte[] KeyFor(string password) =>
        Keys.GetOrAdd(password, p => HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(p), 32, KdfSalt, null));

    /// <summary>Returns nonce ‖ tag ‖ ciphertext.</summary>
    public static byte[] Seal(string password, string rowKey, ReadOnlySpan<byte> plain)
    {
        var sealedBytes = new byte[NonceSize + TagSize + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(KeyFor(password), TagSize);
        aes.Encrypt(nonce, plain, sealedBytes.AsSpan(NonceSize + TagSize), sealedBytes.AsSpan(NonceSize, TagSize), Encoding.UTF8.GetBytes(rowKey));
        return sealedBytes;
    }

    /// <summary>Opens a sealed entry; throws <see cref="AuthenticationTagMismatchException"/> when it was changed.</summary>
    public static byte[] Open(string password, string rowKey, byte[] sealedBytes)
    {
        if (sealedBytes.Length < NonceSize + TagSize)
            throw new AuthenticationTagMismatchException("The entry is shorter than its seal.");
        var plain = new byte[sealedBytes.Length - NonceSize - TagSize];
        using var aes = new AesGcm(KeyFor(password), TagSize);
        aes.Decrypt(sealedBytes.AsSpan(0, NonceSize), sealedBytes.AsSpan(NonceSize + TagSize), sealedBytes.AsSpan(NonceSize, TagSize), plain, Encoding.UTF8.GetBytes(rowKey));
        return plain;
    }
}
