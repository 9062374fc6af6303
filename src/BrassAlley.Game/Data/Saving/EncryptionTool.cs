using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace BrassAlley.Game.Data;

/// <summary>The cipher of the save files. It discourages casual editing; it keeps no secrets.</summary>
public static class EncryptionTool
{
    /// <summary>The default pass phrase.</summary>
    public const string key = "ricochet";

    // The digest of each pass phrase, worked out once: every save needs it.
    private static readonly ConcurrentDictionary<string, byte[]> Keys = new();

    /// <summary>The Base64 ciphertext of a text.</summary>
    public static string EncryptString(string str, string key) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(str), key));

    /// <summary>The ciphertext of a text's UTF-8 bytes.</summary>
    public static byte[] Encrypt(ReadOnlySpan<byte> plaintext, string key)
    {
        using var cipher = CipherFor(key);
        return cipher.EncryptEcb(plaintext, PaddingMode.PKCS7);
    }

    /// <summary>A transform that enciphers whole blocks, each one alone and without padding.</summary>
    public static ICryptoTransform BlockEncryptor(string key)
    {
        using var cipher = CipherFor(key);
        (cipher.Mode, cipher.Padding) = (CipherMode.ECB, PaddingMode.None);
        return cipher.CreateEncryptor();
    }

    /// <summary>The text behind a Base64 ciphertext, or the empty string when it does not decipher.</summary>
    public static string DecryptString(string str, string key)
    {
        using var cipher = CipherFor(key);
        try
        {
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    [SuppressMessage("Security", "CA5350", Justification = "The save format fixes the cipher.")]
    private static TripleDES CipherFor(string passPhrase)
    {
        var cipher = TripleDES.Create();
        cipher.Key = Keys.GetOrAdd(passPhrase, KeyOf);
        return cipher;
    }

    // Two-key Triple DES, spelt out as K1 K2 K1 because not every platform takes a 16-byte key.
    [SuppressMessage("Security", "CA5351", Justification = "The save format fixes the digest.")]
    private static byte[] KeyOf(string passPhrase)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        return [.. digest, .. digest.AsSpan(0, digest.Length / 2)];
    }
}
