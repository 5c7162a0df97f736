/*
 * Turns text into Base64 of its AES-encrypted UTF-8 bytes and back. The constructor checks the key
 * once, and Encrypt and Decrypt each build a short-lived cipher from it, so only texts made with
 * the same key can be read back.
 */
using System.Security.Cryptography;
using System.Text;

namespace GameFrame;

/// <summary>Obscures a text with AES-256. Equal blocks encrypt alike and nothing is authenticated: it guards no secret.</summary>
public sealed class MD5Utl
{
    public const string KeyVariable = "VARNHOLT_CIPHER_KEY";

    private const int KeyLength = 32;

    /// <summary>
    /// The key's own bytes; no hash is computed.
    /// </summary>
    private readonly byte[] MD5Key;

    /// <summary>Takes the key from the environment variable <see cref="KeyVariable"/>.</summary>
    public MD5Utl()
        : this(Environment.GetEnvironmentVariable(KeyVariable)
            ?? throw new InvalidOperationException($"The cipher needs a key: set {KeyVariable}."))
    {
    }

    public MD5Utl(string key)
    {
        // An ASCII digit is one byte in UTF-8, so 32 digits give exactly the 32 bytes of an
        // AES-256 key.
        if (key.Length != KeyLength || !key.All(char.IsAsciiDigit))
            throw new ArgumentException($"The cipher key must be {KeyLength} decimal digits.", nameof(key));
        MD5Key = Encoding.UTF8.GetBytes(key);
    }

    /// <summary>
    /// Padding always adds 1 to 16 bytes: 5 bytes of text become one block of 16, which is 24
    /// Base64 characters.
    /// </summary>
    public string Encrypt(string context)
    {
        using Aes aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(context), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Throws FormatException when the text is not Base64, and CryptographicException when the
    /// length or padding does not fit.
    /// </summary>
    public string Decrypt(string context)
    {
        using Aes aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(context), PaddingMode.PKCS7));
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = MD5Key;
        return aes;
    }
}
