/*
 * Turns text into encrypted bytes or Base64 and back, with the key and IV read from the current
 * PublisherSettings on each call. The string methods only wrap the byte methods in Base64. Each
 * operation creates its own Aes and disposes it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kestrum;

/// <summary>
/// Texts under AES-128 in CBC mode. The zero padding is not removed: a text comes back with a NUL for each padding byte.
/// </summary>
public static class Crypt
{
    private const int BlockBytes = 16;

    public static string AesKey => PublisherSettings.Current.aesKey;

    public static string AesIV => PublisherSettings.Current.aesIV;

    public static string Encrypt(string text) => Convert.ToBase64String(EncryptB(text));

    public static string Decrypt(string cryptText) => DecryptB(Convert.FromBase64String(cryptText));

    public static byte[] EncryptB(string text)
    {
        using Aes cipher = NewCipher();
        // Zeros fill the last block only: 5 bytes become 16, while 16 stay 16.
        return cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Block(AesIV), PaddingMode.Zeros);
    }

    public static string DecryptB(byte[] encrypted)
    {
        using Aes cipher = NewCipher();
        return Encoding.UTF8.GetString(cipher.DecryptCbc(encrypted, Block(AesIV), PaddingMode.None));
    }

    private static Aes NewCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Block(AesKey);
        return cipher;
    }

    /// <summary>
    /// Counts UTF-8 bytes, so a two-byte letter counts twice. A null setting has length 0 and
    /// throws.
    /// </summary>
    private static byte[] Block(string? setting) => Encoding.UTF8.GetBytes(setting ?? "") is { Length: BlockBytes } bytes
        ? bytes
        : throw new CryptographicException(
            $"Set aesKey and aesIV in {PublisherSettings.FileName} to {BlockBytes} characters each.");
}
